namespace ParcelLane.Engine;

/// <summary>The part of its parent that a rectangle is tied to, in shares from the bottom left. Unequal corners stretch it.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Center => At(0.5f, 0.5f);
    public static Anchor Top => At(0.5f, 1f);
    public static Anchor Bottom => At(0.5f, 0f);
    public static Anchor Left => At(0f, 0.5f);
    public static Anchor Right => At(1f, 0.5f);
    public static Anchor TopLeft => At(0f, 1f);
    public static Anchor TopRight => At(1f, 1f);
    public static Anchor BottomLeft => At(0f, 0f);
    public static Anchor BottomRight => At(1f, 0f);
    public static Anchor Stretch => new(Vector2.Zero, Vector2.One);

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
