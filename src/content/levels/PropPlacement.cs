namespace ParcelLane.Content;

/// <summary>A chosen piece of scenery, from any zone, that looks down the road.</summary>
[PlacementKind("prop")]
public sealed record PropPlacement : Placement
{
    // Kept free before it, so that it is seen.
    private const float Forecourt = 5f;

    public required string Name { get; init; }

    /// <summary>To the right of the lane.</summary>
    public required float X { get; init; }

    public override IEnumerable<GroundNeed> Needs =>
        [
            new GroundNeed.Straight(At, At),
            new GroundNeed.Plot(
                At,
                new Vector2(X, -Forecourt / 2f),
                Zones.Prop(Name).Mesh.Bounds.Size.XZ + new Vector2(1f, Forecourt)
            ),
        ];

    public override void Build(LevelSite site) => site.Put(Zones.Prop(Name).Build(), At, X);
}
