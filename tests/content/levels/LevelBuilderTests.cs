/*
 * Follows a level file from JSON to built meshes: parsing, the rules LevelCheck applies, laying a
 * variant over its base, and the nodes that LevelBuilder makes. The first tests use the small
 * level Plain, with Probe as a thing that needs only what a case gives it. The later ones build
 * numbered level files inside a Sandbox and find the road, ground and scenery by folder name.
 * There Blocks sends line segments through the meshes to find what hides the road or closes a
 * kerb, while Cover answers whether a point has a face over it.
 */
using ParcelLane.Content;

namespace ParcelLane.Tests.Levels;

public sealed class LevelBuilderTests
{
    private const float KerbEnd = 6.1f;

    private static readonly LevelFile Plain = new()
    {
        Zone = ZoneName.Farm,
        Length = 620,
        Boxes = [new(50, 0f, 12)],
    };

    // What the check asks of every level besides the fault in each case.
    private static LevelFile Served(params Placement[] things) =>
        Plain with
        {
            Things = [.. things, new CustomerPlacement { At = 250 }],
        };

    /// <summary>
    /// Each case may break one rule only, since the test expects a single fault. Served puts its
    /// customer last, so things[0] is the first thing the case itself gives. Ten customers at 100
    /// to 109 and the one at 250 make eleven. Where two probes respawn, the second comes back at
    /// 190, just where the first stands, and the fault falls on the second.
    /// </summary>
    public static TheoryData<string, LevelFile> Broken =>
        new()
        {
            { "length", Served() with { Length = 500 } },
            { "boxes", Served() with { Boxes = [new(50, 0f, 10)] } },
            { "boxes[0].at", Served() with { Bends = [new(80, 100, 45)] } },
            { "bends[0].to", Served() with { Bends = [new(100, 130, 90)] } },
            { "things", Plain },
            { "things", Served([.. Enumerable.Range(0, 10).Select(i => new CustomerPlacement { At = 100 + i })]) },
            { "things[0].at", Served(new Probe { At = 405 }) },
            {
                "things[0].at",
                Served(new Probe(new GroundNeed.Railway(120)) { At = 120 }) with
                {
                    Bends = [new(100, 120, 45)],
                }
            },
            { "things[1].at", Served(new Probe { At = 190, Respawn = 170 }, new Probe { At = 210, Respawn = 190 }) },
            { "things[0].at", Served(new Probe { At = 190, Respawn = 170 }, new LowSignPlacement { At = 171 }) },
            { "things[0].at", Served(new PlankBridgePlacement { At = 200 }, new Probe { At = 214 }) },
        };

    [Theory]
    [MemberData(nameof(Broken), DisableDiscoveryEnumeration = true)]
    public void TheCheckNamesTheFieldAtFault(string field, LevelFile level) =>
        Assert.StartsWith($"{field}:", Assert.Single(LevelCheck.Faults(level)));

    /// <summary>
    /// Assert.Throws takes only InvalidDataException itself, so any other exception out of the
    /// parser fails the case. The misspelt "cuont" is the mistake being tested, and must reach the
    /// message.
    /// </summary>
    [Theory]
    [InlineData("""{ "zone": "Farm", "length": 620, "things": [{ "kind": "nothing", "at": 60 }] }""", "things[0]")]
    [InlineData("""{ "zone": "Farm", "length": 620, "things": [{ "at": 60 }] }""", "things[0]")]
    [InlineData("""{ "zone": "Farm", "length": 620, "boxes": [{ "at": 60, "x": 0, "cuont": 3 }] }""", "cuont")]
    [InlineData("""{ "base": "Levels/0_Level", "without": [3] }""", "without")]
    public void AMistakeInAFileIsNamed(string json, string field) =>
        Assert.Contains(field, Assert.Throws<InvalidDataException>(() => LevelFiles.Parse(json)).Message);

    [Fact]
    public void AVariantKeepsOfItsBaseWhatStillFits()
    {
        var whole = Plain with
        {
            Length = 800,
            Bends = [new(100, 120, 45), new(400, 420, 45)],
            Boxes = [new(50, 0f, 12), new(400, 0f, 4)],
            Things = [new Probe { At = 150 }, new Probe { At = 200 }, new Probe { At = 500 }],
        };
        // Without picks a thing of the base by its distance, here 150. The shorter length drops
        // the thing at 500 and the bend and boxes at 400, though all lie below 620, so fitting
        // takes more than lying within the length.
        var variant = new LevelVariant
        {
            Base = "",
            Length = 620,
            Without = [150],
            Things = [new Probe { At = 160 }],
        }.Apply(whole, "");
        // What is left of the base comes first and the variant's own things follow, unsorted.
        Assert.Equal([200, 160], variant.Things.Select(thing => thing.At));
        Assert.Equal((620, 1, 1), (variant.Length, variant.Bends.Count, variant.Boxes.Count));
    }

    [Fact]
    public void ThingsAreBuiltInLaneOrderAndMarkedForBeginners()
    {
        using var sandbox = new Sandbox();
        var level = LevelBuilder.Build(
            Plain with
            {
                Things = [new Probe { At = 200, SparesBeginners = true }, new Probe { At = 100 }],
            }
        );
        // Lane point 0 lies at z = -24, so things at 100 and 200 stand at 76 and 176, whatever
        // order the file gives them in.
        Assert.Equal(
            [(76f, false), (176f, true)],
            level
                .Get<LevelControl>()
                .allCustomersFolder.Children.Select(node =>
                    (node.Position.Z, node.TryGet<ABLevelOrderControl>() is not null)
                )
        );
    }

    [Fact]
    public void RoadFloorAndSceneryMakeWayForARiverAndAClearing()
    {
        using var sandbox = new Sandbox();
        var level = LevelBuilder.Build(
            Plain with
            {
                Things =
                [
                    new Probe(new GroundNeed.River(124, 144), new GroundNeed.Clearing(224, 254, 20f, Side: 1))
                    {
                        At = 124,
                    },
                ],
            }
        );
        bool Has(string folder, Bounds space) =>
            level
                .Find(folder)!
                .AllInChildren<MeshView>()
                .SelectMany(view => view.Mesh.Vertices.Select(vertex => view.Node.ToWorld(vertex.Position)))
                .Any(point => space.Intersects(new Bounds(point, point)));
        float FloorAt(float z) =>
            level
                .Find("Ground")!
                .AllInChildren<Collider>()
                .Select(floor => floor.Bounds)
                .Single(box => box.Min.Z < z && z < box.Max.Z)
                .Max.Y;

        // The river from 124 to 144 lies at z 100 to 120; drawing the box in by 0.1 keeps edges
        // that meet the banks from counting.
        var river = new Bounds(new(-60f, -0.1f, 100.1f), new(60f, 20f, 119.9f));
        Assert.False(Has("Road", river) || Has("Scenery", river));
        Assert.Equal((0f, true, 0f), (FloorAt(99f), FloorAt(110f) < -1f, FloorAt(121f)));
        Assert.False(Has("Scenery", new Bounds(new(0f, 0.1f, 202f), new(18f, 20f, 228f))));
        // Scenery still standing on the other side shows that the check above did not pass merely
        // because the level has none.
        Assert.True(Has("Scenery", new Bounds(new(-18f, 0.1f, 202f), new(0f, 20f, 228f))));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(18)]
    [InlineData(24)]
    [InlineData(29)]
    [InlineData(34)]
    public void NoSceneryStandsBetweenTheCameraAndTheRoad(int number)
    {
        using var sandbox = new Sandbox();
        var file = LevelFiles.Read($"Levels/{number}_Level");
        var (lane, views) = (new LevelLane(file), LevelBuilder.Build(file).Find("Scenery")!.AllInChildren<MeshView>());
        // For every third lane point the eye is 15 above and 19 behind the point three further on,
        // and looks at spots 0, 10 and 20 points ahead, half a unit above the road.
        var hidden =
            from i in Enumerable.Range(LevelLane.Start, lane.Finish - LevelLane.Start)
            where i % 3 == 0
            from ahead in new[] { 0, 10, 20 }
            where
                views.Exists(view =>
                    Blocks(view, lane[i + 3] + new Vector3(0f, 15f, -19f), lane[i + ahead] + Vector3.Up * 0.5f)
                )
            select (i, ahead);
        Assert.Empty(hidden);
    }

    // The ground is cut away under the road and its pavements. Beyond them it must stay, since the paving's outer edge
    // stands above the ground, and nothing may be left without a face above it. The points looked at lie off the
    // edges of the road's faces, where rounding could make a face seem to miss them.
    [Theory]
    [InlineData(7)]
    [InlineData(18)]
    [InlineData(29)]
    [InlineData(36)]
    public void GroundAndRoadLeaveNoGapBesideTheRoad(int number)
    {
        using var sandbox = new Sandbox();
        var file = LevelFiles.Read($"Levels/{number}_Level");
        var (lane, level) = (new LevelLane(file), LevelBuilder.Build(file));
        // Nearer the middle than this, ground or road may cover a point; further out the ground
        // must do it alone.
        var pavements = KerbEnd + Zones.Of(file.Zone).PavementWidth;
        var ground = level.Find("Ground")!.AllInChildren<MeshView>();
        var (bare, paved) = (
            new Cover(ground),
            new Cover([.. ground, .. level.Find("Road")!.AllInChildren<MeshView>()])
        );
        var gaps =
            from i in Enumerable.Range(0, lane.Finish)
            from along in new[] { 0.25f, 0.75f }
            from right in Enumerable.Range(-56, 112).Select(step => step * 0.25f + 0.125f)
            let point = Vector3.Lerp(lane.Beside(i, right), lane.Beside(i + 1, right), along)
            where !(Math.Abs(right) < pavements ? paved : bare).Covers(point)
            select (i, right);
        Assert.Empty(gaps.Take(5));
    }

    // Where a kerb rises or drops along the road, a way along it, under its top, must meet the face that closes it.
    [Theory]
    [InlineData(7)]
    [InlineData(18)]
    [InlineData(29)]
    [InlineData(36)]
    public void NothingIsSeenThroughTheEndOfAKerb(int number)
    {
        // A distance sideways from the middle of the road, not a height.
        const float KerbTop = 5.84f;
        using var sandbox = new Sandbox();
        var file = LevelFiles.Read($"Levels/{number}_Level");
        var (lane, level) = (new LevelLane(file), LevelBuilder.Build(file));
        var road = level.Find("Road")!.AllInChildren<MeshView>().ToList();
        bool Crossed(Vector3 from, Vector3 to) => road.Exists(view => Blocks(view, from, to));
        Vector3 At(int step, float along, float right) =>
            Vector3.Lerp(lane.Beside(step, right), lane.Beside(step + 1, right), along);
        // True when a face of the road lies between 0.1 and 0.3 above the point, as the top of a
        // raised kerb does.
        bool Raised(Vector3 point) => Crossed(point + new Vector3(0f, 0.3f, 0f), point + new Vector3(0f, 0.1f, 0f));

        var (ends, open) = (0, new List<(int, int)>());
        for (var i = 1; i < lane.Finish; i++)
            foreach (var side in new[] { -1, 1 })
            {
                // These lie a tenth of a step before and after lane point i, so a kerb that starts
                // or stops there is raised at just one of them.
                var (before, after) = (At(i - 1, 0.9f, side * KerbTop), At(i, 0.1f, side * KerbTop));
                if (Raised(before) == Raised(after))
                    continue;
                ends++;
                var under = new Vector3(0f, 0.05f, 0f);
                if (!Crossed(before + under, after + under))
                    open.Add((i, side));
            }
        // With no ends found, the list of open ones would be empty without anything having been
        // tested.
        Assert.NotEqual(0, ends);
        Assert.Empty(open.Take(5));
    }

    /// <summary>The faces that look up, as seen from straight above.</summary>
    private static bool Blocks(MeshView view, Vector3 eye, Vector3 target)
    {
        (eye, target) = (view.Node.ToLocal(eye), view.Node.ToLocal(target));
        if (!view.Mesh.Bounds.Intersects(new Bounds(Vector3.Min(eye, target), Vector3.Max(eye, target))))
            return false;
        // The sign of the volume the four points span; points in one plane give zero, which counts
        // as false.
        static bool Turns(Vector3 from, Vector3 a, Vector3 b, Vector3 c) =>
            Vector3.Dot(a - from, Vector3.Cross(b - from, c - from)) > 0f;
        var (vertices, indices) = (view.Mesh.Vertices, view.Mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            var way = Turns(eye, target, a, b);
            // The line goes through the triangle if it turns the same way about all three edges,
            // and the segment reaches it if its ends lie on opposite sides of the plane. Only
            // equality matters, so either side of a face blocks. With corners (0,0,0), (1,0,0),
            // (0,1,0), eye (0.2,0.2,1) and target (0.2,0.2,-1), the edges all give false and the
            // ends give false and true: blocked.
            if (
                way == Turns(eye, target, b, c)
                && way == Turns(eye, target, c, a)
                && Turns(eye, a, b, c) != Turns(target, a, b, c)
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Builds an empty node in the customers folder, where the lane order test reads it back.
    /// Without arguments it asks nothing of the ground.
    /// </summary>
    private sealed record Probe(params GroundNeed[] Wants) : Placement
    {
        public int? Respawn { get; init; }
        public override int? RespawnsAt => Respawn;
        public override IEnumerable<GroundNeed> Needs => Wants;

        public override void Build(LevelSite site) => site.Put(new Node("Probe"), At, folder: site.Customers);
    }
}
