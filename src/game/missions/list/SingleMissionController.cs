/*
 * Drives the SingleMissionView on the same node. A new Target or enabling the row draws it afresh,
 * and OnFrame then plays the changes queued in MissionUI, oldest first.
 */
namespace Orvane.Meta.Quest.UI;

/// <summary>Feeds a row's view with its mission's recorded changes, one a frame.</summary>
public sealed class SingleMissionController : Component
{
    public MissionAsset? Target
    {
        get;
        set
        {
            // Rebuilding the list often assigns the same mission again, and returning here lets
            // running animations finish.
            if (field == value)
                return;
            field = value;
            InitializeView();
        }
    }

    private SingleMissionView View => Node.Get<SingleMissionView>();

    public void InitializeView() =>
        View.InitializeTo(
            Target,
            Target is not null && MissionUI.GetBaseState(Target).IsAcquired,
            Target?.State.Progress ?? 0f
        );

    protected override void OnEnable() => InitializeView();

    protected override void OnFrame()
    {
        if (Target is null || MissionUI.PeekDelta(Target) is not { } delta)
            return;
        // The change was only peeked at, so it stays queued until the row is free. That lets a
        // completion blink end before the release is played; Advanced and Completed do not wait.
        if (delta.type is DeltaType.Acquired or DeltaType.Unacquired && !View.IsAvailable)
            return;
        MissionUI.DequeueDelta(Target);
        Action<float> play = delta.type switch
        {
            DeltaType.Acquired => View.Acquired,
            DeltaType.Advanced => View.Advanced,
            DeltaType.Completed => View.Completed,
            _ => View.Unacquired,
        };
        play(delta.progress);
    }
}
