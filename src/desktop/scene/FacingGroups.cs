namespace ParcelLane.Desktop;

/// <summary>
/// A mesh's triangles sorted by the way they face, so that a draw can leave out each group whose triangles all turn away
/// from the viewer. The device would cull those anyway, but where it draws in software it first works out their corners,
/// on the one core that feeds all the others.
/// </summary>
internal sealed class FacingGroups
{
    /// <summary>Meshes with fewer triangles are drawn whole, as testing their groups would cost more than it saves.</summary>
    public const int LeastTriangles = 48;

    /// <summary>Towards the faces, edges and corners of a cube, and one more for triangles without area.</summary>
    public const int MostGroups = 27;

    private static readonly Vector3[] Axes =
    [
        .. Enumerable
            .Range(0, 27)
            .Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1))
            .Where(axis => axis != Vector3.Zero)
            .Select(Vector3.Normalize),
    ];

    private readonly Group[] groups;

    private FacingGroups(Group[] groups) => this.groups = groups;

    /// <summary>
    /// The mesh's indices in their new order, and the groups. Triangles that face the same way keep their order, so
    /// that where two lie in one plane the same one is drawn over the other.
    /// </summary>
    public static (int[] Indices, FacingGroups Groups) Sort(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var triangleCount = mesh.TriangleCount;
        var groupOf = new int[triangleCount];
        var sizes = new int[MostGroups];
        for (var t = 0; t < triangleCount; t++)
        {
            var (a, b, c) = Corners(vertices, indices, t);
            var normal = Vector3.Cross(b - a, c - a);
            var length = normal.Length();
            var group = length > 0f && float.IsFinite(length) ? Nearest(normal / length) : Axes.Length;
            groupOf[t] = group;
            sizes[group]++;
        }

        var starts = new int[MostGroups];
        for (var group = 1; group < MostGroups; group++)
            starts[group] = starts[group - 1] + sizes[group - 1];
        var (sorted, next) = (new int[indices.Length], (int[])starts.Clone());
        for (var t = 0; t < triangleCount; t++)
        {
            var at = 3 * next[groupOf[t]]++;
            (sorted[at], sorted[at + 1], sorted[at + 2]) = (indices[3 * t], indices[3 * t + 1], indices[3 * t + 2]);
        }

        var found = new List<Group>();
        for (var group = 0; group < MostGroups; group++)
            if (sizes[group] > 0)
                found.Add(Describe(group, new IndexRun(3 * starts[group], 3 * sizes[group]), sorted, vertices));
        return (sorted, new FacingGroups([.. found]));
    }

    /// <summary>
    /// Fills <paramref name="kept"/> with the runs of indices to draw for a viewer in the mesh's own space: a point for
    /// a camera (w is 1), or the way towards a light that is infinitely far (w is 0). Answers the number of runs.
    /// </summary>
    public int Select(Vector4 viewer, Span<IndexRun> kept)
    {
        var runs = 0;
        foreach (ref readonly var group in groups.AsSpan())
        {
            if (group.TurnsAwayFrom(viewer))
                continue;
            if (runs > 0 && kept[runs - 1].End == group.FirstIndex)
                kept[runs - 1] = kept[runs - 1] with { IndexCount = kept[runs - 1].IndexCount + group.IndexCount };
            else
                kept[runs++] = new IndexRun(group.FirstIndex, group.IndexCount);
        }
        return runs;
    }

    /// <summary>
    /// A viewer as <see cref="Select"/> takes it. The way to the viewer is carried into the mesh's space as the corners
    /// are, and the normals as their planes are, which keeps the sign of the product of the two through any stretching
    /// or mirroring.
    /// </summary>
    public static Vector4 InMeshSpace(Vector4 viewer, in Matrix4x4 toMesh) =>
        viewer.W == 0f
            ? new Vector4(Vector3.TransformNormal(viewer.AsVector3(), toMesh), 0f)
            : new Vector4(Vector3.Transform(viewer.AsVector3(), toMesh), 1f);

    private static int Nearest(Vector3 normal)
    {
        var (best, closest) = (0, float.MinValue);
        for (var i = 0; i < Axes.Length; i++)
            if (Vector3.Dot(normal, Axes[i]) is var closeness && closeness > closest)
                (best, closest) = (i, closeness);
        return best;
    }

    private static Group Describe(int group, IndexRun run, int[] sorted, Vertex[] vertices)
    {
        if (group == Axes.Length)
            return new Group(run, Vector3.Zero, float.PositiveInfinity, Vector3.Zero, 0f);

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var index in sorted.AsSpan(run.FirstIndex, run.IndexCount))
            (min, max) = (Vector3.Min(min, vertices[index].Position), Vector3.Max(max, vertices[index].Position));
        var (axis, center) = (Axes[group], (min + max) / 2f);

        // The spread bounds how far any normal in the group strays from its axis, and the nearest plane is the lowest
        // that any triangle's plane lies along its own normal, measured from the centre.
        var (spread, nearest) = (0f, float.MaxValue);
        for (var at = run.FirstIndex; at < run.End; at += 3)
        {
            var (a, b, c) = (
                vertices[sorted[at]].Position,
                vertices[sorted[at + 1]].Position,
                vertices[sorted[at + 2]].Position
            );
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            spread = MathF.Max(spread, Vector3.Distance(normal, axis));
            nearest = MathF.Min(nearest, Vector3.Dot(normal, a - center));
        }
        return new Group(run, axis, spread, center, nearest);
    }

    private static (Vector3, Vector3, Vector3) Corners(Vertex[] vertices, in MeshIndices indices, int triangle) =>
        (
            vertices[indices[3 * triangle]].Position,
            vertices[indices[3 * triangle + 1]].Position,
            vertices[indices[3 * triangle + 2]].Position
        );

    private readonly record struct Group(IndexRun Run, Vector3 Axis, float Spread, Vector3 Center, float Nearest)
    {
        // Far enough inside the line that rounding cannot put a face that is seen edge on beyond it.
        private const float Margin = 1e-4f;

        public int FirstIndex => Run.FirstIndex;
        public int IndexCount => Run.IndexCount;

        /// <summary>
        /// A triangle turns away from a viewer at e when n · (e - p) &lt; 0 for its normal n and a corner p. Over the
        /// group, n · (e - c) is at most axis · (e - c) + spread |e - c|, and n · (p - c) is at least the nearest
        /// plane, so when the one bound lies below the other every triangle turns away.
        /// </summary>
        public bool TurnsAwayFrom(Vector4 viewer)
        {
            var point = viewer.W != 0f;
            var toViewer = point ? viewer.AsVector3() - Center : viewer.AsVector3();
            var length = toViewer.Length();
            var most = Vector3.Dot(Axis, toViewer) + Spread * length;
            var least = point ? Nearest : 0f;
            return most < least - Margin * (length + MathF.Abs(Nearest));
        }
    }
}

/// <summary>Indices that are drawn in one go.</summary>
internal readonly record struct IndexRun(int FirstIndex, int IndexCount)
{
    public int End => FirstIndex + IndexCount;
}
