/*
 * Answers whether a point lies over or under some triangle of the given meshes, ignoring height.
 * The constructor moves each triangle into world space, drops Y and files it in a grid; Covers
 * then tests only the triangles filed in the point's own cell.
 */
namespace ParcelLane.Tests;

/// <summary>What a set of meshes covers, seen from above.</summary>
public sealed class Cover
{
    private const float Cell = 2f;
    private readonly Dictionary<(int, int), List<(Vector2, Vector2, Vector2)>> cells = [];

    public Cover(IEnumerable<MeshView> views)
    {
        foreach (var view in views)
        {
            var (vertices, indices) = (view.Mesh.Vertices, view.Mesh.Indices);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var flat = Enumerable
                    .Range(i, 3)
                    .Select(corner => view.Node.ToWorld(vertices[indices[corner]].Position))
                    .Select(point => new Vector2(point.X, point.Z))
                    .ToArray();
                var (a, b, c) = (flat[0], flat[1], flat[2]);
                var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
                // Filing by bounding box puts a triangle in each cell it could touch, so one
                // lookup is enough later. A box from x = -1 to 3 fills columns -1, 0 and 1.
                for (var x = CellOf(low.X); x <= CellOf(high.X); x++)
                for (var z = CellOf(low.Y); z <= CellOf(high.Y); z++)
                    if (cells.TryGetValue((x, z), out var list))
                        list.Add((a, b, c));
                    else
                        cells[(x, z)] = [(a, b, c)];
            }
        }
    }

    public bool Covers(Vector3 point)
    {
        var p = new Vector2(point.X, point.Z);
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        return cells.TryGetValue((CellOf(p.X), CellOf(p.Y)), out var triangles)
            && triangles.Exists(t =>
            {
                var (ab, bc, ca) = (Side(p, t.Item1, t.Item2), Side(p, t.Item2, t.Item3), Side(p, t.Item3, t.Item1));
                // Accepting all signs positive or all negative makes the winding irrelevant, and
                // zero lets a point on an edge count as covered.
                return (ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f);
            });
    }

    /// <summary>
    /// Floor keeps cells equally wide below zero; a bare cast would put -1 and 1 both in cell 0.
    /// </summary>
    private static int CellOf(float value) => (int)MathF.Floor(value / Cell);
}
