namespace ParcelLane.Game;

// A pitch is given to the vehicle's steered parent, which turns about a point on the road under the vehicle's middle and
// so would sink the tail into the road as the nose rises. Moving the parent turns the vehicle about the wheel that stays
// down instead, while its collider keeps the place that it would have had, so that the run meets the same things.
public sealed partial class Vehicle1Control
{
    // Points on the lowest edge of the vehicle seen from its side, (y, z) in its own space, and where its outermost
    // wheels turn. Made from the models before the run, or else when first needed; the rider and the stack sit well
    // above them.
    private Vector2[]? underside;
    private Vector2 frontPivot,
        rearPivot;
    private Collider? collider;
    private Vector3 colliderCenter;

    /// <summary>
    /// Where the parent must stand, in its own parent's space, for its pitch to turn the vehicle about the rear wheel as
    /// the nose rises, or the front one as it dips, with nothing lower than the lowest point of the level vehicle.
    /// </summary>
    public Vector3 PivotShift(Quaternion pitch)
    {
        if (pitch == Quaternion.Identity)
            return Vector3.Zero;
        underside ??= MeasureUnderside();
        var (rest, tipped) = (float.MaxValue, float.MaxValue);
        foreach (var point in underside)
        {
            var level = InParent(point);
            rest = MathF.Min(rest, level.Y);
            tipped = MathF.Min(tipped, level.Rotated(pitch).Y);
        }
        var noseUp = Vector3.Forward.Rotated(pitch).Y > 0f;
        var pivot = InParent(noseUp ? rearPivot : frontPivot);
        return new Vector3(0f, rest - tipped, pivot.Z - pivot.Rotated(pitch).Z);
    }

    /// <summary>Undoes, for the collider alone, a shift of the parent given in the parent's parent's space.</summary>
    public void KeepColliderStill(Vector3 shift)
    {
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

    // Before the run, so that the first wheelie measures nothing.
    private void MeasureForWheelies() => underside ??= MeasureUnderside();

    private Vector3 InParent(Vector2 point) =>
        Node.LocalPosition + new Vector3(0f, point.X, point.Y).Rotated(Node.LocalRotation);

    private Vector2[] MeasureUnderside()
    {
        var inverse = Matrix4x4.Invert(Node.Matrix, out var toLocal) ? toLocal : Matrix4x4.Identity;
        List<Vector2> points = [];
        foreach (var view in Node.AllInChildren<MeshView>(includeInactive: false))
        {
            if (view.Node.IsUnder(pizzaPlacement) || (character.Exists() && view.Node.IsUnder(character)))
                continue;
            var toVehicle = view.Node.Matrix * inverse;
            var side = view.Mesh.Vertices.Select(vertex => Side(Vector3.Transform(vertex.Position, toVehicle)));
            if (allWheels.Contains(view.Node))
                points.AddRange(Rim(Side(toVehicle.Translation), side));
            else
                points.AddRange(side);
        }
        var hubs = allWheels.Select(wheel => Side(Vector3.Transform(wheel.Position, inverse))).ToList();
        // The model faces -z, so its rear is its largest z. Without wheels it turns about its lowest corners.
        var bottom = points.Min(point => point.X);
        var low = points.Where(point => point.X < bottom + 0.05f).ToList();
        (frontPivot, rearPivot) =
            hubs.Count > 0
                ? (hubs.MinBy(hub => hub.Y), hubs.MaxBy(hub => hub.Y))
                : (low.MinBy(point => point.Y), low.MaxBy(point => point.Y));
        return LowerHull(points);

        static Vector2 Side(Vector3 point) => new(point.Y, point.Z);
    }

    // A wheel spins, so it counts as the circle that its tread sweeps.
    private static IEnumerable<Vector2> Rim(Vector2 hub, IEnumerable<Vector2> tread)
    {
        const int Points = 48;
        var radius = tread.Max(point => Vector2.Distance(point, hub));
        for (var i = 0; i < Points; i++)
            yield return hub
                + radius * new Vector2(MathF.Cos(i * MathF.Tau / Points), MathF.Sin(i * MathF.Tau / Points));
    }

    // The lowest of any points under a pitch lies on the lower side of their hull, which holds only a few of them.
    private static Vector2[] LowerHull(List<Vector2> points)
    {
        points.Sort((a, b) => a.Y != b.Y ? a.Y.CompareTo(b.Y) : a.X.CompareTo(b.X));
        List<Vector2> hull = [];
        foreach (var point in points)
        {
            while (hull.Count >= 2 && Cross(hull[^2], hull[^1], point) <= 0f)
                hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }
        return [.. hull];

        // Positive where the turn from a through b to c bends upwards, with z across and y up.
        static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
    }
}
