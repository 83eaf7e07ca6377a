/*
 * Writes outlines as SVG path strings, formatted invariantly so that a culture's decimal comma
 * can't break them. Ovals and holes come from Oval, stars from Polygon, while Rect and Wedge write
 * their own arcs. A path opens with an absolute M and closes with z, so two can be joined as plain
 * text; Hole relies on that and runs counter to Ellipse and Rect.
 */
namespace ParcelLane.Content;

/// <summary>SVG path data for the usual shapes. Y runs down.</summary>
public static class Paths
{
    public static string Rect(float x, float y, float width, float height, float radius = 0f)
    {
        // At most half the shorter side, or a straight run would turn negative: 100 by 40 with
        // radius 30 gets 20, a pill.
        var r = MathF.Min(radius, MathF.Min(width, height) / 2f);
        var (across, down) = (width - 2f * r, height - 2f * r);
        return FormattableString.Invariant(
            $"M{x + r} {y}h{across}a{r} {r} 0 0 1 {r} {r}v{down}a{r} {r} 0 0 1 {-r} {r}h{-across}a{r} {r} 0 0 1 {-r} {-r}v{-down}a{r} {r} 0 0 1 {r} {-r}z"
        );
    }

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float radiusX, float radiusY) =>
        Oval(x, y, radiusX, radiusY, clockwise: true);

    /// <summary>Appended to another shape's path, it cuts a round hole in it.</summary>
    public static string Hole(float x, float y, float radius) => Oval(x, y, radius, radius, clockwise: false);

    public static string Polygon(params IEnumerable<(float X, float Y)> points) =>
        "M"
        + string.Join("L", points.Select(point => FormattableString.Invariant($"{point.X:0.##} {point.Y:0.##}")))
        + "z";

    /// <summary>
    /// Subtracting turns the outline by half a turn about (x, y), so its winding stays the same.
    /// </summary>
    public static string Star(float x, float y, float radius, float innerRadius, int tips = 5) =>
        Polygon(Outlines.Star(radius, innerRadius, tips).Select(point => (x - point.X, y - point.Y)));

    /// <summary>A slice of a disc, clockwise from the top, of at most half a turn.</summary>
    public static string Wedge(float x, float y, float radius, float fromDegrees, float toDegrees) =>
        FormattableString.Invariant(
            $"M{x} {y}l{radius * Maths.Sin(fromDegrees):0.##} {-radius * Maths.Cos(fromDegrees):0.##}A{radius} {radius} 0 0 1 {x + radius * Maths.Sin(toDegrees):0.##} {y - radius * Maths.Cos(toDegrees):0.##}z"
        );

    /// <summary>
    /// Two half arcs from the leftmost point, because SVG draws nothing for an arc that ends where
    /// it starts. With y down, sweep flag 1 is clockwise.
    /// </summary>
    private static string Oval(float x, float y, float a, float b, bool clockwise) =>
        FormattableString.Invariant(
            $"M{x - a} {y}a{a} {b} 0 1 {(clockwise ? 1 : 0)} {2f * a} 0a{a} {b} 0 1 {(clockwise ? 1 : 0)} {-2f * a} 0z"
        );
}
