/*
 * Hires two carriers on the first frame, then moves the pane from its start towards its target
 * while they hold it. Each frame first puts the hands back on the grips, and the pane moves only
 * once it has been woken and while it is unbroken. The first driver to touch it sets the inherited
 * active flag, which ends the movement and lets the glass break once.
 */
namespace ParcelLane.Game;

/// <summary>Two workers carry a pane over the road. Its first child is the whole pane, its second the pieces.</summary>
public sealed class ObstacleGlassControl : WorkerHazard
{
    public const float Speed = 2.5f;
    public const float UsualPlacement = 1.85f;
    private const int FallbackCarrier = 13;
    private const int WholeIndex = 0,
        PiecesIndex = 1;

    public Vector3 targetPosition,
        startPosition;
    public bool startWalk;
    public IReadOnlyList<int> allCustomersId = [];
    public bool manualPlacement;

    /// <summary>From the middle of the pane to a carrier.</summary>
    public float characterPlacement;

    public bool oneWay;

    private readonly List<CharacterControl> carriers = [];

    public void selectCharacter(int i)
    {
        // Both the level's list and this pane's own list must have entries, or the fallback
        // carrier is used.
        var drawn = Game.levelCon.allCustomersId.Count > 0 && allCustomersId.Count > 0;
        // Index 0 stands at X -1.85 with yaw 90 and index 1 at X 1.85 with yaw -90, unless the
        // placement is manual.
        var (side, away) = (i <= 0 ? -1f : 1f, manualPlacement ? characterPlacement : UsualPlacement);
        var carrier = Hire(
            drawn ? Chance.Pick(allCustomersId) : FallbackCarrier,
            Vector3.UnitX * (side * away),
            -90f * side
        );
        (carrier.weightOverride, carrier.RigWeight, carrier.Node.Tag) = (true, 1f, Tags.Obstacle);
        carrier.nearMiss?.Active = true;
        carriers.Add(carrier);
    }

    protected override void OnWake()
    {
        if (RemoteConfigsLoader.ZoneDifficulty.DisableObject)
            Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (IsBonusLevel || IsBossLevel)
        {
            Node.Active = false;
            return;
        }
        if (MissionReport.LevelMission is { } missions)
            StartRoutine(OfferMission(missions));
        selectCharacter(0);
        selectCharacter(1);
        // The target is taken from the placed position before the pane is moved. Placed at X 0, it
        // runs from 5 to -20, which is 25 units or 10 seconds at this speed.
        targetPosition = Node.Position - Vector3.UnitX * 20f;
        Node.Position = startPosition = Node.Position + Vector3.UnitX * 5f;
    }

    protected override void OnFrame()
    {
        // The grips come first, so the hands follow the pane even before it wakes and after it
        // breaks.
        if (!HoldGrips() || !WakeWhenNear() || active)
            return;
        Node.Position = Node.Position.MoveTowards(targetPosition, Speed * Time.Delta);
        if (!oneWay && Node.Position == targetPosition)
            Node.Position = startPosition;
        // The triggers are set once, on the first frame of movement. They rely on the hiring
        // order: carrier 0 walks backwards, carrier 1 forwards.
        if (startWalk)
            return;
        startWalk = true;
        carriers[0].Node.Get<Animator>().SetTrigger("WalkBackwards");
        carriers[1].Node.Get<Animator>().SetTrigger("WalkForward");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (active || other.Driver is not { } driver)
            return;
        active = true;
        (Node[WholeIndex].Active, Node[PiecesIndex].Active) = (false, true);
        foreach (var piece in Node[PiecesIndex].AllInChildren<Body>())
            (piece.Kinematic, piece.Velocity) = (false, new Vector3(0f, 2f, 5f));
        // The crash is counted only when the driver really lost boxes.
        if (driver.LoseHalfTheStack())
            AnalyticsHelper.CrashData.Glass++;
        foreach (var carrier in carriers.Where(carrier => carrier.Exists()))
        {
            carrier.Node.Get<Animator>().SetTrigger("Stand");
            carrier.nearMiss?.Active = false;
            carrier.characterHit(((LaneDriver)driver).AllPlayer.Position, driver.addedSpeed, driver.playerMaxSpeed);
        }
        // A rival breaks the glass too, but only the player gets the mission progress and the
        // sound.
        if (!driver.IsPlayer)
            return;
        MissionReport.Level(LevelTag.GlassBreak);
        SoundController.current.playGlassBreak();
    }

    // Not before the run starts: leaving the map forgets the level's mission.
    private static IEnumerator<Wait> OfferMission(SingularMissionController missions)
    {
        yield return Wait.Until(() => Game.HasStarted);
        missions.AddGlassMissions();
    }
}
