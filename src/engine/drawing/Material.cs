namespace ParcelLane.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn. Views that share one change colour together.</summary>
public sealed class Material
{
    /// <summary>Multiplies the tintable vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A blended surface is drawn last, from far to near, and casts no shadow.</summary>
    public Blend Blend { get; init; }

    /// <summary>
    /// A blended surface that hides what is behind it among its kind, so that a faded thing reads as a solid one: of
    /// all veils over a pixel only the nearest surface is blended.
    /// </summary>
    public bool Veil { get; init; }

    public bool Unlit { get; init; }
    public bool DoubleSided { get; init; }
}
