/*
 * Shows one upgrade and sells its next level. SetConfig fills in the fixed texts and Refresh works
 * out everything that depends on level and coins, including _inRVState, which decides how a click
 * is paid. Purchases change the config or the money, and their events lead back to Refresh. The
 * events are held only while the button is enabled; OnFrame catches what they miss.
 */
using System.Globalization;

namespace ParcelLane.Game;

/// <summary>Buys the next level of one upgrade: with coins or, for every third level, with a video.</summary>
public sealed class IncrementalButton : Component
{
    /// <summary>The level at which the story's instructor explains the upgrades, and all of them cost coins.</summary>
    private const int InstructorLevel = 5;
    private const float EffectSeconds = 3f;

    public required IncrementalConfig Config;
    public bool AllowRV = true;
    public required Label Cost,
        Title,
        CurrentValue,
        NextValue;
    public required Button Button;
    public required Node RVDock,
        NonRVDock,
        MaxDock,
        LockedView,
        NotInLockedDock;
    public required Image Icon;
    public required Template UpgradeFX;
    public required RVLoadingSprite rv;

    private bool _inRVState;

    public void SetConfig(IncrementalConfig config)
    {
        Config = config;
        Title.Text = Localization.GetTranslation(config.Text);
        Icon.Sprite = config.Icon;
        Refresh();
    }

    /// <summary>
    /// Levels count from 0, so the steps up from 2, 5 and 8 cost a video, unless that level is
    /// already the top.
    /// </summary>
    public bool IsRVLevel() =>
        AllowRV
        && !(Saved.Main.CurrentLevel == InstructorLevel && Flags.Now.StoryArc)
        && Config.CurrentLevel % 3 == 2
        && !Config.IsAtTop;

    /// <summary>
    /// The braking flag lets either acceleration or braking through, so the two do not appear
    /// together; other upgrades depend on the level alone.
    /// </summary>
    public void TryCheckLevelIndexRequirenmentEnableButton() =>
        Button.Node.Active =
            Saved.Main.CurrentLevel >= Config.LevelIndexRequiredToDisplay
            && Config.ID switch
            {
                IncrementalConfig.Acceleration => !Flags.Now.BrakingIncremental,
                IncrementalConfig.Braking => Flags.Now.BrakingIncremental,
                _ => true,
            };

    public void Refresh()
    {
        TryCheckLevelIndexRequirenmentEnableButton();
        var price = Config.UpgradeCost();
        // UpgradeCost gives 0 at the top, which is why a price of zero reads as MAX here and in
        // the cost label.
        MaxDock.Active = price <= 0;
        CurrentValue.Text = string.Format(CultureInfo.InvariantCulture, Config.Desc, Config.Evaluate(0));
        NextValue.Text = Config.IsAtTop ? "" : FormattableString.Invariant($"> {Config.Evaluate(1)}");
        Cost.Text = price > 0 ? $"{price}" : "MAX";

        // Stored for the click and for OnFrame, so both follow the state that the player sees.
        _inRVState = IsRVLevel();
        RVDock.Active = rv.Enabled = _inRVState;
        rv.Report = _inRVState && rv.EventName != "";
        NonRVDock.Active = !_inRVState;
        Offer(_inRVState ? HVAdInnerCore.RewardLoaded : Config.CanUpgrade());
        // The lock stands for missing coins only. A video that is not loaded disables the button
        // without it.
        LockedView.Active = !_inRVState && !Button.Interactable && !Config.IsAtTop;
    }

    public void OnButtonClicked()
    {
        SoundController.current.PlaySound(Config.Sound);
        var effect = UpgradeFX.Spawn(GamePlay.current.Vehicle);
        effect.Active = true;
        // The effect removes itself, since nothing here keeps hold of it.
        effect.Destroy(EffectSeconds);
        if (_inRVState)
            RVBuy();
        else
            NormalBuy();
    }

    public void NormalBuy()
    {
        // Coins may have been spent elsewhere since the last refresh, so the price is checked
        // again at the click.
        if (!Config.CanUpgrade())
        {
            Refresh();
            return;
        }
        // Paying comes before upgrading because the price is read from the current level; the
        // other way round, the next level's price would be taken. The upgrade then raises
        // OnValueChanged, which redraws the button at its new level.
        IncrementalManager.Instance!.UseMoney(Config.UpgradeCost());
        Config.Upgrade();
        GamePlay.current.VibrateLight();
    }

    public void RVBuy()
    {
        // Without a loaded video the click buys nothing.
        if (HVAdInnerCore.RewardLoaded)
            Pellaxo.ShowRewardedVideo(OnRVDone, "Incremental" + Config.ID);
    }

    public void OnRVDone(bool success)
    {
        if (!success)
            return;
        Config.Upgrade();
        // No coins moved, but listeners to the money event are made to refresh as after a
        // purchase.
        IncrementalManager.Instance?.OnMoneyHasChanged();
    }

    public void SetToArray() => Config.SetToArray();

    protected override void OnEnable()
    {
        // Listening comes first: the refresh may hide the button, which ends it again.
        Config.OnValueChanged += Refresh;
        IncrementalManager.Instance?.OnMoneyChanged += Refresh;
        Refresh();
        // Once the player has finished, the button does not come back when its menu is enabled.
        if (GamePlay.current.OrNull() is { boolPlayerFinish: true })
            Node.Active = false;
    }

    protected override void OnFirstFrame()
    {
        // Leaving before the click handler is added keeps the button without effect where upgrades
        // are off or a race is on.
        if (!Flags.Now.Incremental || RaceModeManager.IsInRaceMode)
        {
            Node.Active = false;
            return;
        }
        Button.Clicked += OnButtonClicked;
        SetConfig(Config);
    }

    protected override void OnFrame()
    {
        // Loading a video raises no event that this button hears, so it is polled.
        if (_inRVState)
            Offer(HVAdInnerCore.RewardLoaded);
        // Coins also come and go on other pages and in popups, while this button stays on.
        else if (Button.Interactable != Config.CanUpgrade())
            Refresh();
    }

    protected override void OnDisable()
    {
        Config.OnValueChanged -= Refresh;
        IncrementalManager.Instance?.OnMoneyChanged -= Refresh;
    }

    private void Offer(bool possible) => Button.Interactable = NotInLockedDock.Active = possible;
}
