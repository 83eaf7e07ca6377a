/*
 * Moves the content by drag, by timed glide or by the momentum that a drag leaves. OnDrag and
 * ScrollTo both stop a running glide, and OnFrame keeps its hands off the position during a drag
 * or glide. Otherwise it applies speed and friction and pulls the content back into range.
 */
namespace ParcelLane.Engine;

/// <summary>
/// Slides its content, which starts at the left, sideways by dragging. Its node needs a blocking graphic, and
/// usually a mask.
/// </summary>
public class ScrollView : Component, IDraggable
{
    private const float Friction = 4f;

    private float speed;
    private bool dragging;
    private Tween? glide;

    public required Node Content { get; init; }

    /// <summary>How far the content is scrolled, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => -Content.Ui.Position.X;
        set => Content.Ui.Position = new Vector2(-value, 0f);
    }

    public float MaxOffset => MathF.Max(0f, Content.Ui.Size.X - Node.Ui.Size.X);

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
        // Beyond either end the content follows at 35 percent: a pointer move of -20 adds 7 to the
        // offset instead of 20.
        var travel = -delta.X * (Offset < 0f || Offset > MaxOffset ? 0.35f : 1f);
        (dragging, speed) = (true, float.Lerp(speed, travel / Time.RealDelta, 0.4f));
        Offset += travel;
    }

    public void OnDragEnd() => dragging = false;

    protected override void OnWake()
    {
        // Placed sets the position to zero, so an offset set before waking is read first and
        // written back.
        var offset = Offset;
        Content.Pivoted(0f, 0.5f).Placed(0f, 0f, Anchor.Left);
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
        // Past an end, each frame closes a fifth of the gap plus 1: from 50 beyond, it moves back
        // 11, to 39.
        if (offset != inside)
            (offset, speed) = (Maths.MoveTowards(offset, inside, MathF.Abs(offset - inside) * 0.2f + 1f), speed * 0.5f);
        Offset = offset;
    }
}
