namespace ParcelLane.Game;

/// <summary>
/// The shell around the map of levels. It outlives the game scene, and decides what the player sees between levels:
/// the map over the next level, that level itself, a race, or one of the menu's pages.
/// </summary>
public sealed partial class SagaController : SingletonMB<SagaController>
{
    public const string UNLOCK_PREF = "Orvane_Saga_Survival_Unlock";

    /// <summary>This many levels are played before the map first comes between two.</summary>
    public const int LevelsBeforeMap = 2;

    private const float BarOverBanner = 165f;
    private const float BarAtEdge = -60f;

    public SagaTransitionScreen TransitionScreen = null!;
    public Node Visuals3D = null!;

    /// <summary>All that lies over the map: its buttons, the menu's own pages and the tab bar.</summary>
    public Node UIVisuals = null!;

    public Node RaceModeButton = null!;
    public Node Bottom_Container = null!;

    /// <summary>The badges on the two shop tabs.</summary>
    public Node NewBike = null!,
        NewDriver = null!;

    public Label coinsBalance = null!;

    /// <summary>The <see cref="CurrentLevel"/> for which the map was last shown.</summary>
    public int LastLevel = -1;

    /// <summary>On the map, the chosen island's number from 1; once its level has been started, that level's index from 0.</summary>
    public int SelectedLevel = -1;

    /// <summary>An earlier level is being replayed.</summary>
    public bool playingSelectedLevel;

    public bool firstTimeShowing = true;

    /// <summary>The map is on screen and answers the pointer.</summary>
    public bool Showing;

    public bool Initialised;

    /// <summary>A level has been started from the map.</summary>
    public bool levelStartNoSaga;

    public event Action? OnTransition;
    public event Action? OnSceneLoaded;

    /// <summary>The index of the level being replayed; nothing while the player is at the front of the campaign.</summary>
    public static int? ReplayedLevel =>
        Present is { playingSelectedLevel: true, SelectedLevel: >= 0 and var level } ? level : null;

    /// <summary>Nothing when the game is played without the map.</summary>
    public static SagaController? Present => Flags.Now.SagaMap ? Instance : null;

    public int CurrentLevel => Saved.Main.CurrentLevel;

    public bool RaceUnlockShown
    {
        get => Prefs.GetInt(UNLOCK_PREF) == 1;
        set => Prefs.SetInt(UNLOCK_PREF, value ? 1 : 0);
    }

    /// <summary>How far a banner has raised the tab bar.</summary>
    public float TabBarLift => Bottom_Container.Ui.Position.Y - BarAtEdge;

    private static MainUI Menu => MainUI.Instance!;

    public static void VibrateSelection()
    {
        if (!Saved.Various.noHaptic)
            Device.Vibrate(Haptic.Selection);
    }

    /// <summary>The first showing since the game was started.</summary>
    public void Open()
    {
        ReturnFromGame();
        StartRoutine(FinishOpening());
    }

    /// <param name="direction">The way that the carousel turns; the map looks the same from both sides.</param>
    public void ShowSagaMap(int direction = 0)
    {
        if (Util.isVivo(HVAdInnerCore.currentChannel))
            HVAdInnerCore.Instance.hideNativeBanner();
        if (RaceModeManager.IsInRaceMode)
        {
            // The reload shows the map. An island tapped before it would have its level loaded over.
            RaceModeManager.IsInRaceMode = false;
            GamePlay.current.ReloadLevel();
            return;
        }
        StopDrive();
        CoverLevel();
        SelectedLevel = CurrentLevel + 1;
        if (playingSelectedLevel)
        {
            // The level behind the map must be the next one again.
            (playingSelectedLevel, LastLevel) = (false, CurrentLevel);
            Scenes.Load(Scenes.Index);
        }

        if (LastLevel == CurrentLevel)
            RefreshMap();
        else
            AdvanceMap();
        firstTimeShowing = false;
    }

    public void SceneLoaded()
    {
        CoverLevel();
        FillInTransitions();
        TabBar.Restart();
        RefreshShopBadges();
        OnSceneLoaded?.Invoke();
    }

    public void AnimationComplete()
    {
        if (!RaceModeManager.IsInRaceMode && RaceModeManager.IsUnlocked() && !RaceUnlockShown)
        {
            RaceUnlockShown = true;
            Menu.ShowRaceUnlock();
        }
        else
            RefreshRaceButton();
        RefreshShopBadges();
    }

    public void ReturnFromGame()
    {
        DailySkinManager.ShowNextStart = true;
        ShowSagaMap();
    }

    public void ReturnFromWarehouse()
    {
        ResetMission();
        ShowSagaMap();
    }

    public void ShowLoading() => TransitionScreen.Transition(hide: true);

    public void HideLoading() => TransitionScreen.Transition(hide: false);

    public void TransitionTrigger() => OnTransition?.Invoke();

    public void UpdateMoneyText() => coinsBalance.Text = $"{(long)Saved.Main.Coins}";

    public void OpenSettings() => Menu.ShowSettingsCanvases();

    public void bannerShow() =>
        Bottom_Container.Ui.Position = new Vector2(
            0f,
            HVAdInnerCore.currentChannel == "huawei" ? Util.bannerH(BarAtEdge) : BarOverBanner
        );

    public void bannerClose() => Bottom_Container.Ui.Position = new Vector2(0f, BarAtEdge);

    protected override void OnWake()
    {
        if (Present != this)
        {
            Node.Destroy();
            return;
        }
        FollowBanner();
        Node.KeepAcrossScenes();
        FillInTransitions();
    }

    private void FollowBanner()
    {
        bannerClose();
        if (Util.isVivo(HVAdInnerCore.currentChannel))
            return;
        HVAdInnerCore.onBannerClose += bannerClose;
        HVAdInnerCore.onBannerShow += bannerShow;
        if (HVAdInnerCore.banner_loaded)
            bannerShow();
    }

    private IEnumerator<Wait> FinishOpening()
    {
        yield return Wait.Frame;
        Initialised = true;
    }

    private void CoverLevel()
    {
        Menu.HideAllCanvases();
        UpdateMoneyText();
        Showing = Visuals3D.Active = true;
        Stage.Fog = false;
    }

    private void RefreshMap()
    {
        HideLoading();
        RefreshShopBadges();
        map.LevelSelected();
        UIVisuals.Active = true;
        RefreshRaceButton();
    }

    public void RefreshRaceButton() =>
        RaceModeButton.Active = !Flags.Now.ImprovedRaceMode && RaceModeManager.IsUnlocked();

    private void RefreshShopBadges()
    {
        (VehiclesController.current.buttonNew, DriverController.current.buttonNew) = (NewBike, NewDriver);
        NewBike.Active = NewDriver.Active = false;
        GamePlay.current.ActivateVehicleDot();
        GamePlay.current.ActivateDriverDot();
    }
}
