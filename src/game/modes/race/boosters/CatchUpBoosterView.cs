/*
 * Show starts two timers, one that hides the offer and one that revives the player. A video
 * watched to the end asks for the same revive and switches fever on once that is over.
 */
namespace ParcelLane.Game;

/// <summary>Brings the player back after a crash in a race, and may offer fever for the restart.</summary>
public sealed class CatchUpBoosterView : Component
{
    private const float ReviveDelay = 1.5f;
    private const float OfferSeconds = 3.5f;

    public required Node Root;

    private IEnumerator<Wait>? OnRevive;
    private Routine? reviving;
    private Tween? expiry;

    /// <param name="revive">Not yet started.</param>
    public void Show(IEnumerator<Wait> revive)
    {
        (OnRevive, reviving) = (revive, null);
        Root.Active = Flags.Now.RaceBooster && RaceModeManager.IsInRaceMode && HVAdInnerCore.RewardLoaded;
        expiry?.Kill();
        expiry = Tween.Delay(this, OfferSeconds, Hide).Unscaled();
        Tween.Delay(
            this,
            ReviveDelay,
            () =>
            {
                // A later Show replaces OnRevive, so the timer left over from an earlier crash
                // finds another enumerator here and does nothing.
                if (OnRevive == revive)
                    Revive();
            }
        );
    }

    public void Hide() => Root.Active = false;

    public void OnButtonClicked()
    {
        Hide();
        Pellaxo.ShowRewardedVideo(OnRVDone, "Recover");
    }

    public void OnRVDone(bool success)
    {
        if (success)
            StartRoutine(RestartInFever());
    }

    /// <summary>
    /// Both the timer and the video can ask for the revive: the first call starts it, the second
    /// gets the running or finished routine back.
    /// </summary>
    private Routine Revive() => reviving ??= StartRoutine(OnRevive!);

    private IEnumerator<Wait> RestartInFever()
    {
        yield return Wait.For(Revive());
        yield return Wait.Frame;
        var game = GamePlay.current;
        game.feverMode = game.tempDisableNearMiss = game.feverEnforced = true;
    }
}
