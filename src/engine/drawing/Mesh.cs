using System.Runtime.InteropServices;

namespace ParcelLane.Engine;

/// <summary>
/// A corner of a mesh, in the layout that the graphics device reads, so that it is stored once in that form. The normal
/// keeps ten bits a component, which is finer than the light can show, and always has unit length.
/// </summary>
/// <param name="Color">See <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Glow">0 is lit by sun and sky alone, 255 shines in its own colour.</param>
/// <param name="Gloss">The strength of the sun's highlight.</param>
/// <param name="Tintable">255 takes the tint of the view and the material, 0 keeps its own colour.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    uint Color,
    byte Glow = 0,
    byte Gloss = 0,
    byte Tintable = 255
)
{
    private const float TenBitUnit = 511f;

    public Vector3 Position { get; init; } = Position;

    private readonly uint normal = Pack(Normal);

    public Vector3 Normal
    {
        get => new Vector3(Ten(normal), Ten(normal >> 10), Ten(normal >> 20)) / TenBitUnit;
        init => normal = Pack(value);
    }

    public uint Color { get; init; } = Color;
    public byte Glow { get; init; } = Glow;
    public byte Gloss { get; init; } = Gloss;
    public byte Tintable { get; init; } = Tintable;

    /// <summary>Three signed components of ten bits, x lowest, as the device reads them.</summary>
    private static uint Pack(Vector3 normal)
    {
        var length = normal.Length();
        var unit = length > 0f ? normal / length : Vector3.Zero;
        return Bits(unit.X) | Bits(unit.Y) << 10 | Bits(unit.Z) << 20;
    }

    private static uint Bits(float component) => (uint)(int)MathF.Round(component * TenBitUnit) & 0x3FF;

    private static float Ten(uint bits) => (int)(bits << 22) >> 22;
}

/// <summary>Triangles that never change. For corners a, b, c the cross product of b - a and c - a points outwards.</summary>
public sealed class Mesh : IAsset
{
    private readonly Lazy<(Vertex[] Vertices, MeshIndices Indices, Bounds Bounds)> data;

    /// <summary>The geometry is made on first use, so a run that draws nothing never pays for it.</summary>
    public Mesh(Func<(Vertex[] Vertices, int[] Indices)> make) =>
        data = new(() =>
        {
            var (vertices, indices) = make();
            var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
            foreach (var vertex in vertices)
                bounds = bounds.Union(new Bounds(vertex.Position, vertex.Position));
            return (vertices, new MeshIndices(indices, vertices.Length), bounds);
        });

    public Vertex[] Vertices => data.Value.Vertices;
    public MeshIndices Indices => data.Value.Indices;
    public Bounds Bounds => data.Value.Bounds;
    public int TriangleCount => Indices.Length / 3;
}

/// <summary>
/// The corners of a mesh's triangles, three a triangle, as places in its vertices. They take two bytes each where there
/// are few enough vertices, as they do on the graphics device.
/// </summary>
public readonly struct MeshIndices
{
    private readonly ushort[]? narrow;
    private readonly int[]? wide;

    public MeshIndices(int[] indices, int vertexCount)
    {
        if (vertexCount > ushort.MaxValue + 1)
        {
            wide = indices;
            return;
        }
        narrow = GC.AllocateUninitializedArray<ushort>(indices.Length);
        for (var i = 0; i < indices.Length; i++)
            narrow[i] = (ushort)indices[i];
    }

    public int Length => narrow?.Length ?? wide?.Length ?? 0;

    public bool IsNarrow => wide is null;

    public int this[int index] => narrow is null ? wide![index] : narrow[index];

    /// <summary>Empty unless every index fits in two bytes.</summary>
    public ReadOnlySpan<ushort> Narrow => narrow;

    /// <summary>Empty unless some index does not fit in two bytes.</summary>
    public ReadOnlySpan<int> Wide => wide;
}
