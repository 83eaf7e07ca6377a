using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace ParcelLane.Engine;

/// <summary>
/// Lets its node be thrown. While kinematic, as it starts, it is moved by its transform and touches nothing. While
/// simulated it has the shape of the enabled solid colliders on its own node.
/// </summary>
public sealed class Body : Component
{
    private Vector3 velocity;
    private Vector3 spin;
    private Vector3 pendingPush;
    private int shownVersion;

    // In the node's space. The solver turns a body about its position, and a limb's node is at the joint.
    private Vector3 massCenter;

    public float Mass { get; init; } = 1f;
    public float Friction { get; init; } = 0.6f;
    public float Bounciness { get; init; } = 0.15f;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; } = 0.1f;

    /// <summary>The share of its spin that it loses in a second. A bone loses much more.</summary>
    public float AngularDrag { get; set; } = 0.8f;

    /// <summary>Makes this a bone of a rag doll: it hangs, by its node's origin, on that body.</summary>
    public Body? JointTo { get; init; }

    /// <summary>How far the joint lets the bone swing from the pose in which it was let loose, in degrees.</summary>
    public float JointSwing { get; init; } = 60f;

    public bool Kinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (velocity, spin, pendingPush) = (default, default, default);
            if (Running)
                Physics.Refresh(this);
        }
    } = true;

    /// <summary>Set on a bone, it is that bone's momentum shared over the doll, so that the figure flies as one.</summary>
    public Vector3 Velocity
    {
        get => velocity + pendingPush;
        set => pendingPush = Kinematic ? default : value - velocity;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => spin;
        set => spin = Kinematic ? default : value;
    }

    internal RigidBody? Simulated { get; private set; }
    internal Body Doll => JointTo?.Doll ?? this;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal void Enter(Jitter2.World solver)
    {
        var body = Simulated = solver.CreateRigidBody();
        var shapes = Node
            .Components.OfType<Collider>()
            .Where(collider => collider is { Enabled: true, IsTrigger: false })
            .ToArray();
        massCenter = shapes.Aggregate(Vector3.Zero, (sum, collider) => sum + collider.Center / shapes.Length);
        (body.Position, body.Orientation, body.Tag) = (Node.ToWorld(massCenter), Node.Rotation, this);
        foreach (var collider in shapes)
            body.AddShape(collider.MakeShape(massCenter));
        body.SetMassInertia(Mass);
        (body.Friction, body.Restitution, body.EnableCcd) = (Friction, Bounciness, true);
        shownVersion = Node.PoseVersion;
    }

    internal void Join(Jitter2.World solver)
    {
        if (JointTo?.Simulated is not { } anchor)
            return;
        solver.CreateConstraint<BallSocket>(anchor, Simulated!).Initialize(Node.Position);
        solver
            .CreateConstraint<ConeLimit>(anchor, Simulated!)
            .Initialize(Node.Up, AngularLimit.FromDegree(0f, JointSwing));
        solver
            .CreateConstraint<TwistAngle>(anchor, Simulated!)
            .Initialize(Node.Up, Node.Up, AngularLimit.FromDegree(-25f, 25f));
    }

    internal void Leave(Jitter2.World solver)
    {
        solver.Remove(Simulated!);
        Simulated = null;
    }

    internal void SharePush(List<Body> bodies)
    {
        if (pendingPush == Vector3.Zero)
            return;
        var (doll, mass) = (Doll, 0f);
        foreach (var body in bodies)
            mass += body.Doll == doll ? body.Mass : 0f;
        foreach (var body in bodies)
            if (body.Doll == doll)
                body.velocity += pendingPush * (Mass / mass);
        pendingPush = Vector3.Zero;
    }

    internal void BeforeStep()
    {
        var body = Simulated!;

        // The game may move a loose body, or its parent, by the transform.
        if (
            shownVersion != Node.PoseVersion
            && Vector3.DistanceSquared(Node.ToWorld(massCenter), body.Position) > 1e-6f
        )
            (body.Position, body.Orientation) = (Node.ToWorld(massCenter), Node.Rotation);
        if (velocity != (Vector3)body.Velocity)
            body.Velocity = velocity;
        if (spin != (Vector3)body.AngularVelocity)
            body.AngularVelocity = spin;
        body.Damping = (
            Maths.Clamp01(Drag * Time.Delta),
            Maths.Clamp01((JointTo is null ? AngularDrag : 4f) * Time.Delta)
        );
    }

    internal void AfterStep()
    {
        var body = Simulated!;
        Node.Rotation = body.Orientation;
        Node.Position = (Vector3)body.Position - (massCenter * Node.Scale).Rotated(body.Orientation);
        (velocity, spin, shownVersion) = (body.Velocity, body.AngularVelocity, Node.PoseVersion);
    }

    protected override void OnEnable() => Physics.Refresh(this);

    protected override void OnDisable() => Physics.Refresh(this);
}
