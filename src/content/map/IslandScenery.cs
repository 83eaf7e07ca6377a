/*
 * Builds what surrounds an island's level pad: land and props as one mesh, plus a landmark, a
 * boat, shallows and waves. Build creates an instance inside the mesh callback, and Island then
 * shapes the land, reserves ground for pad, landmark and roads, and scatters props into what is
 * left. The circles in the taken list and the one seeded dice are shared by those steps, so their
 * order decides the layout. Approach uses the same instance methods for two islets placed in the
 * map's own space, not an island's.
 */
namespace ParcelLane.Content;

/// <summary>An island's land, and the props of its zone on it.</summary>
public sealed class IslandScenery
{
    /// <summary>The most that a prop is enlarged from its size in a level.</summary>
    private const float Enlarged = 3f;

    /// <summary>
    /// Used both to scale the landmark in Build and to reserve its ground in Island, so that
    /// neighbouring props stay clear of it.
    /// </summary>
    private const float LandmarkRadius = 14f;

    private readonly MeshBuilder m;
    private readonly IslandPlan plan;
    private readonly Dice dice;
    /// <summary>
    /// Circles of ground in use, as (x, z). The first keeps 16 + 2 = 18 units around the pad free.
    /// </summary>
    private readonly List<(Vector2 At, float Radius)> taken = [(Vector2.Zero, LevelPad.Radius + 2f)];

    /// <summary>
    /// The seed comes from the plan, so adding, removing or reordering a draw changes what is drawn
    /// after it on the island.
    /// </summary>
    private IslandScenery(MeshBuilder m, IslandPlan plan) => (this.m, this.plan, dice) = (m, plan, new Dice(plan.Seed));

    public static void Build(Node island, IslandPlan plan)
    {
        island.Part("Land", m => new IslandScenery(m, plan).Island(), plan);
        MapSea.Shallows(island, [plan.Land, plan.Islet], plan);
        MapSea.Waves(island, plan.Index, -50f, 50f);

        // A node of its own, since sails and wheels turn.
        var landmark = plan.Theme.Landmarks[(plan.Index + plan.Variant) % plan.Theme.Landmarks.Count];
        // Island reserves this same spot while the land mesh is built, which is why both ask
        // LandmarkSpot.
        var spot = LandmarkSpot(plan);
        island
            .Child(landmark.Build(plan.Index))
            .At(spot.X, 0f, spot.Y)
            .Turned(0f, plan.Outward * 18f, 0f)
            .Scaled(Fit(landmark, LandmarkRadius, 44f));

        // A zone with nothing afloat borrows the beach's boats, since an empty list would make the
        // remainder below divide by zero.
        var boats = plan.Theme.Afloat.Count > 0 ? plan.Theme.Afloat : BeachZone.Theme.Afloat;
        var boat = boats[plan.Index % boats.Count];
        // The remainder is taken before the sum, so the yaw lies from 60 up to 120 for a seed of
        // zero or more: seed 5 gives 235 % 60 = 55, hence 115.
        island
            .Child(boat.Build(plan.Index))
            .At(plan.Outward * 38f, MapSea.Level, -58f)
            .Turned(0f, 60f + plan.Seed * 47f % 60f, 0f)
            .Scaled(Fit(boat, 7f, 16f))
            .Swaying(new Vector3(2f, .4f, 0f), 4f + plan.Index * .4f);
    }

    /// <summary>Islets before a map's first island, for when no earlier zone lies there.</summary>
    public static Node Approach(Node map, IslandPlan first)
    {
        // Seeds 2 and 3 above the first island's differ from those of its own land (+0) and islet
        // (+1), so the outlines do too.
        Coast[] islets =
        [
            new(new Vector2(30f, -78f), 24f, first.Seed + 2),
            new(new Vector2(-34f, -92f), 13f, first.Seed + 3),
        ];
        // One instance draws both islets, so they share the dice and the taken ground.
        var approach = map.Part("Approach", m => Array.ForEach(islets, new IslandScenery(m, first).Islet), first);
        // The first island's own shallows pass the bare plan as their variant; the added name
        // tells these apart.
        MapSea.Shallows(approach, islets, (first, "Approach"));
        // Islands use their index as the wave seed, so the island count is the first number free.
        MapSea.Waves(approach, SagaMap.IslandCount, -150f, -50f);
        return approach.Hidden();
    }

    private static Vector2 LandmarkSpot(IslandPlan plan) => new(plan.Outward * 29f, 17f);

    /// <summary>
    /// The smallest of three limits wins. A mesh 10 wide, 20 high and 8 deep, with radius 9 and
    /// height 34, allows 1.8 by width and 1.7 by height, so it gets 1.7.
    /// </summary>
    private static float Fit(Prop prop, float radius, float height)
    {
        var size = prop.Mesh.Bounds.Size;
        return MathF.Min(Enlarged, MathF.Min(2f * radius / MathF.Max(size.X, size.Z), height / size.Y));
    }

    private void Island()
    {
        var theme = plan.Theme;
        Land(plan.Land);
        taken.Add((LandmarkSpot(plan), LandmarkRadius));
        // Circles of radius 6.5 every 4 units overlap, so they leave no gap along the road for a
        // prop to land in.
        foreach (var road in new[] { plan.RoadIn, plan.RoadOut })
            for (var along = 0f; along < road.Length; along += 4f)
                taken.Add((Flat(road.PointAt(along)), MapRoad.HalfWidth));

        // A bare zone, such as an apron, trades most of its trees for more of its lots and small things.
        var plants = (int)(13f * Math.Clamp(theme.Lushness * 2f, .4f, 1f));
        // Large props go first, while there is still open ground; small ones fit into the gaps
        // that remain.
        Scatter(plan.Land, theme.Backdrop, 1, radius: 9f, height: 34f);
        Scatter(plan.Land, theme.Lots, 2, radius: 10f, height: 30f);
        Scatter(plan.Land, theme.Lots, 3, radius: 7.5f, height: 22f);
        // With a lushness of .2 there are 5 plants, so this adds 4 lots, and furniture rises to 8
        // and undergrowth to 24. From .5 upwards there are 13 plants and this adds none.
        Scatter(plan.Land, theme.Lots, (13 - plants) / 2, radius: 5.5f, height: 16f);
        Scatter(plan.Land, theme.Plants, plants, radius: 4f, height: 15f, room: .75f);
        Scatter(plan.Land, theme.Furniture, 4 + (13 - plants) / 2, radius: 2.6f, height: 6f);
        Scatter(plan.Land, theme.Undergrowth, 16 + (13 - plants), radius: 2f, height: 3.5f);
        Islet(plan.Islet);
    }

    private void Islet(Coast islet)
    {
        Land(islet);
        // A radius of 14 gives 1 lot and up to 4 plants, and 24 gives 3 and 12. Below 8 the islet
        // stays bare.
        var size = (int)(islet.Radius / 8f);
        Scatter(islet, plan.Theme.Lots, size, radius: 7f, height: 20f);
        Scatter(islet, plan.Theme.Plants, 4 * size, radius: 4f, height: 14f, room: .6f);
        Scatter(islet, plan.Theme.Undergrowth, 4 * size, radius: 2f, height: 3.5f);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private void Land(Coast coast)
    {
        var (theme, style) = (plan.Theme, plan.Style);
        // The shore reaches 4.5 beyond the coast, the cliff stops 1 short of it, and the ground
        // overhangs the cliff by 1.6.
        m.Slab(coast.Outline(4.5f), 3f, style.Shore, 1.2f).At(0f, MapSea.Level - .6f, 0f);
        m.Slab(coast.Outline(-1f), 8f, style.Cliff, .2f).At(0f, MapSea.Level, 0f).Faceted();
        m.Slab(coast.Outline(.6f), 3f, new Swatch(theme.Ground, theme.Specks.Bottom), 1f).At(0f, -3f, 0f);

        var rim = coast.Outline(1.5f);
        for (var i = 0; i < coast.Radius / 4f; i++)
        {
            var (x, z) = dice.Pick(rim);
            m.Blob(dice.Range(2f, 3.8f), style.Cliff.Lighter(.15f), i, sides: 6)
                .Faceted()
                .At(x, MapSea.Level + 2.6f, z);
        }
        // Centres stay within .88 of the radius less 4, so even the largest patch ends before the
        // coast, which dips inwards by at most 9.5%. Each patch lies .003 above the last, so
        // overlapping ones do not flicker.
        for (var i = 0; i < coast.Radius; i++)
        {
            var spot = coast.Center + dice.InsideCircle * (coast.Radius * .88f - 4f);
            m.Patch(
                    Outlines.Circle(dice.Range(.8f, 3.2f), 8),
                    theme.Ground.LerpTo(i % 2 == 0 ? theme.Specks.Top : theme.Specks.Bottom, .55f)
                )
                .At(spot.X, .1f + i * .003f, spot.Y);
        }
    }

    /// <param name="room">The share of its radius that a prop keeps to itself.</param>
    private void Scatter(Coast coast, IReadOnlyList<Prop> props, int count, float radius, float height, float room = 1f)
    {
        // Rejected spots count as tries too, so a crowded coast ends with fewer props than asked
        // for instead of looping on.
        const int MostTries = 200;
        for (var (placed, tries) = (0, 0); placed < count && tries < MostTries; tries++)
        {
            var spot = coast.Center + dice.InsideCircle * coast.Radius;
            var reach = radius * room;
            // Two circles may touch but not overlap. A plant of radius 4 with room .75 reserves 3,
            // so two plants can stand 6 apart with their crowns mingling.
            if (
                coast.Inland(spot) < reach + 1f
                || HidesPad(spot, radius, height)
                || taken.Exists(other => Vector2.Distance(other.At, spot) < other.Radius + reach)
            )
                continue;
            var prop = dice.Pick(props);
            m.Add(prop.Mesh, dice.Pick(prop.Tints))
                .Scaled(Fit(prop, radius, height))
                .Turned(0f, dice.Range(-28f, 28f), 0f)
                .At(spot.X, 0f, spot.Y);
            taken.Add((spot, reach));
            placed++;
        }
    }

    // From the camera's angle a prop covers about its own height of the ground behind it.
    private static bool HidesPad(Vector2 spot, float radius, float height) =>
        spot.Y < 0f && MathF.Abs(spot.X) < LevelPad.Radius + radius - 2f && spot.Y + height > -LevelPad.Radius;
}
