/*
 * Carries one piece of a model from the recipe to the final vertex and index lists. While the
 * recipe runs, Shape moves Points and sets the flags. Afterwards MeshBuilder.Make calls Write once
 * for each surface, which appends to lists that the surfaces share. Write either triangulates and
 * shades the faces or copies the finished mesh, and then corrects the winding.
 */
namespace ParcelLane.Content;

/// <summary>One painted piece of a model: polygons over shared points, or a finished mesh that is being placed.</summary>
internal sealed record Surface(Vector3[] Points, IReadOnlyList<int[]> Faces, Swatch Swatch)
{
    // Wide enough to round a chamfer's corner, narrow enough to keep a right angle sharp.
    private static readonly float CreaseCosine = Maths.Cos(62f);

    /// <summary>
    /// When set, Faces is empty and Points[i] is the placed position of the mesh's vertex i, so the
    /// two must keep the same order.
    /// </summary>
    public Mesh? Finished { get; init; }

    /// <summary>The turns and scales so far, for the normals of a finished mesh.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>Large faces decide the normals, so that they stay flat beside their chamfers.</summary>
    public bool HasFlats { get; init; }

    /// <summary>
    /// Counts only for faces; a finished mesh keeps the normals it has.
    /// </summary>
    public bool Faceted { get; set; }
    /// <summary>
    /// Each mirroring flips this, so two of them cancel out.
    /// </summary>
    public bool InsideOut { get; set; }
    public bool Tintable { get; set; }
    /// <summary>
    /// Null keeps a finished mesh's own value and means 0 for faces; the same goes for Gloss.
    /// </summary>
    public byte? Glow { get; set; }
    public byte? Gloss { get; set; }
    public Func<Vector3, Color>? Paint { get; set; }

    /// <summary>Turns a closed surface's faces outwards, whichever way its outline was given.</summary>
    public Surface Outwards()
    {
        // Each term is six times the signed volume between the origin and a face. A cube of side 2
        // around the origin gives 6 * 8 = 48; a negative total means that the faces look inwards.
        InsideOut = Faces.Sum(face => Vector3.Dot(Points[face[0]], Polygons.AreaNormal(Points, face))) < 0f;
        return this;
    }

    public void Write(List<Vertex> vertices, List<int> indices, bool allTintable)
    {
        var firstIndex = indices.Count;
        if (Finished is null)
            WriteFaces(vertices, indices, (byte)(allTintable || Tintable ? 255 : 0));
        else
            WriteFinished(Finished, vertices, indices, allTintable || Tintable);
        // Swapping two corners reverses a triangle. It starts at firstIndex to leave earlier
        // surfaces alone. The normals already point the right way by then.
        for (var i = firstIndex; InsideOut && i < indices.Count; i += 3)
            (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
    }

    private void WriteFinished(Mesh mesh, List<Vertex> vertices, List<int> indices, bool tintable)
    {
        // Normals need the inverse transpose to stay upright on their surface under uneven
        // scaling: doubling y turns the direction (1, 1, 0) into (1, 0.5, 0).
        Matrix4x4.Invert(Placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var (first, source, tint) = (vertices.Count, mesh.Vertices, Swatch.Top);
        for (var i = 0; i < source.Length; i++)
        {
            var vertex = source[i];
            // Paint wins over the tint, and the tint multiplies only vertices that were tintable
            // in the finished mesh. White changes nothing.
            var color =
                Paint?.Invoke(Points[i]).Packed
                ?? (
                    tint != Color.White && vertex.Tintable > 0
                        ? (Color.Unpack(vertex.Color) * tint).Packed
                        : vertex.Color
                );
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
            vertices.Add(
                new Vertex(
                    Points[i],
                    normal,
                    color,
                    Glow ?? vertex.Glow,
                    Gloss ?? vertex.Gloss,
                    tintable ? vertex.Tintable : default
                )
            );
        }
        var corners = mesh.Indices;
        // The mesh counts from 0, so its corners shift by the vertices already written.
        for (var i = 0; i < corners.Length; i++)
            indices.Add(first + corners[i]);
    }

    private void WriteFaces(List<Vertex> vertices, List<int> indices, byte tintable)
    {
        // The lengths are kept, since Smoothed uses them as weights.
        var normals = Faces.Select(face => Polygons.AreaNormal(Points, face) * (InsideOut ? -1f : 1f)).ToArray();
        // An entry stays null if no face uses the point, as with the spare copies in a pole's
        // ring.
        var around = new List<int>?[Points.Length];
        foreach (var (number, face) in Faces.Index())
        foreach (var point in face)
            (around[point] ??= []).Add(number);

        var (low, high) = (Points.Min(point => point.Y), Points.Max(point => point.Y));
        Color Shade(Vector3 point) =>
            Paint?.Invoke(point)
            ?? Swatch.Bottom.LerpTo(Swatch.Top, high - low < 1e-3f ? 0.7f : (point.Y - low) / (high - low));

        // Faces that agree on a point's normal share one vertex; across a sharp edge the point is
        // written once for each normal.
        Dictionary<(int Point, Vector3 Normal), int> written = [];
        foreach (var (number, face) in Faces.Index())
        foreach (var point in Polygons.Triangles(Points, face))
        {
            var normal = Faceted
                ? normals[number].Normalized
                : Smoothed(normals, around[point]!, normals[number].Normalized);
            if (written.TryAdd((point, normal), vertices.Count))
                vertices.Add(
                    new Vertex(Points[point], normal, Shade(Points[point]).Packed, Glow ?? 0, Gloss ?? 0, tintable)
                );
            indices.Add(written[(point, normal)]);
        }
    }

    private Vector3 Smoothed(Vector3[] normals, List<int> neighbours, Vector3 own)
    {
        // The tiny start value avoids dividing by zero when the faces have no area.
        var (sum, largest) = (Vector3.Zero, 1e-20f);
        foreach (var other in neighbours)
            largest = MathF.Max(largest, normals[other].Length());
        foreach (var other in neighbours)
        {
            var direction = (normals[other] / largest).Normalized;
            // A chamfer at 45 degrees passes the limit of about 0.47 and a right angle does not.
            // With HasFlats, a face of area 1 weighs about 1 and a chamfer of area 0.1 about 0.01,
            // so the normal stays close to the large face.
            if (Vector3.Dot(direction, own) >= CreaseCosine)
                sum += direction * (HasFlats ? (normals[other] / largest).LengthSquared() + 1e-4f : 1f);
        }
        return sum == Vector3.Zero ? Vector3.Up : sum.Normalized;
    }
}
