/*
 * Sets up a run, steps it and releases it. OnWake builds the player's vehicle, level and rivals
 * and subscribes to upgrades; OnFirstFrame places them and opens the start menu; OnFrame then
 * drives once boolLevelStart is set, and OnLateFrame settles the wheels and camera. A granted
 * bonus level spans two steps: OnWake marks the level as bonus, and OnFirstFrame starts it and
 * uses up the grant.
 */
namespace ParcelLane.Game;

/// <summary>
/// The level controller. One lives for one load of the game scene, and its public fields are the shared state of the
/// run. Each concern has a file of its own; this one holds the lifecycle and the player's objects.
/// </summary>
public sealed partial class GamePlay : LaneDriver, IDriver
{
    /// <summary>
    /// OnWake fills this cache; when OrNull yields nothing, current searches the scene again.
    /// </summary>
    private static GamePlay? _current;

    public string vehiclePrefabPath = Numbered.VehicleFolder;
    public Template prefabBoxPickUp = null!;
    public IReadOnlyList<Color> carColors = [];
    public IReadOnlyList<Color> boxColors = [];
    public Curve easeInCurve = Curve.Of(Easing.InQuad);
    public Curve easeOutCurve = Curve.Of(Easing.OutQuad);
    public Curve easeInEaseOutCurve = Curve.Of(Easing.InOutSine);

    /// <summary>Box-add signs and multiplier vehicles take part.</summary>
    public bool multpliers = true;

    public bool noHaptic;

    /// <summary>Set in the game scene. Elsewhere there is none, which <c>Exists()</c> tells.</summary>
    public static GamePlay current => (_current = _current.OrNull() ?? Scenes.Find<GamePlay>())!;

    public Node Vehicle { get; private set; } = null!;
    public Vehicle1Control vehicleCon { get; set; } = null!;

    /// <summary>The rival for whom hazards wake as they do for the player.</summary>
    public IDriver? RacingRival => oppControl.race ? oppControl : null;

    /// <summary>The player's rider.</summary>
    public Node Avatar { get; set; } = null!;

    private static SoundController Sound => SoundController.current;
    private static bool IsBonusLevel => BonusLevelControl.current.bonusLevel;
    private static bool IsBossLevel => BossLevelControl.current.bossLevel;
    private static bool PortalIsOffered =>
        Flags.Now.BonusLevelsAccessRVAndAutoBonus || Flags.Now.BonusLevelsAccessRVNoAutoBonus;
    private static bool BonusIsGranted => PlayerProgressDataController.current.resetBonusLevel;
    /// <summary>
    /// The saved level counts from zero, so a saved 0 reads "1".
    /// </summary>
    private static string LevelText => $"{Saved.Main.CurrentLevel + 1}";

    /// <summary>
    /// Only spawns the vehicle; the caller has to give it a parent.
    /// </summary>
    public Node TryToLoadVehicle(int vehicleID) => Numbered.Vehicle(vehicleID, vehiclePrefabPath).Spawn();

    /// <summary>
    /// Nothing here assigns vehicleCon, though the last step uses it, so that step must stay after
    /// the spawn and setGamePlay.
    /// </summary>
    public void SelectPlayerVehicle(int vehicleID)
    {
        Vehicle = Player.Child(TryToLoadVehicle(vehicleID));
        Vehicle.Get<Vehicle1Control>().setGamePlay(isPlayer: true, Saved.Main.Avatar);
        vehicleCon.ReturnToRest();
    }

    /// <summary>
    /// Rebuilds from the saved ride, so a new choice must be saved before this is called.
    /// </summary>
    public void replaceVehicle()
    {
        Vehicle.Destroy();
        SelectPlayerVehicle(Saved.Main.Ride);
    }

    public void VibrateSuccess() => Vibrate(Haptic.Success);

    public void VibrateLight() => Vibrate(Haptic.Light);

    public void VibrateMedium() => Vibrate(Haptic.Medium);

    public void VibrateHeavy() => Vibrate(Haptic.Heavy);

    public void VibrateWarning() => Vibrate(Haptic.Heavy);

    protected override void OnWake()
    {
        // Set before anything is spawned, so that code reached from here finds this controller
        // through current without a search.
        _current = this;
        if (!Flags.Now.Headlights)
            specialFeverFX.Destroy();
        SelectPlayerVehicle(Saved.Main.Ride);
        if (RaceModeManager.IsInRaceMode)
            SelectRaceModeLevel();
        else
            SelectDefaultLevel();
        EnterRivals();
        ListenToUpgrades();

        var wantsBanner = !Util.isVivo(HVAdInnerCore.currentChannel);
        Log.Info("ShowBannerAd" + wantsBanner);
        if (wantsBanner)
            Pellaxo.ShowBanner();
        // The grant itself is left standing, because OnFirstFrame tests it again to start the
        // level without the menu.
        if (PortalIsOffered && BonusIsGranted)
            BonusLevelControl.current.bonusLevel = true;
    }

    protected override void OnFirstFrame()
    {
        Time.Scale = 1f;
        trail.Emitting = false;
        // A copy: Vibrate reads this field, so a later change to the saved setting has to be
        // written here too.
        noHaptic = Saved.Various.noHaptic;
        TakeCamera();
        ShowStartMenu();
        PlaceOnLane();
        // The camera's parent begins 14 waypoints behind the vehicle: at waypoint 20 it stands on
        // point 6.
        mainCameraParent.Position = LanePoint(currentWayPoint - 14).Position;
        PlaceRoadBoxes();
        PrepareRace();
        noCustomerWait = true;
        feverFX.Active = shieldFX.Active = false;
        BuildEnding();
        Sound.Player = this;
        Sound.playAmbiance();
        MeetSagaMap();

        if (PortalIsOffered && BonusIsGranted)
        {
            startLevel();
            // Clearing the grant keeps the next load of the scene from starting another bonus
            // level by itself.
            PlayerProgressDataController.current.resetBonusLevel = false;
        }
        nearMissCounter = 0;
    }

    protected override void OnFrame()
    {
        WatchPressEdge();
        if (boolLevelStart)
            MeasureTurnRate();
        // Fever is applied whether or not the run has started, and ahead of Drive, so that driving
        // works with this frame's fever.
        ApplyFever();
        // In a race, pressing while the countdown shows its last count earns the fever start. The
        // flag is only ever set here, so letting go afterwards does not lose it.
        if (levelCon.race && Input.Pressed && countDownText.Text == LastCount)
            feverRaceStart = true;
        if (boolLevelStart)
            Drive();
        if (newProgressOpen)
            RefreshUnlockOffer();
        ApplyAngleOverride();
    }

    protected override void OnLateFrame()
    {
        // The vehicle's height is settled first, so that the camera follows where it finally
        // stands in this frame.
        StandOnTheLowWheel();
        FollowWithCamera();
    }

    protected override void OnDestroy() => StopListeningToUpgrades();

    private static void Interstitial(
        string eventName,
        Action? completion = null,
        string tag = ConstString.inters_tag_old
    ) => Pellaxo.ShowInterstitial(completion, ignoreConditions: false, eventName, tag);

    private static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = false;
    }

    private static void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = true;
    }

    private void Vibrate(Haptic impulse)
    {
        if (!noHaptic)
            Device.Vibrate(impulse);
    }
}
