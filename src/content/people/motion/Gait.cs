using static ParcelLane.Content.Pose;

namespace ParcelLane.Content;

/// <summary>A way of getting along on foot. A cycle is a step with each leg.</summary>
/// <param name="Contact">The share of a cycle for which a foot is on the ground.</param>
/// <param name="Vigour">0 for a stroll, 1 for a sprint.</param>
internal sealed record Gait(float TopSpeed, float Contact, float Vigour)
{
    /// <summary>How far the body passes over a planted foot.</summary>
    private const float Reach = 0.62f;

    public static IReadOnlyList<Gait> All { get; } =
    [new(3.2f, 0.5f, 0f), new(7.5f, 0.26f, 0.6f), new(float.MaxValue, 0.16f, 1f)];

    public float CycleLength => Reach / Contact;

    public static int IndexFor(float speed)
    {
        var index = 0;
        while (MathF.Abs(speed) > All[index].TopSpeed)
            index++;
        return index;
    }

    public Pose At(float t)
    {
        var swing = Wave(t, phase: 0.5f - Contact / 2f);
        var (spread, bend) = (32f + 36f * Vigour, 25f + 70f * Vigour);

        // A walker is highest over the planted foot, a runner in mid-air.
        var overFoot = Wave(t, 2, 0.25f - Contact);
        return new Pose
        {
            Shift = Vector3.Up * (Vigour == 0f ? 0.035f * overFoot - 0.045f : -0.04f * overFoot - 0.05f),
            Lean = new Vector3(4f + 14f * Vigour, -6f * swing, 2.5f * overFoot * swing),
            Nod = new Vector3(-4f - 12f * Vigour + 2f * overFoot, 5f * swing, 0f),
            Left = new ArmPose(-spread * swing, 4f, bend),
            Right = new ArmPose(spread * swing, 4f, bend),
            LeftFoot = Foot(t),
            RightFoot = Foot((t + 0.5f) % 1f),
        };
    }

    private Vector3 Foot(float t)
    {
        if (t < Contact)
            return Vector3.Forward * (Reach * (0.5f - t / Contact));
        var flight = (t - Contact) / (1f - Contact);
        var kick = 0.22f * Vigour * Wave(flight);
        return new Vector3(0f, (0.14f + 0.2f * Vigour) * Hop(flight), Reach * (Maths.SmoothStep(flight) - 0.5f) - kick);
    }
}
