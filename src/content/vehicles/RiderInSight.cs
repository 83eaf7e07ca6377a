namespace ParcelLane.Content;

/// <summary>
/// Shows the rider through the boxes that stand between him and the camera: seen from high behind, a tall stack
/// would hide him on every straight.
/// </summary>
internal sealed class RiderInSight(Vehicle1Control vehicle) : Component
{
    // Points over a seated rider's outline, as heights above the seat's foot and distances across the line of sight: the
    // chest, both shoulders, the face and the helmet's crown. A tall stack stands over the rider on the screen, so testing
    // the middle alone left the wads over his helmet and shoulders.
    private static readonly (float Up, float Across)[] Outline =
    [
        (Skeleton.HipHeight + 0.3f, 0f),
        (Skeleton.HipHeight + Skeleton.NeckHeight - 0.06f, -0.2f),
        (Skeleton.HipHeight + Skeleton.NeckHeight - 0.06f, 0.2f),
        (Skeleton.HipHeight + 0.75f, 0f),
        (Skeleton.HipHeight + 0.95f, 0f),
    ];

    // Faint enough to show the rider, and enough left to count the stack by.
    private const float LeastAlpha = 0.45f;
    private const float FadeSeconds = 0.15f;

    private static readonly Material SeeThrough = new() { Blend = Blend.Alpha, Veil = true };

    private readonly Dictionary<MeshView, (Material? Material, Color Tint)> faded = [];
    private readonly HashSet<MeshView> hiding = [];
    private readonly List<MeshView> shown = [],
        views = [];

    protected override void OnLateFrame()
    {
        hiding.Clear();
        if (
            Stage.ShownCamera is { } camera
            && GamePlay.current.OrNull()?.vehicleCon == vehicle
            && vehicle.character.Exists()
            && vehicle.character.Parent == vehicle.Node
        )
            FindHiding(camera.Node.Position, vehicle.character.Position);

        foreach (var view in hiding)
            if (faded.TryAdd(view, (view.Material, view.Tint)))
                view.Material = SeeThrough;

        // Fading both ways, so that a box does not blink as the stack sways across the line of sight.
        var step = (1f - LeastAlpha) * Time.Delta / FadeSeconds;
        shown.Clear();
        foreach (var (view, (material, tint)) in faded)
        {
            var alpha = Maths.MoveTowards(view.Tint.A, hiding.Contains(view) ? LeastAlpha : tint.A, step);
            view.Tint = tint.WithAlpha(alpha);
            if (!view.Exists() || (alpha >= tint.A && !hiding.Contains(view)))
                shown.Add(view);
        }
        foreach (var view in shown)
        {
            (view.Material, view.Tint) = faded[view];
            faded.Remove(view);
        }
    }

    private void FindHiding(Vector3 eye, Vector3 seat)
    {
        var across = Vector3.Cross(Vector3.Up, seat - eye).Normalized;
        Span<Vector3> outline = stackalloc Vector3[Outline.Length];
        for (var i = 0; i < outline.Length; i++)
            outline[i] = seat + Vector3.Up * Outline[i].Up + across * Outline[i].Across;
        for (var i = 0; i < vehicle.pizzaCount && i < vehicle.allPizzas.Count; i++)
        {
            var box = vehicle.allPizzas[i];
            if (!box.Active || box.Parent != vehicle.pizzaPlacement)
                continue;
            // A box fades whole: a bundle of cash is five thin wads, and fading only those on the line of sight
            // would leave the rest of it over the rider.
            box.AllInChildren(views, includeInactive: false);
            foreach (var view in views)
                if (HidesAny(eye, outline, Bounds(view)))
                {
                    foreach (var each in views)
                        hiding.Add(each);
                    break;
                }
        }
    }

    private static bool HidesAny(Vector3 eye, ReadOnlySpan<Vector3> outline, in Bounds box)
    {
        foreach (var point in outline)
            if (Crosses(eye, point, box))
                return true;
        return false;
    }

    private static Bounds Bounds(MeshView view) => view.Mesh.Bounds.Transformed(view.Node.Matrix);

    /// <summary>Whether the line from one point to the other passes through the box.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, in Bounds box)
    {
        var (enter, leave) = (0f, 1f);
        var along = to - from;
        return Slab(from.X, along.X, box.Min.X, box.Max.X, ref enter, ref leave)
            && Slab(from.Y, along.Y, box.Min.Y, box.Max.Y, ref enter, ref leave)
            && Slab(from.Z, along.Z, box.Min.Z, box.Max.Z, ref enter, ref leave);
    }

    private static bool Slab(float start, float along, float min, float max, ref float enter, ref float leave)
    {
        if (MathF.Abs(along) < 1e-6f)
            return start >= min && start <= max;
        var (a, b) = ((min - start) / along, (max - start) / along);
        (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        return enter <= leave;
    }
}
