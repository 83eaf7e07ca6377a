namespace ParcelLane.Engine;

/// <summary>A picture of a model, framed to fit, on a clear ground. The tree is built but never woken.</summary>
public sealed class ModelSprite(string name, Func<Node> model) : Sprite(name, new Vector2(256f))
{
    public Func<Node> Model => model;

    /// <summary>The way that the camera looks; 0 is along +z.</summary>
    public float Yaw { get; init; } = 145f;

    public float Pitch { get; init; } = 18f;
}
