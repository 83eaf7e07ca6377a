namespace ParcelLane.Content;

/// <summary>Part of a model in the making. Each call acts at once, about the model's origin: scale, turn, then place.</summary>
public sealed class Shape
{
    private readonly MeshBuilder builder;

    internal Shape(MeshBuilder builder, List<Surface> surfaces) => (this.builder, Surfaces) = (builder, surfaces);

    public Bounds Bounds =>
        Surfaces
            .SelectMany(surface => surface.Points)
            .Select(point => new Bounds(point, point))
            .Aggregate((a, b) => a.Union(b));

    internal List<Surface> Surfaces { get; }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Like <see cref="At(float, float, float)"/>, but its lowest point comes to rest at that height.</summary>
    public Shape On(float x, float y, float z) => At(x, y - Bounds.Min.Y, z);

    public Shape Turned(float pitch, float yaw, float roll) => Turned(Quaternion.FromEuler(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix) =>
        Deformed(point => Vector3.Transform(point, matrix))
            .Each(surface =>
            {
                surface.Placement *= matrix;
                surface.InsideOut ^= matrix.GetDeterminant() < 0f;
            });

    /// <summary>Narrows towards the top, to these shares of the width and the depth.</summary>
    public Shape Tapered(float width, float depth)
    {
        var bounds = Bounds;
        return Deformed(point =>
        {
            var t = Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y);
            return bounds.Center
                + (point - bounds.Center) * Vector3.Lerp(Vector3.One, new Vector3(width, 1f, depth), t);
        });
    }

    public Shape Deformed(Func<Vector3, Vector3> move) =>
        Each(surface =>
        {
            for (var i = 0; i < surface.Points.Length; i++)
                surface.Points[i] = move(surface.Points[i]);
        });

    /// <summary>Adds its mirror image across x = 0, and answers the two together.</summary>
    public Shape Mirrored() => Repeated(2, (copy, _) => copy.Scaled(-1f, 1f, 1f));

    /// <summary>That many in all, each a step further on.</summary>
    public Shape InRow(int count, Vector3 step) => Repeated(count, (copy, i) => copy.At(step * i));

    /// <summary>That many in all, evenly around an axis through the origin (by default the upright one).</summary>
    public Shape InRing(int count, Vector3? axis = null) =>
        Repeated(count, (copy, i) => copy.Turned(Quaternion.Around(axis ?? Vector3.Up, 360f * i / count)));

    public Shape Faceted() => Each(surface => surface.Faceted = true);

    public Shape Glowing(float amount = 1f) => Each(surface => surface.Glow = (byte)(255f * amount));

    public Shape Glossy(float amount = 0.6f) => Each(surface => surface.Gloss = (byte)(255f * amount));

    /// <summary>Once any shape is marked, only the marked ones take a view's tint. Paint them white.</summary>
    public Shape Tintable() => Each(surface => surface.Tintable = true);

    /// <summary>Colours each point by its place in the finished model, instead of by the swatch.</summary>
    public Shape Painted(Func<Vector3, Color> paint) => Each(surface => surface.Paint = paint);

    private Shape Repeated(int count, Action<Shape, int> place)
    {
        List<Surface> all = [.. Surfaces];
        for (var i = 1; i < count; i++)
        {
            var copy = builder.Take([.. Surfaces.Select(surface => surface with { Points = [.. surface.Points] })]);
            place(copy, i);
            all.AddRange(copy.Surfaces);
        }
        return new Shape(builder, all);
    }

    private Shape Each(Action<Surface> change)
    {
        Surfaces.ForEach(change);
        return this;
    }
}
