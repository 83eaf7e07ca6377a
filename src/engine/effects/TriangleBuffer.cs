namespace ParcelLane.Engine;

/// <summary>Triangles gathered for one draw, and then reused.</summary>
public sealed class TriangleBuffer
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>The placement must scale all axes alike.</summary>
    public void Add(Mesh mesh, in Matrix4x4 placement, Color tint)
    {
        var first = Vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var color = Color.Unpack(vertex.Color) * (vertex.Tintable > 0 ? tint : Color.White.WithAlpha(tint.A));
            Vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, placement).Normalized,
                    Color = color.Packed,
                }
            );
        }
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i++)
            Indices.Add(first + indices[i]);
    }

    /// <summary>Adds one rung of an upward-facing ribbon, joined to the rung before unless it is the first.</summary>
    public void AddRung(Vector3 center, Vector3 direction, float width, Color color, bool first)
    {
        var side = Vector3.Cross(Vector3.Up, direction).Normalized * (width / 2f);
        var n = Vertices.Count;
        Vertices.Add(new Vertex(center - side, Vector3.Up, color.Packed));
        Vertices.Add(new Vertex(center + side, Vector3.Up, color.Packed));
        if (!first)
            Indices.AddRange([n - 2, n, n + 1, n - 2, n + 1, n - 1]);
    }
}
