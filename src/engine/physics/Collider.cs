using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ParcelLane.Engine;

public enum ColliderShape
{
    Box,
    Sphere,
    Capsule,
}

/// <summary>
/// A volume that moves and scales with its node. One that is not a trigger is the shape of the <see cref="Body"/> on
/// its node or, where there is none, a fixed solid for simulated bodies to land on.
/// </summary>
public sealed class Collider : Component
{
    private int placedVersion = -1;
    private Volume volume;
    private Bounds bounds;

    private Collider(ColliderShape shape, Vector3 size, Vector3 center) =>
        (Shape, Size, Center) = (shape, size, center);

    public ColliderShape Shape { get; }

    /// <summary>The whole size along each of the node's axes.</summary>
    public Vector3 Size
    {
        get;
        set => (field, placedVersion) = (value, -1);
    }

    public Vector3 Center
    {
        get;
        set => (field, placedVersion) = (value, -1);
    }
    public bool IsTrigger { get; private set; }

    /// <summary>
    /// Looks for overlaps. Enter and exit are reported for a pair in which at least one roams and at least one is a
    /// trigger. Only the few things that run into others roam: vehicles, sensors, thrown boxes.
    /// </summary>
    public bool Roams { get; private set; }

    public Bounds Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    public static Collider Box(Vector3 size, Vector3 center = default) => new(ColliderShape.Box, size, center);

    public static Collider Sphere(float radius, Vector3 center = default) =>
        new(ColliderShape.Sphere, new Vector3(radius * 2f), center);

    /// <summary>Upright; the height includes the caps.</summary>
    public static Collider Capsule(float radius, float height, Vector3 center = default) =>
        new(ColliderShape.Capsule, new Vector3(radius * 2f, height, radius * 2f), center);

    public Collider AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    public Collider Roaming()
    {
        Roams = true;
        return this;
    }

    public Collider Off()
    {
        Enabled = false;
        return this;
    }

    internal bool Overlaps(Collider other) =>
        Bounds.Intersects(other.Bounds)
        && NarrowPhase.Overlap(
            volume,
            other.volume,
            Node.Rotation,
            other.Node.Rotation,
            bounds.Center,
            other.bounds.Center
        );

    internal bool Hits(Ray ray, out float distance)
    {
        Place();
        return NarrowPhase.RayCast(
            volume,
            Node.Rotation,
            bounds.Center,
            ray.Origin,
            ray.Direction,
            out distance,
            out _
        );
    }

    /// <summary>The solver's shape, relative to a point in the node's space.</summary>
    internal RigidBodyShape MakeShape(Vector3 origin = default)
    {
        Place();
        var radius = MathF.Max(volume.Radius, 0.01f);
        RigidBodyShape shape =
            Shape == ColliderShape.Box ? new BoxShape(Vector3.Max(volume.Half * 2f, new Vector3(0.01f)))
            : volume.Half.Y > 0f ? new CapsuleShape(radius, volume.Half.Y * 2f)
            : new SphereShape(radius);
        return Center == origin ? shape : new TransformedShape(shape, (JVector)((Center - origin) * Node.Scale));
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    private void Place()
    {
        if (placedVersion == Node.PoseVersion)
            return;
        placedVersion = Node.PoseVersion;
        var half = Size * Node.Scale / 2f;
        var radius = Shape == ColliderShape.Box ? 0f : MathF.Max(half.X, half.Z);
        volume = new Volume(
            Shape == ColliderShape.Box ? half : new Vector3(0f, MathF.Max(0f, half.Y - radius), 0f),
            radius
        );

        var reach =
            new Bounds(-volume.Half, volume.Half).Transformed(Matrix4x4.CreateFromQuaternion(Node.Rotation)).Max
            + new Vector3(radius);
        var center = Node.ToWorld(Center);
        bounds = new Bounds(center - reach, center + reach);
    }

    /// <summary>A box grown by a radius, which describes all three shapes.</summary>
    private readonly record struct Volume(Vector3 Half, float Radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = Vector3.CopySign(Half, direction) + ((Vector3)direction).Normalized * Radius;

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
