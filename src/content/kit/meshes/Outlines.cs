/*
 * Works out flat outlines as arrays of points, which the mesh builder extrudes, lofts or fills.
 * The shapes made from sizes run anticlockwise with x to the right and y up, and do not repeat
 * their first point at the end. Rounded instead takes an existing outline and keeps its direction.
 */
namespace ParcelLane.Content;

/// <summary>Closed outlines around the origin, for extrusions, slabs, patches and decals.</summary>
public static class Outlines
{
    public static (float X, float Y)[] Rect(float width, float height) =>
        [
            (-width / 2f, -height / 2f),
            (width / 2f, -height / 2f),
            (width / 2f, height / 2f),
            (-width / 2f, height / 2f),
        ];

    /// <summary>
    /// The half step puts a flat side, not a corner, across the x axis: four sides start at 45
    /// degrees and give an upright square.
    /// </summary>
    public static (float X, float Y)[] Circle(float radius, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(radius, 360f * (i + 0.5f) / sides))];

    /// <summary>
    /// Even points are tips and odd ones notches, starting with a tip straight up. Five tips make
    /// ten points, 36 degrees apart.
    /// </summary>
    public static (float X, float Y)[] Star(float radius, float innerRadius, int tips = 5) =>
        [.. Enumerable.Range(0, tips * 2).Select(i => Polar(i % 2 == 0 ? radius : innerRadius, 90f + 180f * i / tips))];

    /// <summary>
    /// Yields 4 * (steps + 1) points whatever the size, so rings of different sizes can be lofted
    /// together. The radius should not exceed half the shorter side, and steps must be at least 1.
    /// </summary>
    public static (float X, float Y)[] RoundedRect(float width, float height, float radius, int steps = 3) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            from i in Enumerable.Range(0, steps + 1)
            let arc = Polar(radius, 90f * (corner + (float)i / steps))
            select (
                arc.X + (width / 2f - radius) * (corner is 0 or 3 ? 1f : -1f),
                arc.Y + (height / 2f - radius) * (corner < 2 ? 1f : -1f)
            ),
        ];

    /// <summary>Cuts every corner off, that many times over, which turns a rough polygon into a smooth curve.</summary>
    public static (float X, float Y)[] Rounded(
        IReadOnlyList<(float X, float Y)> outline,
        int times = 1,
        float share = 0.25f
    )
    {
        static (float, float) Between((float X, float Y) a, (float X, float Y) b, float t) =>
            (float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t));
        (float X, float Y)[] cut =
        [
            .. outline.SelectMany(
                (point, i) =>
                    new[] { share, 1f - share }.Select(t => Between(point, outline[(i + 1) % outline.Count], t))
            ),
        ];
        // The number of points doubles with each pass, so two passes turn 4 points into 16.
        return times > 1 ? Rounded(cut, times - 1) : cut;
    }

    private static (float X, float Y) Polar(float radius, float degrees) =>
        (radius * Maths.Cos(degrees), radius * Maths.Sin(degrees));
}
