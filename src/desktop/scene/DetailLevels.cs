using System.Runtime.CompilerServices;

namespace ParcelLane.Desktop;

/// <summary>Coarser forms of meshes, made on first use, for distances at which their detail is lost between pixels.</summary>
internal sealed class DetailLevels
{
    private const float FinestCell = 1f / 16f;
    private const int LevelCount = 6;
    private const int FewTriangles = 24;
    private const float WorthwhileShare = 0.85f;

    // Shades of one paint differ only in the bits that this drops.
    private const uint HueBits = 0xC0C0C0C0;

    private readonly ConditionalWeakTable<Mesh, Mesh?[]> levelsOf = [];
    private readonly Dictionary<(Vector3 Cell, uint Hue), int> groups = [];
    private readonly List<Vector4> groupSums = [];
    private readonly List<(int Group, int? Kept)> corners = [];
    private readonly TriangleBuffer kept = new();

    /// <param name="tolerance">How far apart two corners may be and still become one, in the mesh's own units.</param>
    public Mesh Coarsen(Mesh mesh, float tolerance)
    {
        if (tolerance < FinestCell || mesh.TriangleCount <= FewTriangles)
            return mesh;
        var level = Math.Min(MathF.ILogB(tolerance / FinestCell), LevelCount - 1);
        var levels = levelsOf.GetValue(mesh, static _ => new Mesh?[LevelCount]);
        return levels[level] ??= Weld(mesh, FinestCell * (1 << level));
    }

    // Corners of one hue in one cell of a grid meet at their middle, and triangles left without area go. Each corner
    // keeps its normal, so the shading stays; paint never joins what it lies on, so it does not sink in.
    private Mesh Weld(Mesh mesh, float cell)
    {
        Group(mesh, cell);
        kept.Clear();
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]].Group, corners[indices[i + 1]].Group, corners[indices[i + 2]].Group);
            if (a == b || b == c || a == c)
                continue;
            for (var corner = i; corner < i + 3; corner++)
                kept.Indices.Add(corners[indices[corner]].Kept ?? Keep(mesh, indices[corner]));
        }
        if (kept.Indices.Count > WorthwhileShare * mesh.Indices.Length)
            return mesh;
        var geometry = (kept.Vertices.ToArray(), kept.Indices.ToArray());
        return new Mesh(() => geometry);
    }

    private void Group(Mesh mesh, float cell)
    {
        groups.Clear();
        groupSums.Clear();
        corners.Clear();
        foreach (var vertex in mesh.Vertices)
        {
            var key = (Vector3.Round(vertex.Position / cell), vertex.Color & HueBits);
            if (groups.TryAdd(key, groupSums.Count))
                groupSums.Add(default);
            var group = groups[key];
            groupSums[group] += new Vector4(vertex.Position, 1f);
            corners.Add((group, null));
        }
    }

    private int Keep(Mesh mesh, int corner)
    {
        var (group, number) = (corners[corner].Group, kept.Vertices.Count);
        kept.Vertices.Add(mesh.Vertices[corner] with { Position = groupSums[group].AsVector3() / groupSums[group].W });
        corners[corner] = (group, number);
        return number;
    }
}
