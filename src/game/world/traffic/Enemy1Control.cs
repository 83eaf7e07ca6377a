namespace ParcelLane.Game;

/// <summary>Moves a car between two points, and crashes whoever it meets. Trains and roundabout cars are moved for it.</summary>
public sealed class Enemy1Control() : Hazard(lookAhead: 60)
{
    private const float FrozenSeconds = 2f;

    /// <summary>Gives way to the traffic lanes when the difficulty adapts.</summary>
    public bool adaptiveOff;

    public bool notMoving;

    /// <summary>Frozen: after a hit, or while it waits for the player.</summary>
    public bool active;

    public bool hit,
        opponentHit;
    public Vector3 targetPosition,
        startPosition;
    public float enemySpeed = 15f;

    /// <summary>Waits until the player is near.</summary>
    public bool smartCar;

    public bool oneWay;
    public int reSpawnWayPoint = -1;

    /// <summary>A revive goes a little behind the vehicle, instead of to <see cref="reSpawnWayPoint"/>.</summary>
    public bool reSpawnWayPlayerWayPoint;

    /// <summary>These stop together with it after a hit.</summary>
    public IReadOnlyList<Enemy1Control> sameLaneCars = [];

    public bool isTrain;

    public IEnumerator<Wait> moveCar()
    {
        yield return Wait.Seconds(FrozenSeconds);
        Freeze(false);
    }

    public IEnumerator<Wait> moveCarOpponent()
    {
        yield return Wait.Seconds(FrozenSeconds);
        opponentHit = false;
    }

    protected override void OnWake()
    {
        if (RemoteConfigsLoader.ZoneDifficulty.DisableObject && Node.InParents<ObstacleTrainControl>() is null)
            Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (smartCar)
            notMoving = active = true;
        if (reSpawnWayPoint <= 0)
            reSpawnWayPoint = wayPoint - Hits.RespawnDistance;
        var isPlaced = !isTrain && Node.Parent?.TryGet<CarLaneControl>() is null;
        if ((adaptiveOff && Flags.Now.AdaptiveDifficulty) || (isPlaced && IsBossLevel))
            Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (smartCar && PlayerIsNear)
            notMoving = active = false;
        if (notMoving || (!Game.levelCon.race && (active || hit || Game.playerDeath)))
            return;
        Node.Position = Node.Position.MoveTowards(targetPosition, enemySpeed * Time.Delta);
        if (!oneWay && Vector3.DistanceSquared(Node.Position, targetPosition) < 1e-6f)
            Node.Position = startPosition;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && !active && !hit && !Game.playerDeath)
        {
            Freeze(true);
            Crash(Game);
            if (isTrain)
                AnalyticsHelper.CrashData.Train++;
            else
                AnalyticsHelper.CrashData.Cars++;
            StartRoutine(moveCar());
        }
        else if (other.IsOpponent && !opponentHit && other.Driver is { } rival)
        {
            opponentHit = true;
            Crash(rival);
            StartRoutine(moveCarOpponent());
        }
    }

    private void Crash(IDriver driver) =>
        driver.Crash(
            reSpawnWayPlayerWayPoint ? driver.currentWayPoint - Hits.RespawnDistance : reSpawnWayPoint,
            Node.Position
        );

    private void Freeze(bool frozen)
    {
        active = hit = frozen;
        foreach (var car in sameLaneCars)
            car.active = car.hit = frozen;
    }
}
