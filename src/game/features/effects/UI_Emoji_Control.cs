/*
 * Shows an emoji bubble for ShownSeconds, then deactivates its node. The emoji method sets the
 * target and starts the timer, and OnLateFrame keeps the bubble above the target while follow is
 * set.
 */
namespace ParcelLane.Game;

/// <summary>An emoji bubble, which hides itself after a moment.</summary>
public sealed class UI_Emoji_Control : Component
{
    private const float ShownSeconds = 2f;

    public bool follow;
    public Node? characterPos;

    public void emoji(Node target, bool follow)
    {
        (characterPos, this.follow) = (target, follow);
        StartRoutine(HideLater());
    }

    protected override void OnLateFrame()
    {
        // If the target is gone, the bubble stays where it was.
        if (follow && characterPos.OrNull() is { } target)
            Node.Position = target.Position + Bubble.Lift;
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        follow = false;
        Node.Active = false;
    }
}
