namespace ParcelLane.Engine;

/// <summary>The rectangle of an interface node. The node's own position is the rectangle's pivot.</summary>
public sealed class UiRect
{
    private readonly Node node;
    private Vector2 anchorPoint;
    private Vector2 anchorSpan;
    private Vector2 ownSize;

    internal UiRect(Node node)
    {
        this.node = node;
        (anchorPoint, anchorSpan) = Measure();
    }

    public Anchor Anchor
    {
        get;
        set
        {
            field = value;
            Reanchor();
        }
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Reanchor();
        }
    } = new(0.5f);

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 Position
    {
        get => node.LocalPosition.XY - anchorPoint;
        set => node.LocalPosition = new Vector3(anchorPoint + value, node.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => anchorSpan + ownSize;
        set => OwnSize = value - anchorSpan;
    }

    /// <summary>The size beyond what a stretching anchor gives.</summary>
    public Vector2 OwnSize
    {
        get => ownSize;
        set
        {
            ownSize = value;
            ReanchorChildren();
        }
    }

    /// <summary>In the node's own space.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright rectangle around it in world space, which on a screen canvas is the virtual screen's.</summary>
    public Rect WorldBounds
    {
        get
        {
            var box = new Bounds(Bounds.Min.WithZ(), Bounds.Max.WithZ()).Transformed(node.Matrix);
            return new Rect(box.Min.XY, box.Max.XY);
        }
    }

    internal void Reanchor()
    {
        var position = Position;
        (anchorPoint, anchorSpan) = Measure();
        Position = position;
        ReanchorChildren();
    }

    private (Vector2 Point, Vector2 Span) Measure()
    {
        var parent = node.Parent?.UiIfAny?.Bounds ?? default;
        var span = (Anchor.Max - Anchor.Min) * parent.Size;
        return (parent.Min + Anchor.Min * parent.Size + span * Pivot, span);
    }

    private void ReanchorChildren()
    {
        for (var i = 0; i < node.ChildCount; i++)
            node[i].UiIfAny?.Reanchor();
    }
}
