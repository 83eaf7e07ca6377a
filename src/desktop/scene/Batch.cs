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

    /// <summary>A mirroring transform turns the triangles inside out.</summary>
    public bool Mirrored =>
        Vector3.Dot(Vector3.Cross(Model.X.AsVector3(), Model.Y.AsVector3()), Model.Z.AsVector3()) < 0f;
}
