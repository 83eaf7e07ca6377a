namespace ParcelLane.Content;

/// <summary>A cross street whose cars drive all the time, whoever comes. It is the one for races.</summary>
[PlacementKind("junction")]
public sealed record JunctionPlacement : StreetPlacement
{
    /// <summary>The cars that share the 120 units of the lane from the left.</summary>
    public int Left { get; init; } = 5;

    public int Right { get; init; }
    public float Speed { get; init; } = 7f;

    public override void Build(LevelSite site)
    {
        base.Build(site);
        foreach (var (side, count) in new[] { (-1, Left), (1, Right) })
        {
            var line = Enumerable
                .Range(0, count)
                .Select(i => AddCar(site, side, Reach - 2f * Reach * i / count, Speed))
                .ToList();
            line.ForEach(car => car.sameLaneCars = line);
        }
    }

    public override IEnumerable<string> Check(LevelFile level) =>
        Left is >= 0 and <= 7 && Right is >= 0 and <= 7 ? [] : ["left: each side takes 0 to 7 cars"];
}
