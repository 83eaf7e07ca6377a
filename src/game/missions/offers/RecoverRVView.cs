/*
 * Offers to restore what the last crash cost. Show checks the loss and opens the panel for a few
 * seconds, a tap closes it and requests a video, and a completed video puts back the recorded cash
 * and boxes.
 */
namespace ParcelLane.Game;

/// <summary>After a crash that cost a tall stack, offers it back for a video.</summary>
public sealed class RecoverRVView : Component
{
    public const float ShownSeconds = 3.5f;

    private const int MostItemsWithoutOffer = 15;

    public required Node Root;

    private Tween? hiding;

    public static int LostItems => Game.LastCrashMoneys + Game.LastCrashBoxes;

    private static GamePlay Game => GamePlay.current;

    public void Show()
    {
        // Also kills an earlier timer, which would otherwise close the new offer too soon.
        Hide();
        // A loss of 15 brings no offer; 16 does.
        if (!Flags.Now.RecoverPackagesRV || LostItems <= MostItemsWithoutOffer)
            return;
        Util.reportRewardEvent(EventString.scenario_rv_16, HVAdInnerCore.RewardLoaded);
        Root.Active = HVAdInnerCore.RewardLoaded;
        // Unscaled, so slowed or paused game time does not prolong the offer.
        hiding = Tween.Delay(this, ShownSeconds, Hide).Unscaled();
    }

    public void Hide()
    {
        hiding?.Kill();
        Root.Active = false;
    }

    public void OnButtonClicked()
    {
        Hide();
        Pellaxo.ShowRewardedVideo(OnRVDone, "Recover");
    }

    public void OnRVDone(bool success)
    {
        if (!success)
            return;
        // Cash goes on as boxes and is converted before the lost boxes are added, so the
        // conversion involves only the count that was cash.
        Game.vehicleCon.AddBoxes(Game.LastCrashMoneys);
        Game.vehicleCon.turnIntoCash(Game.LastCrashMoneys);
        Game.vehicleCon.AddBoxes(Game.LastCrashBoxes);
    }

    protected override void OnWake() => Hide();
}
