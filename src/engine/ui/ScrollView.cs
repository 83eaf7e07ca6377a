namespace ParcelLane.Engine;

/// <summary>
/// Slides its content, which starts at the left or at the top, by dragging. Its node needs a blocking graphic, and
/// usually a mask.
/// </summary>
public class ScrollView : Component, IDraggable
{
    private const float Friction = 4f;
    private const float FlickSeconds = 0.2f;

    private float speed;
    private bool dragging;
    private Tween? glide;

    public required Node Content { get; init; }
    public bool Vertical { get; init; }

    /// <summary>When set, a drag ends on a multiple of this length.</summary>
    public float PageLength { get; init; }

    /// <summary>How far the content is scrolled, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => Vertical ? Content.Ui.Position.Y : -Content.Ui.Position.X;
        set => Content.Ui.Position = Vertical ? new Vector2(0f, value) : new Vector2(-value, 0f);
    }

    public float MaxOffset => MathF.Max(0f, Content.Ui.Size[Axis] - Node.Ui.Size[Axis]);

    protected int Axis => Vertical ? 1 : 0;

    public void ScrollTo(float offset, float seconds = 0f, Easing easing = Easing.OutCubic)
    {
        glide?.Kill();
        (speed, offset) = (0f, Math.Clamp(offset, 0f, MaxOffset));
        if (seconds > 0f)
            glide = this.TweenFloat(() => Offset, offset, seconds, value => Offset = value).Eased(easing).Unscaled();
        else
            Offset = offset;
    }

    public void OnDrag(Vector2 delta)
    {
        glide?.Kill();
        var travel = (Vertical ? delta.Y : -delta.X) * (Offset < 0f || Offset > MaxOffset ? 0.35f : 1f);
        (dragging, speed) = (true, float.Lerp(speed, travel / Time.RealDelta, 0.4f));
        Offset += travel;
    }

    public void OnDragEnd()
    {
        dragging = false;
        if (PageLength > 0f)
            ScrollTo(
                MathF.Round((Offset + Math.Clamp(speed * FlickSeconds, -PageLength / 2f, PageLength / 2f)) / PageLength)
                    * PageLength,
                0.3f
            );
    }

    protected override void OnWake()
    {
        var offset = Offset;
        Content.Pivoted(Vertical ? 0.5f : 0f, Vertical ? 1f : 0.5f).Placed(0f, 0f, Vertical ? Anchor.Top : Anchor.Left);
        Offset = offset;
    }

    protected override void OnDisable() => (dragging, speed) = (false, 0f);

    protected override void OnFrame()
    {
        if (dragging || glide is { Active: true })
            return;
        speed = MathF.Abs(speed) < 1f ? 0f : speed * (1f - Friction * Time.RealDelta);
        var offset = Offset + speed * Time.RealDelta;
        var inside = Math.Clamp(offset, 0f, MaxOffset);
        if (offset != inside)
            (offset, speed) = (Maths.MoveTowards(offset, inside, MathF.Abs(offset - inside) * 0.2f + 1f), speed * 0.5f);
        Offset = offset;
    }
}
