namespace ParcelLane.Content;

/// <summary>Gathers shapes into one mesh. Solids are made around the origin, upright, and then placed.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Surface> surfaces = [];

    private MeshBuilder() { }

    /// <summary>The recipe runs when the mesh is first drawn, on any thread: it may not touch the running world.</summary>
    public static Mesh Make(Action<MeshBuilder> recipe) =>
        new(() =>
        {
            var builder = new MeshBuilder();
            recipe(builder);
            var (vertices, indices) = (new List<Vertex>(), new List<int>());
            var allTintable = !builder.surfaces.Exists(surface => surface.Tintable);
            foreach (var surface in builder.surfaces)
                surface.Write(vertices, indices, allTintable);
            return ([.. vertices], [.. indices]);
        });

    /// <summary>All that the recipe adds, as one shape to place.</summary>
    public Shape Group(Action recipe)
    {
        var first = surfaces.Count;
        recipe();
        return new Shape(this, surfaces[first..]);
    }

    /// <summary>A copy of a finished mesh, its tintable parts in a colour. Much quicker than running its recipe again.</summary>
    public Shape Add(Mesh mesh, Color? tint = null) =>
        Take([
            new Surface(Array.ConvertAll(mesh.Vertices, vertex => vertex.Position), [], tint ?? Color.White)
            {
                Finished = mesh,
            },
        ]);

    /// <summary>
    /// A skin over rings with equal numbers of points. With <paramref name="closed"/> the rings are loops and the ends
    /// are capped. Otherwise it faces up when the points of a ring run along +x and the rings follow along +z.
    /// </summary>
    public Shape Loft(
        IReadOnlyList<IReadOnlyList<Vector3>> rings,
        Swatch swatch,
        bool closed = true,
        bool hasFlats = false
    )
    {
        var size = rings[0].Count;

        // A ring that has shrunk to one point is one point, so that a pole is shaded smoothly.
        var isPole = rings
            .Select(ring => ring.All(point => Vector3.DistanceSquared(point, ring[0]) < 1e-10f))
            .ToArray();
        int Point(int ring, int i) => ring * size + (isPole[ring] ? 0 : i % size);

        List<int[]> faces = [];
        for (var ring = 0; ring + 1 < rings.Count; ring++)
        for (var i = 0; i < (closed ? size : size - 1); i++)
            faces.Add([
                .. new[] { Point(ring, i), Point(ring + 1, i), Point(ring + 1, i + 1), Point(ring, i + 1) }.Distinct(),
            ]);
        if (closed && !isPole[0])
            faces.Add([.. Enumerable.Range(0, size)]);
        if (closed && !isPole[^1])
            faces.Add([.. Enumerable.Range((rings.Count - 1) * size, size).Reverse()]);

        var surface = new Surface([.. rings.SelectMany(ring => ring)], faces, swatch) { HasFlats = hasFlats };
        return Take([closed ? surface.Outwards() : surface]);
    }

    internal Shape Take(List<Surface> added)
    {
        surfaces.AddRange(added);
        return new Shape(this, added);
    }
}
