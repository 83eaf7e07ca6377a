/*
 * Computes the line of a side road once, in the constructor, and builds every mesh along it.
 * Points holds that line, On places a shape at one of its points, and Yaw gives the heading there.
 * Paving, OpenSigns and ClosedSigns hang their parts on the parent they are given. Parts whose
 * mesh follows Points are passed the road's end as well, while the closed signs, alike for all
 * roads, are not.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The line and the looks of a shortcut, from its entrance at the origin.</summary>
internal sealed class SideRoad
{
    /// <summary>
    /// The whole sideways move happens within this distance; a shorter road ends before its shift
    /// is complete.
    /// </summary>
    private const float SwingLength = 38f;
    private const float HalfWidth = 2.9f;

    // The first waypoints lie on the main road, and so do the last.
    private const int Mouth = 18;

    private readonly Vector3 end;

    public SideRoad(Vector3 end)
    {
        this.end = end;
        // Walks the curve in steps of 0.02 and, once it is at least 1 away from the last point,
        // adds a point exactly 1 further towards it. The origin itself is not in the list, and an
        // end.Z of zero or less leaves the list empty.
        var last = Vector3.Zero;
        for (var z = 0f; z < end.Z; z += 0.02f)
            if (new Vector3(Shift(end.X, z), 0f, z) is var next && Vector3.Distance(last, next) >= 1f)
                Points.Add(last = last.MoveTowards(next, 1f));
    }

    /// <summary>One unit apart, like the lane's.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>
    /// Eases from 0 to the whole shift: with 12, it gives 0 at the entrance, 6 at 19 and 12 from 38
    /// onwards. It is static so that the placement can reserve land along the curve without
    /// building a road.
    /// </summary>
    public static float Shift(float whole, float z) => whole * Maths.SmoothStep(Maths.Clamp01(z / SwingLength));

    public Node Paving(Node parent)
    {
        var paving = parent.Child("Paving");
        paving.Part("Surface", Surface, end).Shadowless();
        paving.Part("Furniture", Furniture, end);
        return paving;
    }

    public Node OpenSigns(Node parent)
    {
        var signs = parent.Child("Open").Hidden();
        signs
            .Part(
                "Arrows",
                m =>
                {
                    // Arrows stand close together at the mouth and sparsely after it: 1, 4, 7 and
                    // so on to 19, then 27, 35. The last two points get none.
                    for (var i = 1; i < Points.Count - 2; i += i < Mouth ? 3 : 8)
                        On(Chevron(m, Lime), i);
                },
                end
            )
            .Shadowless()
            .Swaying(Vector3.Forward * 0.35f, 0.5f);
        return signs;
    }

    public Node ClosedSigns(Node parent)
    {
        // These arrows run straight ahead instead of along Points, and the roadblock stands across
        // the side road at index 17, so the road needs at least 18 points.
        var signs = parent.Child("Closed").Hidden();
        signs
            .Part("Arrows", m => Chevron(m, Yellow).At(0f, 0f, 4f).InRow(5, Vector3.Forward * 3f))
            .Shadowless()
            .Swaying(Vector3.Forward * 0.35f, 0.5f);
        signs
            .Child("Roadblock")
            .At(Points[Mouth - 1])
            .Turned(0f, Yaw(Mouth - 1), 0f)
            .Part("Boards", Roadblock)
            .Growing();
        return signs;
    }

    /// <summary>
    /// The height of 0.07 keeps the arrow above the paving at 0.025 and its edging at 0.045, so the
    /// flat layers do not coincide.
    /// </summary>
    private static Shape Chevron(MeshBuilder m, Swatch swatch) =>
        m.Patch([(0f, 0.9f), (1.5f, -0.3f), (1.5f, -1.1f), (0f, 0.1f), (-1.5f, -1.1f), (-1.5f, -0.3f)], swatch.Top)
            .Glowing(0.7f)
            .At(0f, 0.07f, 0f);

    private static void Roadblock(MeshBuilder m)
    {
        // Six boards of 0.9, centred from -2.25 to 2.25, span 5.4 and so just fit the road's width
        // of 5.8.
        for (var i = 0; i < 6; i++)
            m.Box(0.9f, 0.55f, 0.2f, i % 2 == 0 ? Red : White)
                .At(0.9f * (i - 2.5f), 0.7f, 0f)
                .InRow(2, Vector3.Up * 0.8f);
        m.Box(0.25f, 2f, 0.5f, Slate).On(2.3f, 0f, 0.2f).Mirrored();
        m.Sphere(0.26f, Orange, 8).Glowing().At(2.3f, 2.2f, 0.2f).Mirrored();
    }

    /// <summary>
    /// Takes the direction from the point before to the point after, which smooths the turn. At
    /// either end the index is clamped, so only one neighbour counts.
    /// </summary>
    private float Yaw(int i) => (Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)]).Yaw;

    /// <summary>
    /// Turning comes before moving, so the shape turns about its own origin and not about the
    /// road's entrance.
    /// </summary>
    private Shape On(Shape shape, int i) => shape.Turned(0f, Yaw(i), 0f).At(Points[i]);

    private void Surface(MeshBuilder m)
    {
        (float, float) Beside(int i, float right) =>
            Points[i] + (Vector3.Right * right).Rotated(Quaternion.FromEuler(0f, Yaw(i), 0f)) is var p
                ? (p.X, p.Z)
                : default;
        // Each end of the strip uses the heading of its own point, so neighbouring strips share
        // their corners and leave no gaps in a curve.
        void Band(int i, float from, float to, Color color, float height) =>
            m.Patch([Beside(i, from), Beside(i + 1, from), Beside(i + 1, to), Beside(i, to)], color).At(0f, height, 0f);

        for (var i = 0; i + 1 < Points.Count; i++)
        {
            // Halving first makes the stripes two points long: 0 and 1 are even, 2 and 3 odd, 4
            // and 5 even again.
            var isOdd = i / 2 % 2 == 1;
            Band(i, -HalfWidth, HalfWidth, Purple.Top.LerpTo(Purple.Bottom, isOdd ? 0.75f : 0.6f), 0.025f);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                Band(i, side * HalfWidth - 0.25f, side * HalfWidth + 0.25f, isOdd ? Yellow.Top : White.Top, 0.045f);
        }
    }

    private void Furniture(MeshBuilder m)
    {
        On(
            m.Group(() =>
            {
                m.Cylinder(0.6f, 0.7f, Purple).On(HalfWidth + 0.6f, 0f, 0f).Mirrored();
                // The arch goes from 0 to 180 degrees in steps of 15. The power of 0.6 makes its
                // legs steeper: at 30 degrees it is already about 5.3 high, where a plain sine
                // would give 4. Abs guards the last step, where rounding may leave the sine just
                // below zero and the power would give NaN.
                m.Tube(
                        [
                            .. Enumerable
                                .Range(0, 13)
                                .Select(i => new Vector3(
                                    (HalfWidth + 0.6f) * Maths.Cos(15f * i),
                                    8f * MathF.Pow(MathF.Abs(Maths.Sin(15f * i)), 0.6f),
                                    0f
                                )),
                        ],
                        0.32f,
                        Gold,
                        8
                    )
                    .Glossy();
                m.Extrusion(Outlines.Star(1.1f, 0.55f), 0.8f, Yellow).Glossy().At(0f, 8.2f, 0f);
            }),
            Mouth
        );
        // Starts past the arch and leaves out the last 18 points, which lie on the main road,
        // where posts would stand in the lane. A road of 40 points or fewer gets no posts.
        for (var i = Mouth + 4; i < Points.Count - Mouth; i += 4)
            On(
                m.Group(() =>
                    {
                        m.Cylinder(0.16f, 1f, White, 6).On(0f, 0f, 0f);
                        m.Sphere(0.28f, Gold, 8).Glowing(0.5f).At(0f, 1.1f, 0f);
                        m.Blob(0.7f, Green, i).On(1.4f, -0.3f, 1.5f);
                    })
                    .At(HalfWidth + 0.6f, 0f, 0f)
                    .Mirrored(),
                i
            );
    }
}
