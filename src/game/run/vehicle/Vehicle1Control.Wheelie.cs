namespace ParcelLane.Game;

// A pitch is given to the vehicle's steered parent, which turns about a point on the road under the vehicle's middle and
// so would sink the tail into the road as the nose rises. Moving the parent turns the vehicle about its rear wheel
// instead, while its collider keeps the place that it would have had, so that the run meets the same things. A nose
// that dips, as off the throw's ramp where the stack is let go, turns as it always did, so the stack flies as it did.
public sealed partial class Vehicle1Control
{
    // The lowest edge of the vehicle seen from its side, in its own space, and the hub of its rear wheel. Made from the
    // models before the run, or else when first needed; the rider and the stack sit well above them.
    private SidePoint[]? underside;
    private SidePoint rearPivot;
    private Collider? collider;
    private Vector3 colliderCenter;

    // How far the parent was last raised by it.
    private float raised;

    // The part of the vehicle's height that its frame last gave it from positionOffset: a lift of the rules, which the
    // collider keeps and the picture need not, since turning about the rear wheel raises the vehicle anyway.
    private float shownLift;

    /// <summary>
    /// Where the parent must stand, in its own parent's space, for its pitch to turn the vehicle about the rear wheel as
    /// the nose rises, with the lowest point of the vehicle where it would be were the vehicle level and unlifted.
    /// </summary>
    public Vector3 PivotShift(Quaternion pitch)
    {
        if (Vector3.Forward.Rotated(pitch).Y <= 0f)
            return Vector3.Zero;
        underside ??= MeasureUnderside();
        // Once the throw has taken the vehicle over, it stands on the ramp, which its lift puts it on.
        var (rest, tipped, lift) = (float.MaxValue, float.MaxValue, Enabled ? shownLift : 0f);
        foreach (var point in underside)
        {
            var level = InParent(point);
            rest = MathF.Min(rest, level.Y - lift);
            tipped = MathF.Min(tipped, level.Rotated(pitch).Y);
        }
        var pivot = InParent(rearPivot);
        return new Vector3(0f, rest - tipped, pivot.Z - pivot.Rotated(pitch).Z);
    }

    /// <summary>Undoes, for the collider alone, a shift of the parent given in the parent's parent's space.</summary>
    public void KeepColliderStill(Vector3 shift)
    {
        raised = shift.Y;
        if (collider is null)
        {
            if (shift == Vector3.Zero || Node.TryGet<Collider>() is not { } found)
                return;
            (collider, colliderCenter) = (found, found.Center);
        }
        var world = Node.Parent?.Parent is { } grandparent ? shift.Rotated(grandparent.Rotation) : shift;
        var center = colliderCenter - world.Rotated(Quaternion.Conjugate(Node.Rotation)) / Node.Scale;
        if (collider.Center != center)
            collider.Center = center;
    }

    /// <summary>How high a box of the stack stands as the rules measure it: as if the vehicle turned about its middle.</summary>
    public float RuledHeight(Node slot) => slot.Position.Y - raised;

    // Before the run, so that the first wheelie measures nothing.
    private void MeasureForWheelies() => underside ??= MeasureUnderside();

    private Vector3 InParent(SidePoint point) =>
        Node.LocalPosition + new Vector3(0f, point.Height, point.Depth).Rotated(Node.LocalRotation);

    private SidePoint[] MeasureUnderside()
    {
        var inverse = Matrix4x4.Invert(Node.Matrix, out var toLocal) ? toLocal : Matrix4x4.Identity;
        List<SidePoint> points = [];
        foreach (var view in Node.AllInChildren<MeshView>(includeInactive: false))
        {
            if (view.Node.IsUnder(pizzaPlacement) || (character.Exists() && view.Node.IsUnder(character)))
                continue;
            var toVehicle = view.Node.Matrix * inverse;
            var side = view.Mesh.Vertices.Select(vertex => SidePoint.Of(Vector3.Transform(vertex.Position, toVehicle)));
            if (allWheels.Contains(view.Node))
                points.AddRange(Rim(SidePoint.Of(toVehicle.Translation), side));
            else
                points.AddRange(side);
        }

        // The model faces -z, so its rear is its greatest depth. Without wheels it turns about its lowest rear corner.
        var bottom = points.Min(point => point.Height);
        rearPivot =
            allWheels.Count > 0
                ? allWheels.Select(wheel => SidePoint.Of(Vector3.Transform(wheel.Position, inverse))).MaxBy(Depth)
                : points.Where(point => point.Height < bottom + 0.05f).MaxBy(Depth);
        return LowerHull(points);

        static float Depth(SidePoint point) => point.Depth;
    }

    // A wheel spins, so it counts as the circle that its tread sweeps.
    private static IEnumerable<SidePoint> Rim(SidePoint hub, IEnumerable<SidePoint> tread)
    {
        const int Points = 48;
        var radius = tread.Max(point =>
            MathF.Sqrt(Square(point.Height - hub.Height) + Square(point.Depth - hub.Depth))
        );
        for (var i = 0; i < Points; i++)
        {
            var angle = i * MathF.Tau / Points;
            yield return new SidePoint(hub.Height + radius * MathF.Sin(angle), hub.Depth + radius * MathF.Cos(angle));
        }

        static float Square(float value) => value * value;
    }

    // The lowest of any points under a pitch lies on the lower side of their hull, which holds only a few of them.
    private static SidePoint[] LowerHull(List<SidePoint> points)
    {
        points.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Height.CompareTo(b.Height));
        List<SidePoint> hull = [];
        foreach (var point in points)
        {
            while (hull.Count >= 2 && BendsUp(hull[^2], hull[^1], point) <= 0f)
                hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }
        return [.. hull];

        // Positive where the way from a through b to c, going deeper, turns upwards.
        static float BendsUp(SidePoint a, SidePoint b, SidePoint c) =>
            (b.Depth - a.Depth) * (c.Height - a.Height) - (b.Height - a.Height) * (c.Depth - a.Depth);
    }

    /// <summary>A point on the vehicle's centre line: its height, and its depth along the vehicle's own z.</summary>
    private readonly record struct SidePoint(float Height, float Depth)
    {
        public static SidePoint Of(Vector3 point) => new(point.Y, point.Z);
    }
}
