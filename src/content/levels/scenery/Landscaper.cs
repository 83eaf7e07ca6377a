namespace ParcelLane.Content;

/// <summary>Fills the ground that a camera can see with a zone's props, from the road outwards.</summary>
internal sealed partial class Landscaper(Node node, Land land)
{
    private static readonly IReadOnlyList<int> Sides = [-1, 1];

    // How often a lower prop is tried where a tall one would hide the road, how many low plants join it, and how far
    // they spread.
    private const int LowTries = 4,
        LowInstead = 2;
    private const float LowSpread = 2.5f;

    private readonly LevelLane lane = land.Lane;
    private readonly ZoneTheme zone = land.Zone;
    private readonly Dice dice = new(land.File.Seed);

    // Its own, so that what stands in for a tall prop leaves the rest of the layout as it was.
    private readonly Dice lowDice = new(land.File.Seed * 7919L + 1);
    private readonly IReadOnlyList<Prop> lowProps =
    [
        .. land.Zone.Backdrop,
        .. land.Zone.Plants,
        .. land.Zone.Undergrowth,
    ];
    private readonly Dice coverDice = new(land.File.Seed * 6151L + 2);
    private readonly PlotMap map = new(land.Extent);

    // Its own too, so that the names on the shops' signs leave the layout as it was.
    private readonly ShopSigns signs = new(new Dice(land.File.Seed * 104729L + 3));

    // The clearings that things on the road ask for, which no prop takes, and the ground cover laid so far.
    private readonly PlotMap cleared = new(land.Extent);

    // Small cells are each coarsened by their own distance, so that little of what stands far off keeps the detail
    // of what stands near. Few more are drawn for it, as most cells that are seen lie wholly in the view.
    private readonly Patchwork standing = new(13f, 10f);
    private readonly Patchwork flat = new(float.MaxValue, 40f);

    // Ground cover is strewn wide on both sides of the road, and in a stretch as wide as the level most of it would lie
    // out of the view; in cells like the standing props' it is drawn only where seen, for a few more draws.
    private readonly Patchwork cover = new(13f, 10f);

    // What lies flat where a warehouse's floors would cover it, kept apart like the ground there.
    private readonly Patchwork flatUnderFloors = new(float.MaxValue, 40f);
    private readonly IReadOnlyList<(float Left, float Right, float Near, float Far)> floors = GroundRows.FloorsOf(land);
    private readonly Patchwork lights = new(float.MaxValue, 60f);

    public static void Build(Node node, Land land) => new Landscaper(node, land).Build();

    private void Build()
    {
        AddSea();
        Reserve();
        if (!land.File.Race)
            AddEndingGrounds();
        foreach (var side in Sides)
            AddRoadside(side);
        AddLandmarks();
        foreach (var side in Sides)
            AddFrontage(side);
        AddGroundCover();
        AddHinterland();
        AddUndergrowth();
        StampGroundCover();
        standing.MoveTo(node, castsShadow: true);
        flat.MoveTo(node, castsShadow: false);
        cover.MoveTo(node, castsShadow: false);
        flatUnderFloors.MoveTo(node.Child("UnderWarehouse").With(new GroundUnderWarehouse()), castsShadow: false);
        lights.MoveTo(node, castsShadow: false, new Material { Blend = Blend.Additive, Unlit = true });
    }

    private void Reserve()
    {
        foreach (var need in land.Needs)
            Reserve(need);
        for (var i = Land.RoadStart; i < land.PavedEnd; i++)
        {
            map.Mark(Across(i, 0f, 2f * land.PavementEnd - 1f), LandUse.Paved);
            map.Mark(Across(i, 0f, 7f), LandUse.Watched);
        }
    }

    private void Reserve(GroundNeed need)
    {
        switch (need)
        {
            case GroundNeed.Crossing:
                var (near, far) = land.Span(need);
                map.Mark(
                    land.Extent.Min.X,
                    land.Extent.Max.X,
                    near - Crossings.PavementWidth,
                    far + Crossings.PavementWidth,
                    LandUse.Paved
                );

                // What comes along it has to be seen coming.
                map.Mark(lane[need.From].X - 16f, lane[need.From].X + 16f, (near + far) / 2f, far, LandUse.Watched);
                break;
            case GroundNeed.Clearing clearing:
                for (var i = need.From; i <= need.To; i++)
                {
                    var across = Across(
                        i,
                        clearing.Side * clearing.Reach / 2f,
                        clearing.Reach * (clearing.Side == 0 ? 2f : 1f)
                    );
                    map.Mark(across, LandUse.Taken);
                    cleared.Mark(across, LandUse.Taken);
                }
                break;
            case GroundNeed.Plot plot:
                map.Mark(
                    new Footprint(lane[plot.At] + new Vector3(plot.Offset.X, 0f, plot.Offset.Y), plot.Size),
                    LandUse.Taken
                );
                break;
        }
    }

    private Footprint Across(int index, float right, float width) =>
        new(lane.Beside(index, right), new Vector2(width, 1.8f), lane.Yaw(index));

    private bool TryPlace(Prop prop, Vector3 position, float yaw, float scale = 1f, LandUse on = LandUse.Free)
    {
        if (!TryClaim(prop, position, yaw, scale, on))
            return false;
        Place(prop, position, yaw, scale);
        return true;
    }

    private bool TryClaim(Prop prop, Vector3 position, float yaw, float scale, LandUse on) =>
        TryClaim(prop, position, yaw, scale, on, out _);

    private bool TryClaim(Prop prop, Vector3 position, float yaw, float scale, LandUse on, out bool tooTall)
    {
        tooTall = false;
        if (map[position] != on)
            return false;
        var bounds = prop.Mesh.Bounds;
        var turned = bounds.Transformed(
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.ToRadians)
        );
        var plot = new Footprint(position + turned.Center with { Y = 0f }, bounds.Size.XZ * scale * prop.Solidity, yaw);
        if (!map.IsAll(plot, on))
            return false;
        tooTall = map.WouldHideRoad(plot.Center, turned.Size.XZ / 2f, turned.Max.Y);
        if (tooTall)
            return false;
        map.Mark(plot, on == LandUse.Free ? LandUse.Taken : LandUse.Paved);
        return true;
    }

    /// <summary>
    /// Places a prop, or where it would hide the road, a lower one of the zone's and a few low plants round the same
    /// spot: the ground between the camera and a sideways leg or inside a bend would otherwise hold only specks.
    /// </summary>
    private void PlaceOrLow(Prop prop, Vector3 position, float yaw, float scale = 1f)
    {
        if (TryClaim(prop, position, yaw, scale, LandUse.Free, out var tooTall))
            Place(prop, position, yaw, scale);
        if (!tooTall)
            return;
        var height = prop.Mesh.Bounds.Max.Y * scale;
        for (var tries = 0; tries < LowTries; tries++)
        {
            var lower = lowDice.Pick(lowProps);
            if (lower.Mesh.Bounds.Max.Y < height && TryPlace(lower, position, lowDice.Range(0f, 360f)))
                break;
        }
        for (var i = 0; i < LowInstead; i++)
        {
            var offset = lowDice.InsideCircle * LowSpread;
            TryPlace(
                lowDice.Pick(zone.Undergrowth),
                position + new Vector3(offset.X, 0f, offset.Y),
                lowDice.Range(0f, 360f),
                lowDice.Range(0.8f, 1.3f)
            );
        }
    }

    private void Place(Prop prop, Vector3 position, float yaw, float scale = 1f)
    {
        position.Y = Land.GroundLevel;
        standing.Stamp(prop.Mesh, position, yaw, scale, dice.Pick(prop.Tints));
        if (prop.Rotor is { } rotor)
            rotor.AddTo(node.Child(prop.Name).At(position).Turned(0f, yaw, 0f).Scaled(scale));
        if (prop.Signboards.Count > 0)
            signs.Letter(
                node,
                prop,
                Matrix4x4.CreateScale(scale)
                    * Matrix4x4.CreateRotationY(yaw * Maths.ToRadians)
                    * Matrix4x4.CreateTranslation(position),
                -lane.Forward(NearestPoint(position))
            );
    }

    /// <summary>The point of the lane nearest to a spot, counting those along the street before the lane begins.</summary>
    private int NearestPoint(Vector3 spot) =>
        Enumerable
            .Range(Land.RoadStart, land.PavedEnd - Land.RoadStart)
            .MinBy(i => Vector3.DistanceSquared(lane[i], spot with { Y = 0f }));

    /// <summary>The yaw that turns a prop's front to the road.</summary>
    private float Facing(int index, int side) => lane.Yaw(index) + side * 90f;
}
