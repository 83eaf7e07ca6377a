namespace ParcelLane.Engine;

public enum CanvasSpace
{
    /// <summary>Over the picture. The world positions of its nodes are points of the virtual screen.</summary>
    Screen,

    /// <summary>In the 3D scene, read from its -z side, and hidden by what stands in front of it.</summary>
    World,

    /// <summary>In the 3D scene, but never hidden by it.</summary>
    WorldOnTop,
}

/// <summary>Draws the graphics under it in tree order. A canvas inside another is sorted by its own order.</summary>
public sealed class Canvas : Component
{
    public CanvasSpace Space { get; init; }

    /// <summary>
    /// Higher ones are drawn later; all world canvases come before the screen's, and those that follow the world come
    /// first among these.
    /// </summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// On the screen, but its graphics stand for points of the world, such as a name over a rider's head. It is drawn
    /// with the world, under every other screen canvas whatever its order, so that it never covers the screen's own.
    /// </summary>
    public bool FollowsWorld { get; init; }

    /// <summary>World canvases, then screen canvases that follow the world, then the screen's own.</summary>
    internal int Band =>
        Space != CanvasSpace.Screen ? 0
        : FollowsWorld ? 1
        : 2;

    /// <summary>A loose node that covers the screen. Its ancestors must stay at the origin.</summary>
    public static Node OnScreen(string name, int sortOrder) =>
        new Node(name)
            .At(Screen.Center.WithZ())
            .Sized(Screen.Width, Screen.Height)
            .With(new Canvas { SortOrder = sortOrder });

    protected override void OnEnable() => Interface.Add(this);

    protected override void OnDisable() => Interface.Remove(this);
}
