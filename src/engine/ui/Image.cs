namespace ParcelLane.Engine;

public enum FillMode
{
    None,
    LeftToRight,
    BottomToTop,
    ClockwiseFromTop,
}

/// <summary>
/// A picture; without a sprite, a plain rectangle. A sprite with a border is sliced, so its corners keep their size;
/// any other keeps its shape.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public FillMode FillMode { get; init; }

    /// <summary>The share that is shown, with a fill mode.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Draws only the sprite's shape, in the image's colour.</summary>
    public bool Silhouette { get; set; }
}
