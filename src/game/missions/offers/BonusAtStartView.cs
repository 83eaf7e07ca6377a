/*
 * Offers bonuses at the start of a run for a limited time, in exchange for one rewarded video.
 * ShowButton reveals the buttons that the flags allow, a tap hides them all and requests the
 * video, and OnVideoWatched grants the bonuses. The grants are chosen from the flags again, not
 * from the button that was tapped.
 */
namespace ParcelLane.Game;

/// <summary>The offers of the run's first seconds. One video grants them all, whichever was tapped.</summary>
public sealed class BonusAtStartView : SingletonMB<BonusAtStartView>
{
    public required Node multiplierButton,
        boxButton,
        shieldButton,
        feverButton;

    public void ShowButton()
    {
        // With no video loaded, or on a bonus level, the buttons stay hidden as OnWake left them.
        if (!HVAdInnerCore.RewardLoaded || BonusLevelControl.current.bonusLevel)
            return;
        multiplierButton.Active = Flags.Now.MultiplierAtStart && !RaceModeManager.IsInRaceMode;
        boxButton.Active = Flags.Now.BoxesAtStart && !RaceModeManager.IsInRaceMode;
        (shieldButton.Active, feverButton.Active) = (Flags.Now.ShieldAtStart, Flags.Now.FeverAtStart);
        // The timer also runs out after a tap; hiding the buttons twice changes nothing.
        Tween.Delay(this, Flags.Now.TimeForRVAtStart, HideButton);
    }

    public void HideButton() =>
        multiplierButton.Active = boxButton.Active = shieldButton.Active = feverButton.Active = false;

    public void OnButtonClick()
    {
        // Hidden before the video is requested, so a second tap cannot request another.
        HideButton();
        Pellaxo.ShowRewardedVideo(OnVideoWatched, "RVAtStart");
    }

    public void OnVideoWatched(bool complete)
    {
        // A video that was not completed grants nothing.
        if (!complete)
            return;
        var game = GamePlay.current;

        // The boxes come first: only the last bonus is remembered, and they would cancel the multiplier.
        if (Flags.Now.BoxesAtStart)
            RVWheelBonusManager.Instance.GivePlayerPackages();
        if (Flags.Now.MultiplierAtStart)
            RVWheelBonusManager.Instance.SetMultiplierBonus();
        if (Flags.Now.FeverAtStart)
            game.fullLevelFever = true;
        if (Flags.Now.ShieldAtStart)
            game.shieldFX.Active = game.onShield = true;
    }

    protected override void OnWake() => HideButton();
}
