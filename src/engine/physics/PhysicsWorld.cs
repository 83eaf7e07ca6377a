/*
 * Keeps the running colliders, answers rays against them and steps a rigid-body solver for loose
 * bodies. Colliders come and go through Add and Remove, while Refresh lists or drops a body as its
 * state changes. Step runs the solver if something is loose and time has passed, then has
 * TriggerPairs report, so overlaps are judged after the bodies' AfterStep. The first step that
 * needs the solver creates it, and it is kept until Dispose.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace ParcelLane.Engine;

public readonly record struct RayHit(Collider Collider, float Distance);

/// <summary>Triggers, rays and simulated bodies. The solver runs only while something is loose.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Stronger than the earth's, so that things as large as these toys do not seem to float.</summary>
    public const float Gravity = 20f;

    private readonly Roster<Collider> colliders = [];
    private readonly Roster<Collider> roamers = [];
    private readonly TriggerPairs pairs = new();
    private readonly List<Body> loose = [];
    private readonly List<Body> entering = [];
    private readonly Dictionary<Collider, (RigidBody Body, int PoseVersion)> solids = [];
    private Jitter2.World? solver;

    /// <summary>The nearest collider along the ray, triggers included, optionally of one layer.</summary>
    public RayHit? Raycast(Ray ray, float maxDistance = float.MaxValue, int? layer = null)
    {
        // The limit starts at maxDistance and shrinks to the best hit so far. With a limit of 10
        // and hits at 7, 9 and 4, the 7 is kept, the 9 refused and the 4 taken; on a tie the later
        // collider wins.
        RayHit? nearest = null;
        foreach (var collider in colliders)
            if (
                (layer is null || collider.Node.Layer == layer)
                && collider.Hits(ray, out var distance)
                && distance <= (nearest?.Distance ?? maxDistance)
            )
                nearest = new RayHit(collider, distance);
        return nearest;
    }

    public void Dispose() => solver?.Dispose();

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        // The roster of roamers is settled here, so Roaming() has to be called before the collider
        // is enabled.
        if (collider.Roams)
            roamers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        roamers.Remove(collider);
        pairs.Forget(collider);
        // Only PlaceSolid fills solids, and it is handed the solver, so an entry here means that
        // the solver exists.
        if (solids.Remove(collider, out var solid))
            solver!.Remove(solid.Body);
    }

    /// <summary>
    /// A body that stops before its first simulated step has a null Simulated; it only drops off
    /// the list, as there may be no solver to leave yet.
    /// </summary>
    internal void Refresh(Body body)
    {
        if (body is { Running: true, Kinematic: false })
        {
            if (!loose.Contains(body))
                loose.Add(body);
        }
        else if (loose.Remove(body) && body.Simulated is not null)
            body.Leave(solver!);
    }

    internal void Step()
    {
        if (loose.Count > 0 && Time.Delta > 0f)
            Simulate(
                solver ??= new Jitter2.World
                {
                    Gravity = -Vector3.Up * Gravity,
                    SolveMode = Jitter2.SolveMode.Deterministic,
                    BroadPhaseFilter = new DollFilter(),
                }
            );
        pairs.Report(roamers, colliders);
    }

    private void Simulate(Jitter2.World world)
    {
        foreach (var collider in colliders)
            if (!collider.IsTrigger && !collider.Roams && collider.Node.TryGet<Body>() is null)
                PlaceSolid(world, collider);

        entering.Clear();
        foreach (var body in loose)
            if (body.Simulated is null)
                entering.Add(body);
        if (entering.Count > 0)
            Admit(world);

        foreach (var body in loose)
            body.SharePush(loose);
        foreach (var body in loose)
            body.BeforeStep();
        world.Step(Time.Delta, multiThread: false);
        foreach (var body in loose)
            body.AfterStep();
    }

    private void Admit(Jitter2.World world)
    {
        // By the first Join, every newcomer has had its Enter.
        foreach (var body in entering)
            body.Enter(world);
        foreach (var body in entering)
            body.Join(world);

        // A bone is posed after the bone that carries it.
        static int Depth(Node node) => node.Parent is null ? 0 : 1 + Depth(node.Parent);
        // A root has depth 0 and its child 1, so carriers come first. Order settles ties, because
        // List.Sort does not keep equal items in place.
        loose.Sort(static (a, b) => (Depth(a.Node), a.Order).CompareTo((Depth(b.Node), b.Order)));
    }

    private void PlaceSolid(Jitter2.World world, Collider collider)
    {
        if (!solids.TryGetValue(collider, out var solid))
        {
            // A node's PoseVersion is at least 1 once read, so -1 never matches it and a new solid
            // always goes on to be placed and stored below.
            solid = (world.CreateRigidBody(), -1);
            solid.Body.MotionType = MotionType.Static;
            solid.Body.Position = collider.Node.Position;
            solid.Body.AddShape(collider.MakeShape(), MassInertiaUpdateMode.Preserve);
        }
        if (solid.PoseVersion == collider.Node.PoseVersion)
            return;
        (solid.Body.Position, solid.Body.Orientation) = (collider.Node.Position, collider.Node.Rotation);
        solids[collider] = (solid.Body, collider.Node.PoseVersion);
    }

    /// <summary>Bones touch only the fixed solids: they overlap each other, and their vehicle, when they are let loose.</summary>
    private sealed class DollFilter : IBroadPhaseFilter
    {
        /// <summary>
        /// A proxy without a Body, such as a solid from PlaceSolid, whose Tag stays unset, passes
        /// at once. Two bodies pass only if neither has a constraint: two loose boxes with 0 each
        /// may collide, but a box with 0 and a bone with 1 may not.
        /// </summary>
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            BodyOf(proxyA) is not { } a
            || BodyOf(proxyB) is not { } b
            || (a.Simulated!.Constraints.Count == 0 && b.Simulated!.Constraints.Count == 0);

        private static Body? BodyOf(IDynamicTreeProxy proxy) => (proxy as RigidBodyShape)?.RigidBody?.Tag as Body;
    }
}
