namespace ParcelLane.Content;

/// <summary>
/// The bare ground of a dry stretch, in rows across the level, with the part under the road and its pavements left out.
/// A picture in software pays for every face that it is handed, hidden or not, and the ground lies under the whole of it.
/// The part that a warehouse's floors would cover is kept apart, so that it can go while a warehouse stands there.
/// </summary>
internal static class GroundRows
{
    // The cut stays this far inside the pavements' outer edges, where the paving stands above the ground with no face
    // of its own at its side, and the ground must show under its lip. The floors keep the same margin.
    private const float Margin = 0.5f;
    private const float RowLength = 2f;

    // Rows overlap a little, so that no crack can open between them. They are of one colour, so it does not show.
    private const float Overlap = 0.05f;

    // Rows whose cuts differ by less than this become one.
    private const float SameCut = 0.01f;

    /// <param name="floors">Where a warehouse's floors would cover the ground: what lies there goes to <paramref name="underFloors"/>.</param>
    public static void Add(
        Patchwork faces,
        Patchwork underFloors,
        IReadOnlyList<(float Left, float Right, float Near, float Far)> floors,
        Land land,
        float near,
        float far
    )
    {
        var band = Band(land);
        Cuts CutsOf(float z0, float z1) => new(Cut(band, z0, z1), Floor(floors, z0, z1));
        var (start, cuts) = (near, CutsOf(near, Math.Min(near + RowLength, far)));
        for (var z = near + RowLength; z < far; z += RowLength)
        {
            var next = CutsOf(z, Math.Min(z + RowLength, far));
            if (IsSame(cuts.Road, next.Road) && IsSame(cuts.Floor, next.Floor))
                continue;
            Row(faces, underFloors, land, start, z, cuts, near, far);
            (start, cuts) = (z, next);
        }
        Row(faces, underFloors, land, start, far, cuts, near, far);
    }

    /// <summary>Where a warehouse at the finish would cover the ground from side to side, less the margin.</summary>
    public static IReadOnlyList<(float Left, float Right, float Near, float Far)> FloorsOf(Land land)
    {
        if (land.File.Race)
            return [];
        var finish = land.Lane[land.Lane.Finish];
        return
        [
            .. HallModels.FloorCover.Select(floor =>
                (
                    finish.X - floor.HalfWidth + Margin,
                    finish.X + floor.HalfWidth - Margin,
                    finish.Z + floor.Near + Margin,
                    finish.Z + floor.Far - Margin
                )
            ),
        ];
    }

    /// <summary>Whether one of the floors covers the whole of a disc on the ground.</summary>
    public static bool Covers(
        IReadOnlyList<(float Left, float Right, float Near, float Far)> floors,
        Vector3 center,
        float radius
    ) =>
        floors.Any(floor =>
            center.X - radius >= floor.Left
            && center.X + radius <= floor.Right
            && center.Z - radius >= floor.Near
            && center.Z + radius <= floor.Far
        );

    private static void Row(
        Patchwork faces,
        Patchwork underFloors,
        Land land,
        float from,
        float to,
        Cuts cuts,
        float near,
        float far
    )
    {
        var (minX, maxX) = (land.Extent.Min.X, land.Extent.Max.X);
        var (z0, z1) = (Math.Max(from - Overlap, near), Math.Min(to + Overlap, far));
        void Piece(Patchwork into, float left, float right)
        {
            if (right > left)
                into.Rect(left, right, z0, z1, Land.GroundLevel, Color.White, tintable: true);
        }
        void Across(float left, float right)
        {
            if (cuts.Floor is not { } floor || floor.Right <= left || floor.Left >= right)
            {
                Piece(faces, left, right);
                return;
            }
            var (inner, outer) = (Math.Max(left, floor.Left), Math.Min(right, floor.Right));
            Piece(faces, left, inner);
            Piece(underFloors, inner, outer);
            Piece(faces, outer, right);
        }

        if (cuts.Road is not { } road)
        {
            Across(minX, maxX);
            return;
        }
        Across(minX, road.Left);
        Across(road.Right, maxX);
    }

    /// <summary>The floor that covers the row from z0 to z1 all the way along, if any.</summary>
    private static (float Left, float Right)? Floor(
        IReadOnlyList<(float Left, float Right, float Near, float Far)> floors,
        float z0,
        float z1
    )
    {
        foreach (var (left, right, floorNear, floorFar) in floors)
            if (floorNear <= z0 && z1 <= floorFar)
                return (left, right);
        return null;
    }

    /// <summary>What a row leaves out: the road and its pavements, and the floors that a warehouse would lay.</summary>
    private readonly record struct Cuts((float Left, float Right)? Road, (float Left, float Right)? Floor);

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
