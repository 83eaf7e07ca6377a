/*
 * Tests how a mesh is stored: vertices packed into 24 bytes, and indices in two bytes where they
 * fit. Packing rounds the normals, so slanted ones are compared within a tolerance, while
 * positions, colors and indices must come back exactly.
 */
using System.Runtime.InteropServices;

namespace ParcelLane.Tests.Engine;

public sealed class MeshTests
{
    // The renderer hands vertex arrays to the device as they are, with these offsets.
    [Fact]
    public void VertexIsStoredAsTheDeviceReadsIt()
    {
        var vertex = new Vertex(new Vector3(1f, -2f, 3f), new Vector3(0f, -1f, 0f), 0xAABBCCDD, 7, 8, 9);
        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in vertex));

        // Twelve bytes of position, four of normal, four of color and three single bytes make 23;
        // one is left over.
        Assert.Equal(24, bytes.Length);
        Assert.Equal(new Vector3(1f, -2f, 3f), MemoryMarshal.Read<Vector3>(bytes));
        var normal = MemoryMarshal.Read<uint>(bytes[12..]);
        // Each axis has ten bits, scaled by 511 and held in two's complement: -1 becomes -511,
        // which is 1024 - 511 = 513 = 0x3FF - 510.
        Assert.Equal((0u, 0x3FFu - 510u, 0u), (normal & 0x3FF, normal >> 10 & 0x3FF, normal >> 20 & 0x3FF));
        Assert.Equal(0xAABBCCDD, MemoryMarshal.Read<uint>(bytes[16..]));
        Assert.Equal([7, 8, 9], bytes[20..23].ToArray());
    }

    /// <summary>
    /// Inputs of other lengths must be brought to length 1 before rounding: -0.001 × 511 is about
    /// -0.5, too coarse to keep a direction.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.3f, -0.5f, 0.81f)]
    [InlineData(4f, 3f, 0f)]
    [InlineData(-0.001f, -0.002f, -0.003f)]
    public void KeepsTheNormalsDirectionAsAUnit(float x, float y, float z)
    {
        var normal = new Vertex(default, new Vector3(x, y, z), 0).Normal;

        // Rounding to the nearest 1/511 is off by half of that per axis, under 1/511 in all; the
        // bound allows twice as much.
        Assert.InRange(Vector3.Distance(normal, Vector3.Normalize(new Vector3(x, y, z))), 0f, 2f / 511f);
        Assert.InRange(normal.Length(), 1f - 2f / 511f, 1f + 2f / 511f);
    }

    [Fact]
    public void KeepsAZeroNormalAndChangesOnlyWhatIsSet()
    {
        // Normalizing a zero vector would divide by zero and give NaN, so zero has to be kept as
        // it is.
        var vertex = new Vertex(Vector3.One, Vector3.Zero, 5, Tintable: 0);
        Assert.Equal(Vector3.Zero, vertex.Normal);

        var turned = vertex with { Normal = Vector3.UnitZ };
        Assert.Equal((Vector3.One, 5u, (byte)0), (turned.Position, turned.Color, turned.Tintable));
        Assert.Equal(Vector3.UnitZ, turned.Normal);
        Assert.NotEqual(vertex, turned);
    }

    // Past 65,536 vertices an index needs more than two bytes.
    [Theory]
    [InlineData(3, true)]
    [InlineData(65_536, true)]
    [InlineData(65_537, false)]
    public void IndicesKeepEveryCornerInTheNarrowestForm(int vertexCount, bool narrow)
    {
        // The highest index is vertexCount - 1: 65,535 still fits in a ushort, 65,536 does not.
        int[] corners = [0, vertexCount - 1, vertexCount / 2, vertexCount - 2, 1, vertexCount - 1];
        var mesh = new Mesh(() => (new Vertex[vertexCount], corners));

        Assert.Equal(narrow, mesh.Indices.IsNarrow);
        Assert.Equal(narrow ? 6 : 0, mesh.Indices.Narrow.Length);
        Assert.Equal(corners, Enumerable.Range(0, mesh.Indices.Length).Select(i => mesh.Indices[i]));
        Assert.Equal(2, mesh.TriangleCount);
    }
}
