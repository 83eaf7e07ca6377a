namespace ParcelLane.Content;

/// <summary>
/// A cross street with two traffic lanes, which have cars in boss levels and when the difficulty adapts. The kinds that
/// derive from it add cars of their own for all other runs.
/// </summary>
[PlacementKind("traffic")]
public record StreetPlacement : Placement
{
    /// <summary>How far to either side of the road the lanes reach.</summary>
    protected const float Reach = 60f;

    private const int Width = 8;

    public override int End => At + Width;
    public override int? RespawnsAt => At - 18;
    public override IEnumerable<GroundNeed> Needs => [new GroundNeed.Street(At, End)];

    public override void Build(LevelSite site)
    {
        site.Put(new Node("Junction"), At + Width / 2)
            .Tagged(Tags.Obstacle)
            .With(Collider.Box(new(8f, 2f, Width), Vector3.Up).AsTrigger(), new ObstacleJunction());

        // The camera sees less of the right, so cars come from there only at the harder levels.
        AddLane(site, side: -1, levels: [0, 1, 2, 3, 4, 5]);
        AddLane(site, side: 1, levels: [3, 4, 5]);
    }

    /// <summary>Traffic keeps to the right: what comes from the left uses the nearer lane.</summary>
    protected int LaneFrom(int side) => At + Width / 2 + 2 * side;

    /// <param name="distance">How far before the middle of the road it starts.</param>
    protected Enemy1Control AddCar(LevelSite site, int side, float distance, float speed)
    {
        var lane = LaneFrom(side);
        var mover = new Enemy1Control
        {
            adaptiveOff = true,
            wayPoint = lane,
            reSpawnWayPoint = RespawnsAt!.Value,
            enemySpeed = speed,
            startPosition = site.Lane.Beside(lane, side * Reach),
            targetPosition = site.Lane.Beside(lane, -side * Reach),
        };
        var models = TrafficCars.Of(site.File.Zone);
        var car = TrafficCars.Build(models[(At + site.Vehicles.ChildCount) % models.Count], mover);
        site.Put(car, lane, side * distance, site.Vehicles).Turned(0f, side < 0 ? 0f : 180f, 0f);
        return mover;
    }

    private void AddLane(LevelSite site, int side, int[] levels)
    {
        var (lane, models) = (site.Put(new Node("CarLane"), LaneFrom(side)), TrafficCars.Of(site.File.Zone));
        lane.Add(
            new CarLaneControl
            {
                prefabCar = new Template(() => TrafficCars.Build(Chance.Pick(models), new Enemy1Control())),
                carStart = lane.Child("Start").At(side * Reach, 0f, 0f),
                carFinish = lane.Child("Finish").At(-side * Reach, 0f, 0f),
                wayPoint = LaneFrom(side),
                reSpawnPoint = RespawnsAt!.Value,
                eligibleLevels = levels,
            }
        );
    }
}
