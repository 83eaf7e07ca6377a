using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>Triangles on the graphics device, whose corners are copied as a <see cref="Vertex"/> lays them out.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout,
        vertexBuffer,
        indexBuffer;
    private bool shortIndices;

    public GpuMesh(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // The fields of a vertex: position, normal, colour, and the three bytes of its finish.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 4, VertexAttribPointerType.Int2101010Rev, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
    }

    /// <summary>For a mesh, whose indices are already as narrow as they can be.</summary>
    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, MeshIndices indices, BufferUsageARB usage)
    {
        FillVertices(vertices, usage);
        shortIndices = indices.IsNarrow;
        if (shortIndices)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices.Narrow, usage);
        else
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices.Wide, usage);
        return this;
    }

    /// <summary>For triangles gathered anew, which are narrowed here where they can be.</summary>
    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        FillVertices(vertices, usage);
        shortIndices = vertices.Length <= ushort.MaxValue + 1;
        if (!shortIndices)
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
            return this;
        }
        var narrow = ArrayPool<ushort>.Shared.Rent(indices.Length);
        for (var i = 0; i < indices.Length; i++)
            narrow[i] = (ushort)indices[i];
        gl.BufferData(
            BufferTargetARB.ElementArrayBuffer,
            (ReadOnlySpan<ushort>)narrow.AsSpan(0, indices.Length),
            usage
        );
        ArrayPool<ushort>.Shared.Return(narrow);
        return this;
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)indexCount,
            shortIndices ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt,
            (void*)(firstIndex * (shortIndices ? sizeof(ushort) : sizeof(int)))
        );
    }

    private void FillVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Describe(uint slot, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(
            slot,
            count,
            type,
            type != VertexAttribPointerType.Float,
            (uint)sizeof(Vertex),
            (void*)offset
        );
    }
}
