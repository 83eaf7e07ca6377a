/*
 * Gathers quads and stamped meshes in grid cells and turns each cell into one mesh. Face and Stamp
 * only record what to draw, under the cell that holds its middle or position. MoveTo then makes a
 * child node for each cell, whose Merge writes the quads first and the stamps after them into
 * shared arrays. Until MoveTo is called nothing is visible, and afterwards the same Patchwork can
 * be filled again.
 */
namespace ParcelLane.Content;

/// <summary>Flat faces and copies of finished meshes, merged into one mesh for each cell of a grid, so that few are drawn.</summary>
internal sealed class Patchwork(float cellWidth, float cellLength)
{
    private readonly Dictionary<(int, int), Cell> cells = [];

    /// <summary>
    /// Keeps a reference to the mesh and copies its vertices only in Merge. The tint reaches only
    /// vertices marked as tintable.
    /// </summary>
    public void Stamp(Mesh mesh, Vector3 position, float yaw, float scale, Color tint) =>
        CellAt(position).Stamps.Add(new Copy(mesh, position, yaw, scale, tint));

    /// <summary>A face that looks up, its corners in order either way round. A tintable one takes the material's colour.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, bool tintable = false, float glow = 0f) =>
        Face(a, b, c, d, Vector3.Up, color, tintable, glow);

    /// <summary>A flat face that is seen from the side to which <paramref name="facing"/> points, its corners in order either way round.</summary>
    public void Face(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 d,
        Vector3 facing,
        Color color,
        bool tintable = false,
        float glow = 0f
    )
    {
        // The cross product of the diagonals gives the normal. If it points away from the wanted
        // side, swapping b and d reverses the winding, so callers can mirror a shape without
        // reordering its corners.
        var normal = Vector3.Cross(c - a, d - b).Normalized;
        if (Vector3.Dot(normal, facing) < 0f)
            (b, d, normal) = (d, b, -normal);
        // Glow has to lie between 0 and 1 to fit a byte.
        var corner = new Vertex(a, normal, color.Packed, (byte)(255f * glow), 0, (byte)(tintable ? 255 : 0));
        // The middle of a diagonal picks the cell, so a face is never split, however far it
        // reaches beyond. Corners go in by fours, which Merge counts on.
        CellAt((a + c) / 2f)
            .Corners.AddRange(
                corner,
                corner with
                {
                    Position = b,
                },
                corner with
                {
                    Position = c,
                },
                corner with
                {
                    Position = d,
                }
            );
    }

    /// <summary>A level face along the world's axes.</summary>
    public void Rect(float left, float right, float near, float far, float y, Color color, bool tintable = false) =>
        Quad(new(left, y, near), new(left, y, far), new(right, y, far), new(right, y, near), color, tintable);

    /// <summary>Gives what has been gathered to a node, and starts afresh.</summary>
    public void MoveTo(Node parent, bool castsShadow, Material? material = null)
    {
        foreach (var cell in cells.Values)
            parent
                .Child("Chunk")
                .With(new MeshView(new Mesh(cell.Merge)) { CastsShadow = castsShadow, Material = material });
        // Only the dictionary lets go of the cells. Their lists are not emptied, so a Merge handed
        // to a mesh still finds its data.
        cells.Clear();
    }

    private Cell CellAt(Vector3 point)
    {
        // Cells are centred on multiples of their size: with a length of 36, z = 50 gives 1.39 and
        // goes to row 1, and z = 60 gives 1.67 and goes to row 2.
        var key = (Maths.RoundToInt(point.X / cellWidth), Maths.RoundToInt(point.Z / cellLength));
        return cells.TryGetValue(key, out var cell) ? cell : cells[key] = new Cell();
    }

    private readonly record struct Copy(Mesh Mesh, Vector3 Position, float Yaw, float Scale, Color Tint)
    {
        public void Write(Span<Vertex> vertices, Span<int> indices, int firstVertex)
        {
            var turn = Matrix4x4.CreateRotationY(Yaw * Maths.ToRadians);
            var tint = Tint.Packed;
            var (source, corners) = (Mesh.Vertices, Mesh.Indices);
            for (var i = 0; i < source.Length; i++)
            {
                var vertex = source[i];
                // The tint is multiplied in here and the flag cleared, so the material's colour
                // does not tint the copy again. Opaque white would change nothing and is skipped.
                // Scale is the same in all directions, so normals need only the turn.
                vertices[i] = vertex with
                {
                    Position = Position + Vector3.TransformNormal(vertex.Position, turn) * Scale,
                    Normal = Vector3.TransformNormal(vertex.Normal, turn),
                    Color =
                        vertex.Tintable > 0 && tint != uint.MaxValue ? Multiplied(vertex.Color, tint) : vertex.Color,
                    Tintable = 0,
                };
            }
            for (var i = 0; i < corners.Length; i++)
                indices[i] = firstVertex + corners[i];
        }

        private static uint Multiplied(uint a, uint b)
        {
            var product = 0u;
            // Works on each of the four bytes in turn and rounds down: 200 times 128 gives 25600,
            // and divided by 255 that is 100.
            for (var shift = 0; shift < 32; shift += 8)
                product |= (a >> shift & 255) * (b >> shift & 255) / 255 << shift;
            return product;
        }
    }

    private sealed class Cell
    {
        public List<Copy> Stamps { get; } = [];
        public List<Vertex> Corners { get; } = [];

        public (Vertex[], int[]) Merge()
        {
            // The arrays start with arbitrary contents, so the counts must match exactly what is
            // written below.
            var vertices = GC.AllocateUninitializedArray<Vertex>(
                Corners.Count + Stamps.Sum(copy => copy.Mesh.Vertices.Length)
            );
            var indices = GC.AllocateUninitializedArray<int>(
                Corners.Count / 4 * 6 + Stamps.Sum(copy => copy.Mesh.Indices.Length)
            );
            Corners.CopyTo(vertices);
            var (vertex, index) = (0, 0);
            // Two triangles for each quad, sharing the diagonal from the first to the third
            // corner: 8 corners make 12 indices.
            for (; vertex < Corners.Count; vertex += 4)
                foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
                    indices[index++] = vertex + corner;
            foreach (var copy in Stamps)
            {
                // A mesh's indices count from its own first vertex, so they are shifted by the
                // number of vertices already written.
                copy.Write(vertices.AsSpan(vertex), indices.AsSpan(index), vertex);
                vertex += copy.Mesh.Vertices.Length;
                index += copy.Mesh.Indices.Length;
            }
            return (vertices, indices);
        }
    }
}
