namespace ParcelLane.Desktop;

/// <summary>One draw call.</summary>
internal readonly record struct Batch(
    GpuMesh Mesh,
    int FirstIndex,
    int IndexCount,
    Matrix4x4 Model,
    Material Material,
    Color Tint
)
{
    /// <summary>Lower ones are drawn first.</summary>
    public float Order { get; init; }

    /// <summary>
    /// Draws the batch, less the triangles that its mesh has grouped as turning away from the viewer: a point in the
    /// world (w is 1), or the way towards an infinitely far light (w is 0). Answers the number of triangles drawn.
    /// </summary>
    public int Draw(Vector4 viewer)
    {
        if (
            Mesh.Facing is not { } facing
            || Material.DoubleSided
            || (FirstIndex, IndexCount) != (0, Mesh.IndexCount)
            || !Matrix4x4.Invert(Model, out var toMesh)
        )
        {
            Mesh.Draw(FirstIndex, IndexCount);
            return IndexCount / 3;
        }

        Span<IndexRun> runs = stackalloc IndexRun[FacingGroups.MostGroups];
        var kept = runs[..facing.Select(FacingGroups.InMeshSpace(viewer, toMesh), runs)];
        var indices = 0;
        foreach (var run in kept)
            indices += run.IndexCount;
        if (indices > 0)
            Mesh.Draw(kept);
        return indices / 3;
    }

    /// <summary>A mirroring transform turns the triangles inside out.</summary>
    public bool Mirrored =>
        Vector3.Dot(Vector3.Cross(Model.X.AsVector3(), Model.Y.AsVector3()), Model.Z.AsVector3()) < 0f;
}
