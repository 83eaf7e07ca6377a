namespace ParcelLane.Content;

public enum CustomerMode
{
    /// <summary>Shows the order, takes what there is of it, and pays in cash.</summary>
    Stop,

    /// <summary>Must be reached before the time runs out.</summary>
    Timed,

    /// <summary>Takes the whole order or nothing.</summary>
    Express,
}

/// <summary>A customer, and the mark on the road at which the order changes hands.</summary>
[PlacementKind("customer")]
public sealed record CustomerPlacement : Placement
{
    private const int TimedLookAhead = 40;

    public CustomerMode Mode { get; init; }
    public int Boxes { get; init; } = 1;

    /// <summary>-1 for the left, 1 for the right, 0 for either.</summary>
    public int Side { get; init; }

    /// <summary>How long a timed customer waits.</summary>
    public float Seconds { get; init; } = 4f;

    public override int WakesAt => At - (Mode == CustomerMode.Stop ? CustomerControl.OrderLookAhead : TimedLookAhead);

    public override void Build(LevelSite site) =>
        site.Put(new Node("Customer"), At, folder: site.Customers)
            .With(
                Collider.Box(new Vector3(6f, 3f, 1.5f), new Vector3(0f, 1.5f, -1f)).AsTrigger(),
                new CustomerControl
                {
                    wayPoint = At,
                    totalPizzas = Boxes,
                    pickSide = Side == 0 ? -1 : Math.Max(0, Side),
                    dropOffHold = Mode == CustomerMode.Stop,
                    timerActive = Mode == CustomerMode.Timed,
                    raceDropOff = Mode == CustomerMode.Express,
                    startTime = Seconds,
                    startWayPoint = TimedLookAhead,
                    characterPrefabPath = People.Bystanders,
                    wayPointCustomer = CustomerModels.Marker(Mode),
                    extraGameObjectCustomer = CustomerModels.Mat,
                }
            );

    public override IEnumerable<string> Check(LevelFile level)
    {
        var orders = level.Things.OfType<CustomerPlacement>().Where(other => other.At <= At).Sum(other => other.Boxes);
        if (Boxes < 1 || orders > level.Boxes.Where(row => row.End < At).Sum(row => row.Count))
            yield return "boxes: must be at least 1, and the road before it must hold all orders so far";
        if (Math.Abs(Side) > 1)
            yield return "side: must be -1, 0 or 1";
        if (Seconds <= FullThrottle.SecondsFor(TimedLookAhead))
            yield return "seconds: nobody is that fast";
    }
}
