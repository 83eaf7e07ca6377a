namespace ParcelLane.Desktop;

/// <summary>A graphic that is ready to be drawn: a texture over a rectangle of its node.</summary>
internal readonly record struct Quad(UiItem Item, GpuTexture Texture, Rect Area)
{
    public Matrix4x4 ToClip { get; init; }
    public Color Tint { get; init; }

    /// <summary>The width of the edges that do not stretch, in the node's units.</summary>
    public float Border { get; init; }

    /// <summary>The same edges as shares of the texture.</summary>
    public Vector2 TextureBorder { get; init; }

    /// <summary>Turned on the screen, so that its edges need smoothing.</summary>
    public bool Tilted { get; init; }
}
