/*
 * Makes round solids by working out rings of points and handing them to Loft, which skins and caps
 * them. Upright solids go through Lathe, which stacks circles along y from a profile that runs
 * from bottom to top. Bars go through Tube, which carries a circle along a path. Torus has no ends
 * to cap, so it builds its own faces and passes a Surface to Take. The rings of one solid need
 * equal numbers of points, which the shared sides argument ensures.
 */
namespace ParcelLane.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A profile of (radius, y) turned about the upright axis; open ends are capped.</summary>
    public Shape Lathe(
        IReadOnlyList<(float Radius, float Y)> profile,
        Swatch swatch,
        int sides = 12,
        bool hasFlats = false
    ) =>
        Loft(
            [
                .. profile.Select(step =>
                    Outlines.Circle(step.Radius, sides).Select(point => new Vector3(point.X, step.Y, point.Y)).ToArray()
                ),
            ],
            swatch,
            hasFlats: hasFlats
        );

    public Shape Cylinder(float radius, float height, Swatch swatch, int sides = 12, float? chamfer = null)
    {
        // A radius of 0.4 and a height of 1 give a cut of 0.08, so the profile runs (0.32, -0.5),
        // (0.4, -0.42), (0.4, 0.42), (0.32, 0.5). A chamfer that is passed in is used as it is,
        // and must stay below the radius and half the height.
        var (cut, end) = (chamfer ?? MathF.Min(MathF.Min(radius, height) * 0.2f, 0.1f), height / 2f);
        return Lathe(
            cut > 0f
                ? [(radius - cut, -end), (radius, cut - end), (radius, end - cut), (radius - cut, end)]
                : [(radius, -end), (radius, end)],
            swatch,
            sides,
            hasFlats: true
        );
    }

    /// <summary>
    /// The top keeps at least 4% of the bottom radius, so a pointed cone ends in a tiny capped ring
    /// and not in the single point that Loft makes of a pole.
    /// </summary>
    public Shape Cone(float bottomRadius, float topRadius, float height, Swatch swatch, int sides = 12) =>
        Lathe([(bottomRadius, -height / 2f), (MathF.Max(topRadius, bottomRadius * 0.04f), height / 2f)], swatch, sides);

    /// <summary>
    /// Twelve sides give 8 steps of 22.5 degrees, which is nine rings with a pole at each end.
    /// </summary>
    public Shape Sphere(float radius, Swatch swatch, int sides = 12) =>
        Lathe([.. Arc(radius, 0f, -90f, 90f, Math.Max(3, sides * 2 / 3))], swatch, sides);

    /// <summary>The upper half of a sphere, standing on y = 0.</summary>
    public Shape Dome(float radius, Swatch swatch, int sides = 12) =>
        Lathe([.. Arc(radius, 0f, 0f, 90f, Math.Max(2, sides / 3))], swatch, sides);

    /// <summary>The height includes the caps.</summary>
    public Shape Capsule(float radius, float height, Swatch swatch, int sides = 10)
    {
        // The caps are centred at -end and end: radius 0.5 and height 2 put them at 0.5 either
        // way. The minimum keeps the two widest rings from coinciding when the height is no more
        // than twice the radius.
        var (end, steps) = (MathF.Max(1e-3f, height / 2f - radius), Math.Max(2, sides / 4));
        return Lathe([.. Arc(radius, -end, -90f, 0f, steps), .. Arc(radius, end, 0f, 90f, steps)], swatch, sides);
    }

    /// <summary>A ring that lies flat.</summary>
    public Shape Torus(float radius, float thickness, Swatch swatch, int sides = 16, int tubeSides = 8)
    {
        // The thickness is the radius of the tube, so 0.1 makes a ring 0.2 thick.
        var section = Outlines.Circle(thickness, tubeSides);
        Vector3[] points =
        [
            .. Enumerable
                .Range(0, sides)
                .SelectMany(i =>
                    section.Select(point =>
                        new Vector3(radius + point.X, point.Y, 0f).Rotated(
                            Quaternion.FromEuler(0f, 360f * i / sides, 0f)
                        )
                    )
                ),
        ];
        // Both remainders wrap, which joins the last ring to the first and closes the tube: with
        // 16 sides of 8 points, Point(16, 3) is point 3.
        int Point(int ring, int i) => ring % sides * tubeSides + i % tubeSides;
        int[] Face(int ring, int i) => [Point(ring, i), Point(ring + 1, i), Point(ring + 1, i + 1), Point(ring, i + 1)];
        return Take([
            new Surface(
                points,
                [.. Enumerable.Range(0, points.Length).Select(n => Face(n / tubeSides, n % tubeSides))],
                swatch
            ).Outwards(),
        ]);
    }

    /// <summary>A round bar between two points, already in place.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Swatch swatch, int sides = 6) =>
        Tube([from, to], radius, swatch, sides);

    /// <summary>A round bar through points, already in place; it narrows to <paramref name="endRadius"/> if given.</summary>
    public Shape Tube(IReadOnlyList<Vector3> path, float radius, Swatch swatch, int sides = 6, float? endRadius = null)
    {
        var facing = Quaternion.Identity;
        List<Vector3[]> rings = [];
        for (var i = 0; i < path.Count; i++)
        {
            // Turns the last facing only as far as the new tangent needs, and applies it after
            // that facing. Rings therefore follow on from each other without a sudden twist
            // between them.
            facing = Quaternion.Between(Vector3.Forward.Rotated(facing), Tangent(path, i)) * facing;
            // The radius changes by point number, not by distance: from 0.2 to 0.1 over three
            // points, the middle one gets 0.15 wherever it lies. The path needs two points, as one
            // would divide zero by zero.
            rings.Add(
                Across(
                    Outlines.Circle(float.Lerp(radius, endRadius ?? radius, i / (path.Count - 1f)), sides),
                    path[i],
                    facing
                )
            );
        }
        return Loft(rings, swatch);
    }

    /// <summary>A lumpy sphere, for foliage; faceted, for rocks.</summary>
    public Shape Blob(float radius, Swatch swatch, int seed, float roughness = 0.16f, int sides = 8)
    {
        var dice = new Dice(seed);
        // Neighbouring faces share their points, so moving a point drags them all along and opens
        // no gap.
        return Sphere(radius, swatch, sides).Deformed(point => point + dice.InsideSphere * (radius * roughness));
    }

    /// <summary>
    /// Includes both end angles, so it yields steps + 1 pairs. At 90 degrees the radius is exactly
    /// 0 and not a rounded cosine, so that Loft recognises the pole at any size.
    /// </summary>
    private static IEnumerable<(float Radius, float Y)> Arc(
        float radius,
        float centerY,
        float fromDegrees,
        float toDegrees,
        int steps
    ) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => float.Lerp(fromDegrees, toDegrees, (float)i / steps))
            .Select(rise =>
                (MathF.Abs(rise) >= 90f ? 0f : radius * Maths.Cos(rise), centerY + radius * Maths.Sin(rise))
            );
}
