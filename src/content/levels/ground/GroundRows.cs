namespace ParcelLane.Content;

/// <summary>
/// The bare ground of a dry stretch, in rows across the level, with the part under the road and its pavements left out.
/// A picture in software pays for every face that it is handed, hidden or not, and the ground lies under the whole of it.
/// </summary>
internal static class GroundRows
{
    // The cut stays this far inside the pavements' outer edges, where the paving stands above the ground with no face
    // of its own at its side, and the ground must show under its lip.
    private const float Margin = 0.5f;
    private const float RowLength = 2f;

    // Rows overlap a little, so that no crack can open between them. They are of one colour, so it does not show.
    private const float Overlap = 0.05f;

    // Rows whose cuts differ by less than this become one.
    private const float SameCut = 0.01f;

    public static void Add(Patchwork faces, Land land, float near, float far)
    {
        var band = Band(land);
        var (start, cut) = (near, Cut(band, near, Math.Min(near + RowLength, far)));
        for (var z = near + RowLength; z < far; z += RowLength)
        {
            var next = Cut(band, z, Math.Min(z + RowLength, far));
            if (IsSame(cut, next))
                continue;
            Row(faces, land, start, z, cut, near, far);
            (start, cut) = (z, next);
        }
        Row(faces, land, start, far, cut, near, far);
    }

    private static void Row(
        Patchwork faces,
        Land land,
        float from,
        float to,
        (float Left, float Right)? cut,
        float near,
        float far
    )
    {
        var (minX, maxX) = (land.Extent.Min.X, land.Extent.Max.X);
        var (z0, z1) = (Math.Max(from - Overlap, near), Math.Min(to + Overlap, far));
        if (cut is not { } road)
        {
            faces.Rect(minX, maxX, z0, z1, Land.GroundLevel, Color.White, tintable: true);
            return;
        }
        faces.Rect(minX, road.Left, z0, z1, Land.GroundLevel, Color.White, tintable: true);
        faces.Rect(road.Right, maxX, z0, z1, Land.GroundLevel, Color.White, tintable: true);
    }

    private static bool IsSame((float Left, float Right)? a, (float Left, float Right)? b) =>
        (a, b) switch
        {
            (null, null) => true,
            ({ } x, { } y) => Math.Abs(x.Left - y.Left) < SameCut && Math.Abs(x.Right - y.Right) < SameCut,
            _ => false,
        };

    /// <summary>What of the row from z0 to z1 one stretch of the band covers all the way along, if anything.</summary>
    private static (float Left, float Right)? Cut(List<(Vector2[] Left, Vector2[] Right)> band, float z0, float z1)
    {
        foreach (var (left, right) in band)
            if (Extreme(left, z0, z1, highest: true) is { } from && Extreme(right, z0, z1, highest: false) is { } to)
                return from < to ? (from, to) : null;
        return null;
    }

    /// <summary>The largest or smallest x of an edge between two depths, if the edge spans them.</summary>
    private static float? Extreme(Vector2[] edge, float z0, float z1, bool highest)
    {
        if (edge[0].Y > z0 || edge[^1].Y < z1)
            return null;
        var extreme = highest ? float.MinValue : float.MaxValue;
        for (var k = 1; k < edge.Length; k++)
        {
            var (a, b) = (edge[k - 1], edge[k]);
            if (b.Y < z0 || a.Y > z1)
                continue;
            foreach (var z in (ReadOnlySpan<float>)[Math.Max(a.Y, z0), Math.Min(b.Y, z1)])
            {
                var x = a.X + (b.X - a.X) * (z - a.Y) / (b.Y - a.Y);
                extreme = highest ? Math.Max(extreme, x) : Math.Min(extreme, x);
            }
        }
        return extreme;
    }

    /// <summary>
    /// Both sides of the road inside its pavements, in stretches along which the depth only grows. Where the
    /// road stops or turns back, a stretch ends, and no row is cut across the gap.
    /// </summary>
    private static List<(Vector2[] Left, Vector2[] Right)> Band(Land land)
    {
        var (stretches, left, right) = (new List<(Vector2[], Vector2[])>(), new List<Vector2>(), new List<Vector2>());
        var reach = land.PavementEnd - Margin;
        void End()
        {
            if (left.Count > 1)
                stretches.Add(([.. left], [.. right]));
            (left, right) = ([], []);
        }

        for (var i = Land.RoadStart; i <= land.PavedEnd; i++)
        {
            if (!land.IsPaved(i - 1) && !land.IsPaved(i))
                continue;
            var (l, r) = (land.Lane.Beside(i, -reach), land.Lane.Beside(i, reach));
            if (left.Count > 0 && (l.Z <= left[^1].Y || r.Z <= right[^1].Y || !land.IsPaved(i - 1)))
                End();
            left.Add(new Vector2(l.X, l.Z));
            right.Add(new Vector2(r.X, r.Z));
            if (!land.IsPaved(i))
                End();
        }
        End();
        return stretches;
    }
}
