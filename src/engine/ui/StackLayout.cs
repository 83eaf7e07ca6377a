namespace ParcelLane.Engine;

/// <summary>Lines up its active children side by side, or from the top down, in every step.</summary>
public sealed class StackLayout : Component
{
    public bool Vertical { get; init; }
    public float Spacing { get; init; }

    /// <summary>Where the line lies when it is shorter than the rectangle: 0 at the start, 1 at the end.</summary>
    public float Align { get; init; } = 0.5f;

    /// <summary>Shares the spare room among the children, on top of what their layout items prefer.</summary>
    public bool Expands { get; init; }

    public void Arrange()
    {
        var axis = Vertical ? 1 : 0;
        var (count, length) = (0, -Spacing);
        for (var i = 0; i < Node.ChildCount; i++)
            if (Node[i].Active)
                (count, length) = (count + 1, length + Preferred(Node[i], axis) + Spacing);

        var bounds = Node.Ui.Bounds;
        var spare = bounds.Size[axis] - length;
        var offset = Expands ? 0f : spare * Align;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node[i];
            if (!child.Active)
                continue;
            var size = Preferred(child, axis) + (Expands ? spare / count : 0f);
            if (child.Ui.Size[axis] != size)
                child.Ui.Size = child.Ui.Size.WithElement(axis, size);
            var start = Vertical ? bounds.Max.Y - offset - size : bounds.Min.X + offset;
            child.LocalPosition = child.LocalPosition.WithElement(axis, start + size * child.Ui.Pivot[axis]);
            offset += size + Spacing;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private static float Preferred(Node child, int axis) =>
        child.TryGet<LayoutItem>()?.Preferred ?? child.Ui.Size[axis];
}

/// <summary>The length that its node asks of a stack layout, in place of its size.</summary>
public sealed class LayoutItem : Component
{
    public float Preferred { get; set; }
}
