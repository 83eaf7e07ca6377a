/*
 * Drives one rival along the lane, and also runs the challenge offer in levels where it doesn't
 * race. OpponentAI sets touchDown in the physics step; OnFrame turns it into added speed through
 * one throttle timer, and Move turns the speed into distance. Near the end of the lane, Finish
 * takes over. Crashes clear boolLevelStart and finishing sets raceHold, and either one stops
 * OnFrame from driving.
 */
namespace ParcelLane.Game;

/// <summary>A rival racer. It never steers: its <see cref="OpponentAI"/> only opens and closes the throttle.</summary>
public sealed partial class OpponentControl : LaneDriver, IDriver
{
    /// <summary>Its side of the road in a duel, and after a crash.</summary>
    public const float LaneOffset = 0.75f;

    private const int HandicapDifficulty = 3;
    private const float HandicapSpeed = 1.35f;
    private const int LastBeginnerLevel = 7;

    /// <summary>What the player's fever takes off the speed of every rival.</summary>
    private const float FeverDrag = 15f;

    /// <summary>
    /// Indexed by aiDifficulty. DrawPrize can store a difficulty of 4, so the list needs at least
    /// five entries.
    /// </summary>
    public required IReadOnlyList<aiData> aiData;
    public required Template prefabUI;
    public OpponentAI aiControl = null!;
    public Trail trail = null!;

    /// <summary>It races in this level.</summary>
    public bool race;

    /// <summary>It has finished, and drives no more.</summary>
    public bool raceHold;

    public bool hasHandicap;
    public int aiDifficulty;
    public float playerSpeed = 5f;

    /// <summary>0 while it is frozen.</summary>
    public float _speedMultiplier = 1f;

    private bool engineStart,
        engineBrake;

    public bool boolLevelStart { get; set; }
    public bool touchDown { get; set; }
    public float playerMaxSpeed { get; set; } = 15f;
    public float addedSpeed { get; set; }
    public float _addedSpeedTimer { get; set; }
    public Vehicle1Control vehicleCon { get; private set; } = null!;
    public Node Vehicle => vehicleCon.Node;
    public Node Avatar => vehicleCon.character;
    /// <summary>
    /// Looked up on each read, so a changed aiDifficulty takes effect at once.
    /// </summary>
    public aiData Tuning => aiData[aiDifficulty];

    /// <summary>How many lane points it is ahead of the player.</summary>
    public int Lead => currentWayPoint - Game.currentWayPoint;

    private static GamePlay Game => GamePlay.current;

    public override Node LanePoint(int index) => Game.LanePoint(index);

    public void Mount(int vehicleID, int driverID)
    {
        // Has to run before the first frame of a racing rival, because the name tag, the throttle
        // and the crash code all go through vehicleCon.
        vehicleCon = Player.Child(Game.TryToLoadVehicle(vehicleID)).Get<Vehicle1Control>();
        vehicleCon.opponentControl = this;
        vehicleCon.setGamePlay(isPlayer: false, driverID);
        vehicleCon.ReturnToRest();
    }

    protected override void OnFirstFrame()
    {
        if (!race)
        {
            // Holds at CurrentLevel 4, 9, 14 and so on.
            if (Flags.Now.RaceLevel && (Saved.Main.CurrentLevel + 1) % LevelsPerChallenge == 0)
                StartRoutine(OfferChallenge());
            return;
        }
        PlaceOnLane();
        if (RaceModeManager.IsInRaceMode)
            JoinTournament();
        else
            JoinChallenge();
    }

    protected override void OnFrame()
    {
        // Stands before the early return because the offer menu is open in a level where this
        // rival doesn't race. Only the rival that Game.oppControl names does the work.
        if (Game.oppControl == this)
            RefreshVideoButtons();
        if (!race || !boolLevelStart || raceHold)
            return;
        MeasureTurnRate();
        if (touchDown)
            OpenThrottle();
        else
            CloseThrottle();

        // Steps two lane points at a time here, while PullUp goes point by point.
        if (currentWayPoint < Game.LaneData.Count - GamePlay.RunOut)
            Move(stride: 2);
        else
            Finish();
    }

    private void JoinTournament()
    {
        var entry = Node.Get<Opponent>().Entry;
        NameTag.Show(prefabUI, vehicleCon, entry.Name, entry.Flag);
        // The handicapped rival gets the fixed difficulty 3 but a top speed of 13.65 instead of
        // 15; the others draw from 0 to 2.
        aiDifficulty = hasHandicap ? HandicapDifficulty : Chance.Range(0, HandicapDifficulty);
        if (hasHandicap)
            playerMaxSpeed -= HandicapSpeed;
    }

    private void JoinChallenge()
    {
        NameTag.Show(prefabUI, vehicleCon, Game.GetPseudoPool._strings[Game.opponentId], Game.flags[Offer.raceFlagID]);
        // Up to level 7 the difficulty drawn with the prize is passed over for 0 or 1.
        aiDifficulty = Saved.Main.CurrentLevel <= LastBeginnerLevel ? Chance.Range(0, 2) : Offer.raceDifficulty;
    }

    private void OpenThrottle()
    {
        var rising = _addedSpeedTimer < 1f;
        // The timer runs from 0 to 1 and is shared with CloseThrottle, so speeding up resumes from
        // wherever braking left it. A speedUp of 0.5 takes two seconds from standstill to full.
        _addedSpeedTimer = rising ? _addedSpeedTimer + Tuning.speedUp * Time.Delta : 1f;
        addedSpeed = Game.speedUpCurve.Evaluate(_addedSpeedTimer) * playerMaxSpeed;
        trail.Emitting = engineBrake = false;
        // The engine sounds once for each rise: engineStart stays set until the throttle closes
        // again. A rival already at full speed makes no sound.
        if (!rising || engineStart)
            return;
        (engineStart, SoundController.current.Opponent) = (true, this);
        SoundController.current.playeEngineSpeedUpOpponent();
    }

    private void CloseThrottle()
    {
        // The trail is drawn only while the timer is still running down, and stops once the added
        // speed is used up.
        var braking = trail.Emitting = _addedSpeedTimer > 0f;
        _addedSpeedTimer = braking ? _addedSpeedTimer - Tuning.slowDown * Time.Delta : 0f;
        addedSpeed = Game.easeInCurveBreak.Evaluate(_addedSpeedTimer) * playerMaxSpeed;
        engineStart = false;
        if (!braking || engineBrake)
            return;
        (engineBrake, SoundController.current.Opponent) = (true, this);
        SoundController.current.playBrakeOpponent();
    }

    private void Move(int stride)
    {
        // Fever can use up the added speed but not the base speed. At full throttle, 15 - 15
        // leaves 0 and the rival still rolls at 5.
        var bonus = MathF.Max(0f, addedSpeed - (Game.feverMode ? FeverDrag : 0f));
        // With a frame of 0.02 seconds, full throttle gives (5 + 15) * 0.02 = 0.4, and a
        // multiplier of 0 holds the rival in place.
        var distance = (playerSpeed + bonus) * Time.Delta * _speedMultiplier;
        if (StepTowardsTargets(distance, LanePoint(currentWayPoint + 2), LanePoint(currentWayPoint + 3)))
            targetWayPoint = LanePoint(currentWayPoint += stride);
    }
}
