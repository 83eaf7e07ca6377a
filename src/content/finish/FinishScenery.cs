/*
 * Models the static parts of the finish with MeshBuilder: arch, road markings, steps, and the
 * stand that carries a staircase. Edge and Landing turn a step number into a position, and the
 * stand's parts are placed from them, so steps, walls, piers and tower stay aligned when the step
 * size changes. FinishTemplates passes the public methods to its nodes as mesh builders and uses
 * the same two functions to place steps, gifts and podium.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The fixed parts of a step finish, in the finish's own space: the line is at z = 0.</summary>
internal static class FinishScenery
{
    public const float StairWidth = 5.6f;
    /// <summary>
    /// Rise and Tread come from FinishControl, so the modelled stairs keep the spacing that the
    /// control works with.
    /// </summary>
    public const float Rise = FinishControl.StepRise;
    public const float Tread = FinishControl.StepDepth;

    /// <summary>From the front edge of the landing to its middle.</summary>
    public const float LandingReach = 3.2f;

    private const float FirstTop = 0.88f;
    private const float FirstEdge = 17.4f;
    /// <summary>
    /// 2.8 + 0.22 = 3.02. The 0.22 is half of the 0.44 that Stand gives the walls, so the two
    /// numbers change together.
    /// </summary>
    private const float WallX = StairWidth / 2f + 0.22f;
    private const float ArchRadius = 6.6f;

    /// <summary>The middle of a step's front edge, on its top.</summary>
    public static Vector3 Edge(int step) => new(0f, FirstTop + Rise * step, FirstEdge + Tread * step);

    /// <summary>The middle of the floor at the head of a staircase.</summary>
    public static Vector3 Landing(int steps) => Edge(steps) + new Vector3(0f, -Rise / 2f, LandingReach);

    public static void Arch(MeshBuilder m)
    {
        // Odd, so that the alternating colours begin and end with red at both feet.
        const int Segments = 11;
        // Runs from the right foot at t = 0 to the left at t = 1, in degrees, and peaks at y =
        // 9.3, where the sign hangs. The power of 0.7 widens the shoulders: at t = 0.25 the height
        // is about 7.5 instead of 6.8. Abs is needed because a sine rounded to just below zero
        // would make Pow return NaN.
        static Vector3 Along(float t) =>
            new(ArchRadius * Maths.Cos(180f * t), 0.9f + 8.4f * MathF.Pow(MathF.Abs(Maths.Sin(180f * t)), 0.7f), 0f);

        // Each segment takes four points, at thirds of its length, and its last point is the first
        // of the next, so no gap opens between colours.
        for (var i = 0; i < Segments; i++)
            m.Tube(
                    [.. Enumerable.Range(0, 4).Select(n => Along((i + n / 3f) / Segments))],
                    0.68f,
                    i % 2 == 0 ? Red : White,
                    10
                )
                .Glossy(0.4f);
        // The blocks are 1 high and the tube starts at 0.9, so they hide its open ends.
        m.Cylinder(1f, 1f, Yellow).On(ArchRadius, 0f, 0f).Mirrored();
        m.Box(6f, 1.9f, 1.6f, Yellow).At(0f, 9.3f, 0f);
        // The squares are 1.66 deep against the board's 1.6, so they stand out 0.03 on both faces
        // instead of flickering in the same plane.
        Chequer(10, 2, 0.56f, (x, y, swatch) => m.Box(0.56f, 0.56f, 1.66f, swatch, 0f).At(x, 9.3f + y, 0f));
        m.Extrusion(Outlines.Star(0.95f, 0.48f), 0.36f, Gold).Glossy().At(0f, 11f, 0f);
    }

    public static void Markings(MeshBuilder m)
    {
        // Raised 0.04 so that the paint does not flicker against the road.
        Chequer(14, 3, 0.8f, (x, z, swatch) => m.Patch(0.8f, 0.8f, swatch.Top).At(x, 0.04f, z));
        m.Patch([(0f, 1f), (2f, -0.4f), (2f, -1.3f), (0f, 0.1f), (-2f, -1.3f), (-2f, -0.4f)], Yellow.Top)
            .At(0f, 0.04f, 5f)
            .InRow(3, Vector3.Forward * 3f);
    }

    /// <summary>White, to be tinted. Its origin is its <see cref="Edge"/>.</summary>
    public static void Step(MeshBuilder m)
    {
        // The centre is half the height below the origin, which puts the top at y = 0, where Edge
        // expects it. The extra 0.1 of depth makes neighbouring steps overlap and closes the
        // seams.
        m.Box(StairWidth, 0.9f, Tread + 0.1f, White, 0.1f).At(0f, -0.45f, Tread / 2f).Tintable().Glossy(0.3f);
        // Not tintable, so this strip stays white while the step changes colour. Half of its
        // height shows above the tread.
        m.Box(StairWidth - 0.3f, 0.04f, 0.1f, White, 0f).At(0f, 0f, 0.16f);
    }

    /// <summary>The walls, towers, pennants and landing that carry a number of steps, and the fairground beside them.</summary>
    public static void Stand(MeshBuilder m, int steps, Swatch cloth, IReadOnlyList<Swatch> tents)
    {
        // Steps count from 0, so Edge(steps) is one past the last step: the place where the
        // landing begins.
        var (foot, head) = (Edge(0), Edge(steps));
        m.Group(() =>
            {
                m.SideView(
                        [(foot.Z - 0.6f, 0f), (head.Z, 0f), (head.Z, head.Y - 0.2f), (foot.Z - 0.6f, foot.Y - 0.3f)],
                        0.44f,
                        cloth
                    )
                    .At(WallX, 0f, 0f);
                m.Rod(new(WallX, foot.Y - 0.25f, foot.Z - 0.6f), new(WallX, head.Y - 0.15f, head.Z), 0.28f, White, 8);
                m.Sphere(0.45f, Gold).Glossy().At(WallX, foot.Y - 0.2f, foot.Z - 0.6f);
            })
            .Mirrored();
        // Steps 2, 5, 8 and so on get a pier; step / 3 gives 0, 1, 2, which walks through the
        // bright colours.
        for (var step = 2; step < steps; step += 3)
            Pier(m, Edge(step), Bright[step / 3 % Bright.Count]);
        Tower(m, Landing(steps), cloth);
        // Whole-number division: 30 steps give 9 stalls and 6 steps give 4. They stand 8 apart, in
        // two staggered rows at x = -13 and -20.
        for (var i = 0; i < steps / 5 + 3; i++)
            Stall(m, i, tents[i % tents.Count]).At(-13f - 7f * (i % 2), 0f, foot.Z + 2f + 8f * i);
    }

    // A fairground fills the field that the finish camera looks out over.
    private static Shape Stall(MeshBuilder m, int index, Swatch stripe) =>
        m.Group(() =>
        {
            const int Stripes = 10;
            m.Cylinder(2.3f, 2f, Cream, Stripes).On(0f, 0f, 0f);
            m.Gable(1.5f, 1.8f, 0.3f, stripe.Darker(0.5f)).At(0f, 0f, -2.2f).InRing(5);
            // Each roof panel spans 36 degrees. Its half width of 0.92 is 2.83 × tan 18°, so
            // neighbours meet at the eaves; another stripe count needs another width, and an odd
            // one would put two equal colours side by side.
            for (var i = 0; i < Stripes; i++)
                m.Loft(
                        [
                            [new(-0.92f, 1.7f, -2.83f), new(0.92f, 1.7f, -2.83f)],
                            [new(-0.92f, 2.1f, -2.83f), new(0.92f, 2.1f, -2.83f)],
                            [new(-0.03f, 4f, -0.09f), new(0.03f, 4f, -0.09f)],
                        ],
                        i % 2 == 0 ? stripe : White,
                        closed: false
                    )
                    .Faceted()
                    .Turned(0f, 360f * i / Stripes, 0f);
            m.Sphere(0.3f, Gold, 8).At(0f, 4.1f, 0f);
            m.Group(() => PickupModels.Bunch(m, index)).At(3.6f, 0f, 2.2f);
        });

    private static void Pier(MeshBuilder m, Vector3 edge, Swatch pennant)
    {
        var x = WallX + 0.2f;
        m.Box(0.7f, edge.Y + 0.2f, 0.8f, White).On(x, 0f, edge.Z).Mirrored();
        m.Sphere(0.3f, Gold, 8).Glossy().At(x, edge.Y + 0.42f, edge.Z).Mirrored();
        // The star reaches 1.3 + 0.85 = 2.15 below the step's edge, so on the lowest piers it
        // would touch or enter the ground.
        if (edge.Y > 3f)
            m.Extrusion(Outlines.Star(0.85f, 0.42f), 0.16f, Yellow)
                .Turned(0f, 90f, 0f)
                .At(x, edge.Y - 1.3f, edge.Z + 3f)
                .Mirrored();

        // Only on the far side, where they never stand between the finish camera and the boxes.
        m.Cylinder(0.07f, 3.2f, White, 6).On(-x, edge.Y, edge.Z);
        m.SideView([(0f, 0f), (1.7f, 0.5f), (0f, 1f)], 0.06f, pennant, 0f).At(-x, edge.Y + 2.1f, edge.Z);
    }

    private static void Tower(MeshBuilder m, Vector3 floor, Swatch cloth)
    {
        // The depth is twice LandingReach and the tower is centred on the landing, so its front
        // edge meets the head of the stairs.
        var (width, depth) = (StairWidth + 2f, LandingReach * 2f);
        m.Box(width - 0.6f, floor.Y - 0.4f, depth - 0.4f, cloth).On(0f, 0f, floor.Z);
        m.Box(width, 0.6f, depth, White).At(floor - Vector3.Up * 0.3f);
        m.Cylinder(2.7f, 0.12f, Gold, 24).At(floor);
        // Slightly thicker and narrower than the gold disc, so gold shows only as a ring around
        // it.
        m.Cylinder(2.4f, 0.16f, Red, 24).At(floor);
        // Thirteen balloons, 15 degrees apart, form a half circle; the <= is what adds the one at
        // 180 degrees.
        for (var i = 0; i <= 12; i++)
        {
            var around = new Vector3(3.3f * Maths.Cos(15f * i), 0.5f + 4.2f * Maths.Sin(15f * i), 2.6f);
            m.Sphere(0.58f, Bright[i % Bright.Count], 10).Glossy().At(floor + around);
        }
    }

    /// <summary>
    /// Calls square with offsets centred on zero: 14 columns of 0.8 run from -5.2 to 5.2. The
    /// second offset is a height for the arch and a depth for the road.
    /// </summary>
    private static void Chequer(int columns, int rows, float size, Action<float, float, Swatch> square)
    {
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
            square(
                (column - (columns - 1) / 2f) * size,
                (row - (rows - 1) / 2f) * size,
                (column + row) % 2 == 0 ? White : Ink
            );
    }
}
