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

    /// <summary>Blended as one veil with the others so marked: only the nearest surface over a pixel shows.</summary>
    public bool Veil { get; init; }

    public bool Unlit { get; init; }
    public bool DoubleSided { get; init; }
}
