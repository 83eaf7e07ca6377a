namespace ParcelLane.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A chamfered box of 44 triangles. The chamfer follows the size unless given; 0, for slivers, makes 12.</summary>
    public Shape Box(float width, float height, float depth, Swatch swatch, float? chamfer = null)
    {
        var half = new Vector3(width, height, depth) / 2f;
        var thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        var cut = MathF.Min(chamfer ?? MathF.Min(thinnest * 0.28f, 0.16f), thinnest * 0.95f);

        // A corner is three bits, one an axis. It has a point on each of the three faces that meet there.
        static Vector3 Signs(int corner) => new((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
        var points = Enumerable
            .Range(0, 24)
            .Select(i => Signs(i / 3) * (half - new Vector3(cut)).WithElement(i % 3, half[i % 3]))
            .ToArray();
        List<int[]> faces = [];
        for (var corner = 0; corner < 8; corner++)
        {
            if (cut > 0f)
                faces.Add([corner * 3, corner * 3 + 1, corner * 3 + 2]);
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                int Point(int flips, int face) => (corner | flips) * 3 + face;
                if ((corner & (1 << u | 1 << v)) == 0)
                    faces.Add([Point(0, axis), Point(1 << u, axis), Point(1 << u | 1 << v, axis), Point(1 << v, axis)]);
                if (cut > 0f && (corner & 1 << axis) == 0)
                    faces.Add([Point(0, u), Point(1 << axis, u), Point(1 << axis, v), Point(0, v)]);
            }
        }
        foreach (var face in faces.Where(face => Vector3.Dot(points[face[0]], Polygons.AreaNormal(points, face)) < 0f))
            Array.Reverse(face);
        return Take([new Surface(points, faces, swatch) { HasFlats = true }]);
    }

    /// <summary>A box with fully rounded edges, for cushions, bodies and heads: 188 triangles at two steps.</summary>
    public Shape RoundedBox(float width, float height, float depth, float radius, Swatch swatch, int steps = 2)
    {
        radius = MathF.Min(radius, MathF.Min(width, MathF.Min(height, depth)) * 0.499f);
        List<Vector3[]> rings = [];
        foreach (var side in new[] { -1, 1 })
            for (var i = 0; i <= steps; i++)
            {
                var rise = 90f * i / steps - (side < 0 ? 90f : 0f);
                var reach = radius * MathF.Max(0.05f, Maths.Cos(rise));
                var y = side * (height / 2f - radius) + radius * Maths.Sin(rise);
                rings.Add([
                    .. Outlines
                        .RoundedRect(width + 2f * (reach - radius), depth + 2f * (reach - radius), reach, steps)
                        .Select(point => new Vector3(point.X, y, point.Y)),
                ]);
            }
        return Loft(rings, swatch, hasFlats: true);
    }

    /// <summary>An outline in (x, y), given a depth along z and a chamfer. It may be concave.</summary>
    public Shape Extrusion(IReadOnlyList<(float X, float Y)> outline, float depth, Swatch swatch, float? chamfer = null)
    {
        var full = outline.Select(point => new Vector2(point.X, point.Y)).ToArray();
        var cut = MathF.Min(chamfer ?? MathF.Min(depth * 0.14f, 0.06f), depth * 0.49f);
        static Vector3[] Ring(Vector2[] points, float z) => Array.ConvertAll(points, point => point.WithZ(z));
        var (inset, end) = (Polygons.Inset(full, cut), depth / 2f);
        return Loft(
            cut > 0f
                ? [Ring(inset, -end), Ring(full, cut - end), Ring(full, end - cut), Ring(inset, end)]
                : [Ring(full, -end), Ring(full, end)],
            swatch,
            hasFlats: true
        );
    }

    /// <summary>A side view in (z, y), given a width along x: the way to draw a car's body.</summary>
    public Shape SideView(
        IReadOnlyList<(float Z, float Y)> outline,
        float width,
        Swatch swatch,
        float? chamfer = null
    ) => Extrusion(outline, width, swatch, chamfer).Turned(0f, -90f, 0f);

    /// <summary>A ground plan in (x, z), raised from y = 0 to a height.</summary>
    public Shape Slab(IReadOnlyList<(float X, float Z)> outline, float height, Swatch swatch, float? chamfer = null) =>
        Extrusion(outline, height, swatch, chamfer).Turned(90f, 0f, 0f).At(0f, height / 2f, 0f);

    /// <summary>A gabled roof whose ridge runs along z, standing on y = 0.</summary>
    public Shape Gable(float width, float height, float depth, Swatch swatch) =>
        Extrusion([(-width / 2f, 0f), (width / 2f, 0f), (0f, height)], depth, swatch);

    /// <summary>One upward face from a ground plan in (x, z), for markings and specks.</summary>
    public Shape Patch(IReadOnlyList<(float X, float Z)> outline, Swatch swatch)
    {
        Vector3[] points = [.. outline.Select(point => new Vector3(point.X, 0f, point.Z))];
        int[] face = [.. Enumerable.Range(0, points.Length)];
        return Take([new Surface(points, [face], swatch) { InsideOut = Polygons.AreaNormal(points, face).Y < 0f }]);
    }

    public Shape Patch(float width, float depth, Swatch swatch) => Patch(Outlines.Rect(width, depth), swatch);

    /// <summary>One upright face that looks along -z, for window panes, eyes and labels.</summary>
    public Shape Decal(IReadOnlyList<(float X, float Y)> outline, Swatch swatch) =>
        Patch(outline, swatch).Turned(-90f, 0f, 0f);

    /// <summary>A cross-section in (right, up), given from left to right over the top, drawn along a path: a road, a kerb.</summary>
    public Shape Sweep(IReadOnlyList<(float X, float Y)> section, IReadOnlyList<Vector3> path, Swatch swatch) =>
        Loft(
            [.. path.Select((point, i) => Across(section, point, Quaternion.Looking(Tangent(path, i))))],
            swatch,
            closed: false,
            hasFlats: true
        );

    private static Vector3 Tangent(IReadOnlyList<Vector3> path, int i) =>
        (
            (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized
            + (path[i] - path[Math.Max(i - 1, 0)]).Normalized
        ).Normalized;

    private static Vector3[] Across(IReadOnlyList<(float X, float Y)> section, Vector3 center, Quaternion facing) =>
        [.. section.Select(point => center + new Vector3(point.X, point.Y, 0f).Rotated(facing))];
}
