/*
 * Lowers a bridge in front of the player and judges the moment of arrival. OnFrame starts
 * closeBridge once when the player is near; the trigger calls MeetPlayer, which crashes the player
 * if the deck is not yet down. The two meet in shared flags: closeBridge sets bridgeClosed,
 * MeetPlayer copies it to inTime and sets active, and closeBridge waits for active to see how
 * narrow the escape was. A separate routine swings the deck between two heights until stopMoving
 * is set.
 */
namespace ParcelLane.Game;

/// <summary>A bridge whose deck, its first child, comes down as the player nears. Coming too early is a crash.</summary>
public sealed class ObstacleBridgeControl() : Hazard(lookAhead: 40)
{
    private const float NarrowEscapeSeconds = 0.35f;
    private const int Worker = 13;

    public string characterPrefabPath = Numbered.CharacterFolder;
    public readonly List<Animator> characterAnim = [];
    public readonly List<Node> armsTarget = [];
    public int reSpawnWayPoint = -1;

    /// <summary>The player has reached the bridge, or need not be watched.</summary>
    public bool active;

    /// <summary>The two heights between which <see cref="moveUpAndDown"/> swings the deck.</summary>
    public Vector2 upAndDown;

    /// <summary>Travels of the deck a second.</summary>
    public float moveSpeed = 2f;

    public int moveWay;
    public bool stopMoving;
    public bool startGoingDown;
    public float startHeight;
    public bool bridgeClosed;
    public bool inTime;
    public IReadOnlyList<Node> redLights = [];
    public IReadOnlyList<Node> greenLights = [];

    public float DeckHeight
    {
        get => Node[0].LocalPosition.Y;
        private set => Node[0].LocalPosition = Vector3.Up * value;
    }

    public IEnumerator<Wait> closeBridge()
    {
        // The start height is kept because DeckHeight itself changes in the loop. From 6 at speed
        // 2 the deck takes half a second and stands at 4.5 when t is 0.25.
        var height = DeckHeight;
        for (var t = 0f; t < 1f; t += Time.Delta * moveSpeed)
        {
            DeckHeight = height * (1f - t);
            yield return Wait.Frame;
        }
        // The loop ends before t of 1 is applied, so the last bit is set here.
        DeckHeight = 0f;
        ShowLights(green: true);
        Game.VibrateLight();
        // Set only when the deck is fully down; until then an arrival is a crash.
        bridgeClosed = true;

        var waited = 0f;
        for (; !active; waited += Time.Delta)
            yield return Wait.Frame;
        // Reaching the bridge less than 0.35 seconds after it closed earns fever. An early arrival
        // also ends the wait at once, but inTime is then false.
        if (waited < NarrowEscapeSeconds && inTime && !Game.playerDeath && !Flags.Now.AlternateFever)
            Game.feverMode = true;
    }

    public void startUpAndDown()
    {
        if (!stopMoving)
            StartRoutine(moveUpAndDown());
    }

    public IEnumerator<Wait> moveUpAndDown()
    {
        // Alternates between 0 and 1, so from 0 the first swing goes to upAndDown.Y and the next
        // to X.
        moveWay = moveWay + 1 >= 2 ? 0 : moveWay + 1;
        var (from, to) = (DeckHeight, moveWay <= 0 ? upAndDown.X : upAndDown.Y);
        for (var t = 0f; t < 1f && !stopMoving; t += Time.Delta * moveSpeed)
        {
            DeckHeight = Maths.Lerp(from, to, Game.easeInEaseOutCurve.Evaluate(t));
            yield return Wait.Frame;
        }
        if (wayPoint == 0)
            yield return Wait.Seconds(0.5f);
        // Starts the next swing as a new routine; stopMoving ends the chain there, and the swing
        // itself within a frame.
        startUpAndDown();
    }

    /// <summary>Stands a worker on the deck.</summary>
    public void selectCharacter(int i)
    {
        var worker = Numbered
            .Character(Worker, characterPrefabPath)
            .Spawn(Node[0])
            .At(1.85f, 0f, 0f)
            .Turned(0f, -90f, 0f);
        var person = worker.Get<CharacterControl>();
        // Two arm targets are added for one animator, so the lists differ in length: worker n has
        // arms 2n and 2n + 1.
        armsTarget.AddRange(person.targetLeftArm, person.targetRightArm);
        characterAnim.Add(worker.Get<Animator>());
        characterAnim[^1].SetFloat("Idle", 2f);
        (person.weightOverride, person.RigWeight) = (true, 1f);
    }

    protected override void OnFirstFrame()
    {
        // A respawn point set beforehand is kept; otherwise it lies a fixed distance before the
        // bridge.
        if (reSpawnWayPoint <= 0)
            reSpawnWayPoint = wayPoint - Hits.RespawnDistance;
        ShowLights(green: false);
        // On bonus and gentle levels the bridge starts closed. startGoingDown then keeps OnFrame
        // from lowering it, and active keeps the trigger from judging the player.
        bridgeClosed = IsBonusLevel || ABLevelOrderControl.IsGentleLevel;
        DeckHeight = bridgeClosed ? 0f : startHeight;
        if (bridgeClosed)
            startGoingDown = active = true;
    }

    protected override void OnFrame()
    {
        if (startGoingDown || !PlayerIsNear)
            return;
        // Set before the routine starts, so the following frames do not start another.
        startGoingDown = true;
        StartRoutine(closeBridge());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A rival crashes on an open bridge only while still driving, and does not touch the flags
        // for the player.
        if (other.IsPlayer && !active)
            MeetPlayer();
        else if (other.IsOpponent && !bridgeClosed && other.Driver is { playerDeath: false } rival)
            rival.Crash(reSpawnWayPoint, Node.Position);
    }

    private void MeetPlayer()
    {
        // Set even for a player who is already dead, since closeBridge waits for it.
        active = true;
        if (Game.playerDeath)
            return;
        // Fixed at the moment of contact; the deck may still come down afterwards.
        inTime = bridgeClosed;
        if (inTime)
            return;
        Game.Crash(reSpawnWayPoint, Node.Position);
        AnalyticsHelper.CrashData.Bridge++;
    }

    private void ShowLights(bool green)
    {
        // The lights are paired by index, so greenLights needs at least as many entries as
        // redLights.
        for (var i = 0; i < redLights.Count; i++)
            (redLights[i].Active, greenLights[i].Active) = (!green, green);
    }
}
