namespace ParcelLane.Content;

/// <summary>A cross street with a line of cars that waits for the player, and crosses as one at full throttle arrives.</summary>
[PlacementKind("cars")]
public sealed record CarsPlacement : StreetPlacement
{
    private const int LookAhead = 60;
    private const float Speed = 7f;
    private const float Gap = 6f;
    private const float ParkingDistance = 140f;

    /// <summary>The cars from the left.</summary>
    public int Left { get; init; } = 2;

    /// <summary>The cars from the right, which are seen later.</summary>
    public int Right { get; init; }

    public override int WakesAt => LaneFrom(-1) - LookAhead;

    public override void Build(LevelSite site)
    {
        base.Build(site);
        AddLine(site, -1, Left);
        AddLine(site, 1, Right);
    }

    public override IEnumerable<string> Check(LevelFile level) =>
        Left is >= 0 and <= 4 && Right is >= 0 and <= 4 && Left + Right > 0
            ? []
            : ["left: each side takes 0 to 4 cars, and one of them at least 1"];

    // Of several cars the first crosses ahead of the player, as a warning, and the second is the one in the way.
    private void AddLine(LevelSite site, int side, int count)
    {
        var first = Speed * FullThrottle.SecondsFor(LookAhead - 1) - (count > 1 ? Gap : 0f);
        var line = Enumerable.Range(0, count).Select(i => AddCar(site, side, first + Gap * i, Speed)).ToList();
        foreach (var (i, car) in line.Index())
        {
            (car.smartCar, car.oneWay, car.startWayPoint, car.sameLaneCars) = (true, true, LookAhead, line);
            car.targetPosition = site.Lane.Beside(car.wayPoint, -side * (ParkingDistance - Gap * i));
        }
    }
}
