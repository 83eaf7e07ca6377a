/*
 * Runs the life of a start menu wheel, while subclasses supply its condition, steps and reward.
 * OnFirstFrame either starts the spin or hides the node, and OnFrame advances the wheel until the
 * time is up. Stop then makes the current button clickable, and a tap grants the reward, opens the
 * video after a short delay and finally hides the node.
 */
namespace ParcelLane.Game;

/// <summary>A wheel on the start menu. It spins once, pays when tapped, shows a video afterwards, and closes.</summary>
public abstract class RewardWheel(float spinSeconds, float stepSeconds, string placement) : Component
{
    private const float VideoDelay = 0.7f;
    private const int FirstLevel = 2;

    private float wheelTimer,
        wheelImageDisplayTimer;

    public bool startWheel { get; private set; }

    protected abstract bool IsOffered { get; }

    /// <summary>The one on show.</summary>
    protected abstract Button CurrentButton { get; }

    public virtual void StartWheel() => startWheel = true;

    public void SetBonusAndShowRVDelayed()
    {
        // Blocks a second tap, which would grant the reward again.
        CurrentButton.Interactable = false;
        Grant();
        Tween.Delay(this, VideoDelay, () => RewardedVideo.ShowOrDecline(OnRVDone, placement));
    }

    /// <summary>
    /// The outcome is ignored because the reward has already been granted.
    /// </summary>
    public void OnRVDone(bool _) => Node.Active = false;

    protected abstract void ShowNext();

    protected abstract void Grant();

    /// <summary>
    /// Subscribing only now leaves the button without this handler during the spin. An override
    /// must settle the current button before calling this.
    /// </summary>
    protected virtual void Stop() => CurrentButton.Clicked += SetBonusAndShowRVDelayed;

    protected override void OnFirstFrame()
    {
        if (
            IsOffered
            && !RaceModeManager.IsInRaceMode
            && GamePlay.current.currentLevelSelect >= FirstLevel
            && HVAdInnerCore.RewardLoaded
        )
            StartWheel();
        else
            Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (!startWheel)
            return;
        if (wheelTimer >= spinSeconds)
        {
            (startWheel, wheelTimer, wheelImageDisplayTimer) = (false, 0f, 0f);
            Stop();
            return;
        }

        wheelTimer += Time.Delta;
        // Time beyond the step is dropped, not carried over. With a step of 0.04 s and frames of
        // 0.02 s, two frames fill the timer and the third changes the picture.
        if (wheelImageDisplayTimer < stepSeconds)
            wheelImageDisplayTimer += Time.Delta;
        else
        {
            wheelImageDisplayTimer = 0f;
            GamePlay.current.VibrateLight();
            ShowNext();
        }
    }
}
