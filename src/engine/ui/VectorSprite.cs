namespace ParcelLane.Engine;

/// <summary>Layers of paths, drawn first to last. Coordinates run right and down from the top left, as in SVG.</summary>
public sealed class VectorSprite(string name, Vector2 size, params IReadOnlyList<VectorLayer> layers)
    : Sprite(name, size)
{
    public IReadOnlyList<VectorLayer> Layers => layers;

    /// <summary>The width of the edges that do not stretch; 0 for a picture that scales whole.</summary>
    public float Border { get; init; }
}

/// <param name="Path">SVG path data, filled by the non-zero rule.</param>
/// <param name="Top">The fill at the top of the path's bounds; clear for no fill.</param>
public sealed record VectorLayer(string Path, Color Top)
{
    /// <summary>The fill at the bottom of the path's bounds, for a gradient.</summary>
    public Color? Bottom { get; init; }

    /// <summary>The gradient runs from the centre (<see cref="Top"/>) to the rim instead.</summary>
    public bool Radial { get; init; }

    /// <summary>A stroke with round ends and corners, drawn under the fill.</summary>
    public float StrokeWidth { get; init; }

    public Color Stroke { get; init; }

    /// <summary>The standard deviation of a blur, in the sprite's units.</summary>
    public float Blur { get; init; }

    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;
}
