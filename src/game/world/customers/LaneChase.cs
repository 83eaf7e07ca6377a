/*
 * Runs a chase along the lane, leaving the character and the ending to subclasses. OnFirstFrame
 * decides whether it appears, snaps it to the nearest lane point and calls selectCharacter.
 * OnFrame launches startRunning once the player is near enough. From there a subclass can wait for
 * Run, which steps moveVIP until stopRun is set, the distance is covered or the lane ends, and
 * then call Reward if it was caught.
 */
namespace ParcelLane.Game;

/// <summary>Sets off along the lane ahead of the player, and gives boxes to whoever catches it in time.</summary>
public abstract class LaneChase : Component
{
    protected const float LeavingSeconds = 25f;

    public int wayPoint,
        currentWayPoint,
        startWayPoint;

    /// <summary>The lane points that it is to cover, and has covered.</summary>
    public int runDistance,
        runCounter;

    public bool startRun,
        featureOver;

    /// <summary>It has been caught.</summary>
    public bool stopRun;

    /// <summary>
    /// vipSpeed is the speed of the current step. _vipSpeed keeps the configured one, because Run
    /// overwrites the first.
    /// </summary>
    public float vipSpeed,
        _vipSpeed;
    public int vipPackages;

    public Node myCharacter { get; protected set; } = null!;
    public Node allBoxes { get; protected set; } = null!;
    public Node targetWayPoint { get; private set; } = null!;

    protected static GamePlay Game => GamePlay.current;

    protected abstract bool IsSwitchedOn { get; }

    public abstract void selectCharacter();

    public abstract IEnumerator<Wait> startRunning();

    public void moveVIP()
    {
        Node.Position = Node.Position.MoveTowards(targetWayPoint.Position, vipSpeed * Time.Delta);
        FaceAlong(currentWayPoint);
        if (Vector3.Distance(Node.Position, targetWayPoint.Position) >= 0.05f)
            return;
        runCounter++;
        targetWayPoint = Game.LanePoint(++currentWayPoint);
    }

    /// <summary>
    /// A touch before the start also counts, and Run then ends without a step; after featureOver it
    /// is ignored.
    /// </summary>
    public void CatchIfPlayer(Collider other) => stopRun |= other.IsPlayer && !featureOver;

    /// <summary>Runs until it is caught or gets away. After each step it tells how far it has got up to speed, 0..1.</summary>
    protected IEnumerator<Wait> Run(Action<float> afterStep)
    {
        (currentWayPoint, targetWayPoint) = (wayPoint, Game.LanePoint(wayPoint + 1));
        // Stopping before the last point keeps index + 1 within the lane when moveVIP calls
        // FaceAlong.
        var last = Game.levelCon.LaneData.Count - 1;
        for (
            var t = 0f;
            runCounter < runDistance && currentWayPoint < last && !stopRun;
            t = MathF.Min(1f, t + 4f * Time.Delta)
        )
        {
            // t grows by 4 a second, so the ramp up takes a quarter of a second.
            vipSpeed = _vipSpeed * Game.easeInCurve.Evaluate(t);
            moveVIP();
            afterStep(t);
            yield return Wait.Frame;
        }
        featureOver = true;
    }

    protected void Reward()
    {
        MoneyFX_ObjectPool.current.ShowAt(myCharacter.Position + Bubble.Lift);
        Game.VibrateHeavy();
        for (var i = 0; i < vipPackages; i++)
            Game.vehicleCon.addPizza(isKey: false);
    }

    protected override void OnFirstFrame()
    {
        // When CurrentLevel is 2, 5, 8 and so on, no chance is drawn; on other levels a draw of
        // 0.3 or less hides the chase. The existence check comes first, so that nothing after it
        // runs without a game.
        if (
            !GamePlay.current.Exists()
            || !IsSwitchedOn
            || BonusLevelControl.current.bonusLevel
            || ((Saved.Main.CurrentLevel + 1) % 3 != 0 && Chance.Value <= 0.3f)
        )
        {
            Node.Active = false;
            return;
        }
        wayPoint = Game
            .levelCon.LaneData.Index()
            .MinBy(point => Vector3.Distance(point.Item.Position, Node.Position))
            .Index;
        Node.Position = Game.LanePoint(wayPoint).Position;
        FaceAlong(wayPoint);
        selectCharacter();
        _vipSpeed = vipSpeed;
    }

    protected override void OnFrame()
    {
        // With wayPoint 100 and startWayPoint 30, the run starts once the player is beyond point
        // 70.
        if (startRun || Game.currentWayPoint <= wayPoint - startWayPoint)
            return;
        startRun = true;
        StartRoutine(startRunning());
    }

    private void FaceAlong(int index) =>
        Node.Turned(0f, (Game.LanePoint(index + 1).Position - Game.LanePoint(index).Position).Yaw, 0f);
}
