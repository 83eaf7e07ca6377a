namespace ParcelLane.Content;

/// <summary>Where things lie on one island, measured from its level pad.</summary>
public readonly record struct IslandPlan(ZoneName Zone, int Index, int Variant)
{
    public int Seed => ((int)Zone * 7 + Variant) * SagaMap.IslandCount + Index;
    public ZoneTheme Theme => Zones.Of(Zone);
    public MapStyle Style => MapStyle.Of(Zone);

    /// <summary>The side on which the screen's edge is nearer, and the buildings stand: -1 or 1.</summary>
    public float Outward => MathF.Sign(MapBuilder.Place(Index).X);

    public Coast Land => new(new Vector2(Outward * 13f, 7f), 44f, Seed);
    public Coast Islet => new(new Vector2(-Outward * 72f, 6f), 14f, Seed + 1);

    public Spline RoadOut => Road(Vector3.Zero, Towards(1));
    public Spline RoadIn => Road(Towards(-1), Vector3.Zero);

    private static Spline Road(Vector3 from, Vector3 to) =>
        new(
            from,
            from + (to - from) * new Vector3(.36f, 0f, .2f),
            (from + to) / 2f + Vector3.Right * (to.X - from.X) * .14f,
            from + (to - from) * new Vector3(.78f, 0f, .8f),
            to
        );

    private Vector3 Towards(int step) => MapBuilder.Place(Index + step) - MapBuilder.Place(Index);
}
