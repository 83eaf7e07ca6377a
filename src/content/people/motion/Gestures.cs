/*
 * Computes poses from a point in a loop and keeps no state between calls. Some gestures are built
 * whole, and the bouncing ones pass through Jumping, which sets the height of body and feet.
 * Flail, Duck and Bolt instead take a running pose and replace only some parts, so the legs run
 * on. Repeat counts given to Wave and Hop are whole numbers, so that a loop ends where it began.
 */
using static ParcelLane.Content.Pose;

namespace ParcelLane.Content;

/// <summary>What people do, as poses over a loop's time 0..1. Faces tilt up, because the camera looks down on them.</summary>
internal static class Gestures
{
    private static ArmPose OnHip => new(-8f, 34f, 12f, -92f);

    /// <summary>
    /// The head's turn is a doubled wave cut off at 1, so it rests at 16 degrees to either side
    /// while the wave is beyond 0.5, and swings across in between. Impatient does the same with 32
    /// degrees.
    /// </summary>
    public static Pose Calm(float t) =>
        new()
        {
            Shift = new Vector3(0.025f * Wave(t), 0.004f * Wave(t, 2) - 0.006f, 0f),
            Lean = new Vector3(Wave(t, 2), 4f * Wave(t), 2f * Wave(t)),
            Nod = new Vector3(2f * Wave(t, 2) - 5f, 16f * Math.Clamp(2f * Wave(t, 1, 0.1f), -1f, 1f), -3f * Wave(t)),
            Arms = new ArmPose(3f * Wave(t, 2), 2f + 2f * Wave(t, 2), 14f),
        };

    public static Pose Greet(float t) =>
        new()
        {
            Shift = new Vector3(0.03f * Wave(t), -0.01f, 0f),
            Lean = new Vector3(0f, 0f, 5f + 3f * Wave(t)),
            Nod = new Vector3(-8f, 0f, 6f + 4f * Wave(t)),
            Left = OnHip,
            Right = new ArmPose(0f, 96f + 8f * Wave(t, 3, 0.1f), 0f, 30f + 28f * Wave(t, 3)),
        };

    /// <summary>
    /// Keeps the waving right arm of Greet but takes the left off the hip, and moves it with the
    /// same two hops as the body.
    /// </summary>
    public static Pose Beckon(float t) =>
        Jumping(Greet(t), t, 2, 0.1f) with
        {
            Left = new ArmPose(0f, 14f + 14f * Hop(t, 2), 20f),
        };

    /// <summary>
    /// The right foot stays 0.14 ahead and taps six times a loop.
    /// </summary>
    public static Pose Impatient(float t) =>
        new()
        {
            Shift = new Vector3(-0.04f, -0.012f, 0f),
            Lean = new Vector3(-3f, 10f * Wave(t), -3f),
            Nod = new Vector3(-8f, 32f * Math.Clamp(2f * Wave(t), -1f, 1f), 0f),
            Arms = OnHip,
            RightFoot = new Vector3(0.06f, 0.07f * Hop(t, 6), 0.14f),
        };

    /// <summary>
    /// Four claps to two jumps, so two claps fall on each jump. The arms' second value runs from
    /// -24 to 10 as Hop goes from 0 to 1.
    /// </summary>
    public static Pose Clap(float t) =>
        Jumping(
            new Pose
            {
                Nod = new Vector3(-10f, 0f, 6f * Wave(t)),
                Arms = new ArmPose(62f, 34f * Hop(t, 4) - 24f, 36f, -30f),
            },
            t,
            2,
            0.07f
        );

    /// <summary>
    /// Lean, nod and arms use the same Hop(t, 2) as the jump, so the arms are highest at its top:
    /// their second value goes from 72 to 118. Change the count in all of them together.
    /// </summary>
    public static Pose Cheer(float t) =>
        Jumping(
            new Pose
            {
                Lean = new Vector3(8f - 16f * Hop(t, 2), 14f * Wave(t), 0f),
                Nod = new Vector3(-14f * Hop(t, 2), 0f, 7f * Wave(t)),
                Arms = new ArmPose(-10f, 72f + 46f * Hop(t, 2), 0f, 60f - 48f * Hop(t, 2)),
            },
            t,
            2,
            0.5f
        );

    public static Pose Delight(float t) =>
        Jumping(
            new Pose
            {
                Lean = new Vector3(0f, 10f * Wave(t), 6f * Wave(t)),
                Nod = new Vector3(-8f, 0f, 8f * Wave(t)),
                Left = new ArmPose(35f + 25f * Wave(t, 2), 24f, 85f),
                Right = new ArmPose(35f - 25f * Wave(t, 2), 24f, 85f),
            },
            t,
            2,
            0.12f
        );

    /// <summary>
    /// The cut at zero leaves the foot at rest for the negative half of each wave, so it scuffs
    /// forward twice a loop with a pause after each.
    /// </summary>
    public static Pose Sulk(float t) =>
        new()
        {
            Shift = new Vector3(0f, -0.04f - 0.015f * Wave(t), -0.05f),
            Lean = new Vector3(20f + 3f * Wave(t), 0f, 0f),
            Nod = new Vector3(20f, 22f * Wave(t, 2), 0f),
            Arms = new ArmPose(22f + 5f * Wave(t, 1, 0.2f), -6f, 4f),
            RightFoot = new Vector3(0f, 0.08f, 0.24f) * MathF.Max(0f, Wave(t, 2)),
        };

    /// <summary>
    /// The feet take opposite halves of one wave, so one is always down while the other lifts. The
    /// body's height stays between -0.12 and -0.04 as Hop goes from 0 to 1, which keeps the knees
    /// bent.
    /// </summary>
    public static Pose Dance(float t) =>
        new()
        {
            Shift = new Vector3(0.14f * Wave(t, 2), 0.08f * Hop(t, 4) - 0.12f, 0f),
            Lean = new Vector3(4f, 32f * Wave(t), 13f * Wave(t, 2)),
            Nod = new Vector3(9f * Wave(t, 4) - 6f, 0f, -14f * Wave(t, 2)),
            Left = new ArmPose(15f, 70f + 42f * Wave(t, 2), 0f, 55f * Wave(t, 2, -0.15f)),
            Right = new ArmPose(15f, 70f - 42f * Wave(t, 2), 0f, -55f * Wave(t, 2, -0.15f)),
            LeftFoot = new Vector3(-0.08f, 0.22f * MathF.Max(0f, Wave(t, 2)), 0f),
            RightFoot = new Vector3(0.08f, 0.22f * MathF.Max(0f, -Wave(t, 2)), 0f),
        };

    public static Pose Surf(float t) =>
        new()
        {
            Lean = new Vector3(7f, 0f, 2f * Wave(t)),
            Nod = new Vector3(-7f, 6f * Wave(t), 0f),
            Arms = new ArmPose(10f, 55f + 8f * Wave(t), 20f),
            LeftFoot = new Vector3(0f, 0f, 0.16f),
            RightFoot = new Vector3(0f, 0f, -0.16f),
        };

    /// <summary>
    /// The arms go in opposition about 105: when the wave is at 1, the left has 121 and the right
    /// 89.
    /// </summary>
    public static Pose Flail(Pose running, float t) =>
        running with
        {
            Left = new ArmPose(0f, 105f + 16f * Wave(t), 0f, 25f * Wave(t, 2)),
            Right = new ArmPose(0f, 105f - 16f * Wave(t), 0f, -25f * Wave(t, 2)),
        };

    /// <summary>
    /// The arms hold still over the head while only the head turns; shift, lean and feet stay those
    /// of the running pose.
    /// </summary>
    public static Pose Duck(Pose running, float t) =>
        running with
        {
            Nod = new Vector3(14f, 14f * Wave(t), 0f),
            Arms = new ArmPose(-25f, 100f, 0f, 62f),
        };

    public static Pose Bolt(Pose running, float t) =>
        running with
        {
            Nod = new Vector3(-22f, 20f * Wave(t), 0f),
            Arms = new ArmPose(95f + 14f * Wave(t, 2), 10f, 8f),
        };

    /// <summary>Crouches between the jumps.</summary>
    private static Pose Jumping(Pose pose, float t, int times, float height)
    {
        // With a height of 0.5, a hop of 1 lifts the body by 0.5 and a hop of 0 sinks it by 0.125;
        // it passes standing height at a hop of 0.2.
        var lift = height * (1.25f * Hop(t, times) - 0.25f);
        // Y is replaced, not added to, so a height set by the incoming pose is lost, as with
        // Greet's -0.01 in Beckon, while its sideways sway stays. The feet ignore negative lift
        // and so remain planted during the crouch.
        return pose with
        {
            Shift = pose.Shift with { Y = lift },
            Feet = new Vector3(0.2f, 1.2f, -0.2f) * MathF.Max(0f, lift),
        };
    }
}
