using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>Triangles in world space that are gathered anew for every picture.</summary>
internal sealed class MergedMesh(GL gl)
{
    private readonly GpuMesh mesh = new(gl);

    public TriangleBuffer Triangles { get; } = new();

    /// <summary>Draws what has been gathered since the given index.</summary>
    public Batch From(int firstIndex, Material material) =>
        new(mesh, firstIndex, Triangles.Indices.Count - firstIndex, Matrix4x4.Identity, material, material.Color);

    /// <summary>Answers whether there is anything to draw.</summary>
    public bool Upload()
    {
        if (Triangles.Indices.Count == 0)
            return false;
        mesh.Fill(
            CollectionsMarshal.AsSpan(Triangles.Vertices),
            CollectionsMarshal.AsSpan(Triangles.Indices),
            BufferUsageARB.StreamDraw
        );
        return true;
    }
}
