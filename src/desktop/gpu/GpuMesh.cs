/*
 * Keeps one indexed triangle mesh in a vertex array and two buffers, and draws all or parts of it.
 * A constructor obtains the three names and records the vertex layout once; a Fill then uploads
 * corners and indices, and must come before the first Draw. Each Fill chooses between 16-bit and
 * 32-bit indices and notes the choice, which both Draw methods need for the element type and for
 * byte offsets. All of it needs the GL context to be current.
 */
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
    /// <summary>
    /// Must match what the index buffer holds now: with the wrong width, Draw would misread the
    /// indices and start at the wrong byte.
    /// </summary>
    private bool shortIndices;

    public GpuMesh(GL gl)
        : this(gl, (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer())) { }

    /// <summary>
    /// Takes ready-made names from the pool, so that creating a mesh in mid-picture need not wait
    /// for the driver.
    /// </summary>
    public GpuMesh(GpuNames names, GL gl)
        : this(gl, names.TakeMesh()) { }

    private GpuMesh(GL gl, (uint VertexArray, uint Vertices, uint Indices) names)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, names.VertexArray, names.Vertices, names.Indices);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, unlike that of the array buffer, so binding the
        // layout later brings the index buffer back with it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // The fields of a vertex: position, normal, colour, and the three bytes of its finish.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        // The packed type holds four components in four bytes, so the normal fills bytes 12 to 15
        // and the colour starts at 16. These offsets must change together with the fields of
        // Vertex.
        Describe(1, 4, VertexAttribPointerType.Int2101010Rev, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
    }

    /// <summary>Set where the indices were sorted by the way their triangles face.</summary>
    public FacingGroups? Facing { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>For a mesh that never changes; one with enough triangles is sorted by the way they face.</summary>
    public GpuMesh Fill(Mesh mesh)
    {
        if (mesh.TriangleCount < FacingGroups.LeastTriangles)
            return Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        // Only the order of the indices changes, so the vertices are uploaded as they are. The
        // groups describe that new order and would not fit the mesh's own indices.
        var (indices, facing) = FacingGroups.Sort(mesh);
        Fill(mesh.Vertices, indices, BufferUsageARB.StaticDraw);
        Facing = facing;
        return this;
    }

    /// <summary>For a mesh, whose indices are already as narrow as they can be.</summary>
    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, MeshIndices indices, BufferUsageARB usage)
    {
        FillVertices(vertices, usage);
        IndexCount = indices.Length;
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
        IndexCount = indices.Length;
        // The limit is on the highest index, not on the count: 65,536 vertices end at index
        // 65,535, which still fits, and one more needs 32 bits.
        shortIndices = vertices.Length <= ushort.MaxValue + 1;
        if (!shortIndices)
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
            return this;
        }
        // A rented array may be longer than asked for, so just the filled part is uploaded.
        // BufferData copies it before returning, which lets the array go back at once.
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

    /// <summary>
    /// Counts in indices, while GL wants a byte offset into the bound index buffer: a first index
    /// of 300 becomes 600 with short indices and 1200 with wide ones.
    /// </summary>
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

    /// <summary>Several runs of indices in one call.</summary>
    public void Draw(ReadOnlySpan<IndexRun> runs)
    {
        if (runs.Length == 1)
        {
            Draw(runs[0].FirstIndex, runs[0].IndexCount);
            return;
        }
        var width = shortIndices ? sizeof(ushort) : sizeof(int);
        // The call reads both lists before it returns, so they can live on the stack.
        var counts = stackalloc uint[runs.Length];
        var offsets = stackalloc void*[runs.Length];
        for (var i = 0; i < runs.Length; i++)
        {
            counts[i] = (uint)runs[i].IndexCount;
            offsets[i] = (void*)(runs[i].FirstIndex * width);
        }
        gl.BindVertexArray(layout);
        gl.MultiDrawElements(
            PrimitiveType.Triangles,
            counts,
            shortIndices ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt,
            offsets,
            (uint)runs.Length
        );
    }

    /// <summary>
    /// Call it before uploading indices: binding the layout also selects this mesh's index buffer,
    /// which the Fill methods rely on. Otherwise they would write into the index buffer of
    /// whichever mesh was bound last.
    /// </summary>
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

    /// <summary>
    /// Types other than float are normalised, so a colour byte of 255 reaches the shader as 1.0. It
    /// acts on the vertex array and array buffer that are bound at the time.
    /// </summary>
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
