namespace ParcelLane.Content;

/// <summary>A zone's map: five islands in a zigzag, and the road that leaves each.</summary>
public static class MapBuilder
{
    public const float Spacing = SagaMap.Length / SagaMap.IslandCount;

    /// <summary>The same on every map, so that any last road meets any first island.</summary>
    private static readonly IReadOnlyList<float> Zigzag = [-22f, 22f, -22f, 22f, -10f];

    public static Node Build(ZoneName zone, int variant)
    {
        var root = new Node($"{zone}Map");
        root.Add(new MapZone(zone, IslandScenery.Approach(root, new IslandPlan(zone, 0, variant))));
        var map = root.Add(new SagaMap { CameraPos = SagaRig.CameraPos });
        for (var i = 0; i < SagaMap.IslandCount; i++)
        {
            var node = root.Child("Island").At(Place(i));
            var plan = new IslandPlan(zone, i, variant);
            IslandScenery.Build(node, plan);
            var island = LevelPad.Build(node);
            map.Islands.Add(island);
            MapRoad.Build(root.Child("Road").At(Place(i)), island, plan);
        }
        return root;
    }

    /// <summary>An index outside the map gives an island of the map before or after.</summary>
    public static Vector3 Place(int island) =>
        new(Zigzag[(island + Zigzag.Count) % Zigzag.Count], 0f, island * Spacing);
}
