namespace ParcelLane.Engine;

/// <param name="Color">See <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Glow">0 is lit by sun and sky alone, 255 shines in its own colour.</param>
/// <param name="Gloss">The strength of the sun's highlight.</param>
/// <param name="Tintable">255 takes the tint of the view and the material, 0 keeps its own colour.</param>
public record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    uint Color,
    byte Glow = 0,
    byte Gloss = 0,
    byte Tintable = 255
);

/// <summary>Triangles that never change. For corners a, b, c the cross product of b - a and c - a points outwards.</summary>
public sealed class Mesh : IAsset
{
    private readonly Lazy<(Vertex[] Vertices, int[] Indices, Bounds Bounds)> data;

    /// <summary>The geometry is made on first use, so a run that draws nothing never pays for it.</summary>
    public Mesh(Func<(Vertex[] Vertices, int[] Indices)> make) =>
        data = new(() =>
        {
            var (vertices, indices) = make();
            var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
            foreach (var vertex in vertices)
                bounds = bounds.Union(new Bounds(vertex.Position, vertex.Position));
            return (vertices, indices, bounds);
        });

    public Vertex[] Vertices => data.Value.Vertices;
    public int[] Indices => data.Value.Indices;
    public Bounds Bounds => data.Value.Bounds;
    public int TriangleCount => Indices.Length / 3;
}
