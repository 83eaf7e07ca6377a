/*
 * Converts colours between float channels and packed integers, and blends them. Channels are not
 * clamped when set or multiplied, only when packed, so values above 1 last until then.
 */
namespace ParcelLane.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>The four bytes in memory order R, G, B, A.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>
    /// Red is in the high byte here, the reverse of Packed: 0xFF8000 gives R 1, G 128/255 and B 0,
    /// with alpha left at 1.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Unpack(uint rgba) =>
        new((rgba & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 24) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color LerpTo(Color to, float t) =>
        new(Maths.Lerp(R, to.R, t), Maths.Lerp(G, to.G, t), Maths.Lerp(B, to.B, t), Maths.Lerp(A, to.A, t));

    /// <summary>
    /// Adding a half before the cast rounds to nearest, so 0.5 becomes 128 rather than 127.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
