/*
 * Does the geometry on single polygons that surfaces and extrusions rely on. AreaNormal gives a
 * face's direction and size, and Triangles uses that direction to tell which corners bulge
 * outwards. Inset works on flat outlines before they become faces.
 */
namespace ParcelLane.Content;

internal static class Polygons
{
    /// <summary>The face's normal, as long as twice its area.</summary>
    public static Vector3 AreaNormal(Vector3[] points, int[] face)
    {
        var (sum, origin) = (Vector3.Zero, points[face[0]]);
        // Adds up a fan of triangles from the first point. Parts outside a concave face count
        // negatively and cancel out. A unit square gives 1 + 1, twice its area.
        for (var i = 2; i < face.Length; i++)
            sum += Vector3.Cross(points[face[i - 1]] - origin, points[face[i]] - origin);
        return sum;
    }

    /// <summary>Clips ears, so the face may be concave. Answers three point numbers a triangle.</summary>
    public static List<int> Triangles(Vector3[] points, int[] face)
    {
        var normal = AreaNormal(points, face);
        bool Turns(int a, int b, int c) =>
            Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), normal) > 0f;

        List<int> left = [.. face];
        List<int> triangles = [];
        for (int i = 0, refused = 0; left.Count >= 3; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // An ear bulges outwards and has no other remaining point inside it or on its edge.
            var isEar =
                Turns(a, b, c)
                && !left.Exists(p =>
                    p != a && p != b && p != c && !Turns(b, a, p) && !Turns(c, b, p) && !Turns(a, c, p)
                );
            // After a full round without an ear, as in a face with no area, the next corner is cut
            // anyway. The loop thus ends, with n - 2 triangles for n points.
            if (!isEar && refused++ < left.Count)
                continue;
            triangles.AddRange([a, b, c]);
            left.RemoveAt(i);
            refused = 0;
        }
        return triangles;
    }

    /// <summary>Moves every edge of an outline inwards.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance)
    {
        Vector2 At(int i) => outline[(i + outline.Count) % outline.Count];
        // The sign tells which way the outline runs, so either direction moves inwards.
        var side = MathF.Sign(outline.Select((point, i) => Vector2.Cross(point, At(i + 1))).Sum());
        Vector2 Inwards(Vector2 edge) =>
            edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X)) * side;
        return
        [
            .. outline.Select(
                (point, i) =>
                {
                    var (before, after) = (Inwards(point - At(i - 1)), Inwards(At(i + 1) - point));
                    // At a right angle the point moves the distance along both normals. On a
                    // straight run the sum is 2 and is halved again. The minimum of 0.4 stops very
                    // sharp corners from shooting far away.
                    return point + (before + after) * (distance / MathF.Max(0.4f, 1f + Vector2.Dot(before, after)));
                }
            ),
        ];
    }
}
