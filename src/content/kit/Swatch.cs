namespace ParcelLane.Content;

/// <summary>A colour as a vertical gradient: warmer and lighter above, cooler and deeper below.</summary>
public readonly record struct Swatch(Color Top, Color Bottom)
{
    private static readonly Color Shade = Color.Hex(0x2A2456);
    private static readonly Color Sunlight = Color.Hex(0xFFFBEE);

    public Color Middle => Top.LerpTo(Bottom, 0.5f);

    public static implicit operator Swatch(Color flat) => new(flat, flat);

    public static Swatch Hex(int top, int bottom) => new(Color.Hex(top), Color.Hex(bottom));

    /// <summary>A gradient around one colour.</summary>
    public static Swatch Around(Color color) => new(color.LerpTo(Sunlight, 0.12f), color.LerpTo(Shade, 0.18f));

    /// <summary>Towards blue-violet rather than black, as the shadows are.</summary>
    public Swatch Darker(float amount = 0.25f) => Mixed(Shade, amount);

    public Swatch Lighter(float amount = 0.25f) => Mixed(Sunlight, amount);

    public Swatch Mixed(Swatch other, float amount) =>
        new(Top.LerpTo(other.Top, amount), Bottom.LerpTo(other.Bottom, amount));

    public Swatch WithAlpha(float alpha) => new(Top.WithAlpha(alpha), Bottom.WithAlpha(alpha));
}
