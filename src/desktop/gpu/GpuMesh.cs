using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>Triangles on the graphics device, packed tighter than a <see cref="Vertex"/> to keep the device's copy small.</summary>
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

        // The fields of a PackedVertex: position, normal, colour, and the three bytes of its finish.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 4, VertexAttribPointerType.Int2101010Rev, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
    }

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        var packed = ArrayPool<PackedVertex>.Shared.Rent(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = new PackedVertex(vertices[i]);
        gl.BufferData(
            BufferTargetARB.ArrayBuffer,
            (ReadOnlySpan<PackedVertex>)packed.AsSpan(0, vertices.Length),
            usage
        );
        ArrayPool<PackedVertex>.Shared.Return(packed);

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
            (uint)sizeof(PackedVertex),
            (void*)offset
        );
    }

    /// <summary>The normal keeps ten bits a component, which is finer than the light can show.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly struct PackedVertex(Vertex vertex)
    {
        private readonly Vector3 position = vertex.Position;
        private readonly uint normal = Pack(vertex.Normal);
        private readonly uint color = vertex.Color;
        private readonly uint finish = vertex.Glow | (uint)vertex.Gloss << 8 | (uint)vertex.Tintable << 16;

        private static uint Pack(Vector3 normal)
        {
            var length = normal.Length();
            var unit = length > 0f ? normal / length : Vector3.Zero;
            return Ten(unit.X) | Ten(unit.Y) << 10 | Ten(unit.Z) << 20;
        }

        private static uint Ten(float component) => (uint)(int)MathF.Round(component * 511f) & 0x3FF;
    }
}
