/*
 * Bends two-bone arms so that their hands reach for targets. For each arm, Reach works out where
 * the elbow must lie from the bone lengths, then turns the upper arm and the forearm towards their
 * points.
 */
namespace ParcelLane.Engine;

/// <param name="ElbowTowards">The way that the elbow bends out, in the space of the upper arm's parent.</param>
public sealed record Arm(Node Upper, Node Fore, Node Hand, Node Target, Vector3 ElbowTowards);

/// <summary>Pulls hands to their targets by a weight, after the animators have posed them.</summary>
public sealed class ArmRig(params IReadOnlyList<Arm> arms) : Component
{
    public float Weight { get; set; } = 1f;

    internal void Solve()
    {
        if (!Running || Weight <= 0f)
            return;
        for (var i = 0; i < arms.Count; i++)
            if (arms[i].Target.Exists())
                Reach(arms[i]);
    }

    protected override void OnEnable() => World.Current.ArmRigs.Add(this);

    protected override void OnDisable() => World.Current.ArmRigs.Remove(this);

    private static void Aim(Node bone, Node tip, Vector3 point) =>
        bone.Rotation = Quaternion.Between(tip.Position - bone.Position, point - bone.Position) * bone.Rotation;

    private void Reach(Arm arm)
    {
        var shoulder = arm.Upper.Position;
        var upper = Vector3.Distance(shoulder, arm.Fore.Position);
        var fore = Vector3.Distance(arm.Fore.Position, arm.Hand.Position);
        var toGoal = arm.Hand.Position.LerpTo(arm.Target.Position, Weight) - shoulder;
        // Stopping just short of full stretch keeps a slight bend in the elbow.
        var span = MathF.Min(toGoal.Length(), (upper + fore) * 0.999f);
        if (span < 1e-4f)
            return;

        var axis = toGoal.Normalized;
        // The upper arm must have a parent, and the hint must not run along the arm, or no
        // sideways part is left.
        var hint = arm.ElbowTowards.Rotated(arm.Upper.Parent!.Rotation);
        var outwards = (hint - axis * Vector3.Dot(hint, axis)).Normalized;
        // Law of cosines: bones of 3 and 4 with a span of 5 put the elbow 1.8 along and 2.4 out.
        // The Max covers targets too near for the bones.
        var along = (upper * upper - fore * fore + span * span) / (2f * span);
        Aim(
            arm.Upper,
            arm.Fore,
            shoulder + axis * along + outwards * MathF.Sqrt(MathF.Max(0f, upper * upper - along * along))
        );
        // Comes second, because turning the upper arm has moved the forearm and hand.
        Aim(arm.Fore, arm.Hand, shoulder + axis * span);
    }
}
