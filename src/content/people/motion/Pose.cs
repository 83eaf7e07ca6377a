using static ParcelLane.Content.Skeleton;

namespace ParcelLane.Content;

/// <summary>An arm in degrees, the same numbers for either side: swung forward, lifted outwards, and the forearm likewise.</summary>
internal readonly record struct ArmPose(float Forward, float Out = 0f, float Bend = 0f, float Flap = 0f);

/// <summary>A person at one moment. The feet are placed and the legs follow, so a planted foot stays where it is.</summary>
internal readonly record struct Pose()
{
    private const int Keys = 48;

    /// <summary>How far the hips are from their rest.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Pitch, yaw and roll of the trunk.</summary>
    public Vector3 Lean { get; init; }
    public Vector3 Nod { get; init; }
    public ArmPose Left { get; init; } = new(0f, Bend: 12f);
    public ArmPose Right { get; init; } = new(0f, Bend: 12f);

    /// <summary>From where the foot stands at rest.</summary>
    public Vector3 LeftFoot { get; init; }
    public Vector3 RightFoot { get; init; }

    public ArmPose Arms
    {
        init => Left = Right = value;
    }

    /// <summary>The right foot, with the left as its mirror image.</summary>
    public Vector3 Feet
    {
        init => (LeftFoot, RightFoot) = (value with { X = -value.X }, value);
    }

    /// <summary>A looping clip. Its poses are worked out once, so that playing it costs only a look-up.</summary>
    public static Clip Loop(string name, float seconds, Func<float, Pose> poseAt, string? speedFloat = null)
    {
        Pose[] poses = [.. Enumerable.Range(0, Keys).Select(key => poseAt((float)key / Keys))];
        Func<float, Vector3> Track(Func<Pose, Vector3> pick)
        {
            var keys = Array.ConvertAll(poses, pose => pick(pose));
            return t =>
            {
                var at = Maths.Repeat(t * Keys, Keys);
                return Vector3.Lerp(keys[(int)at], keys[((int)at + 1) % Keys], at % 1f);
            };
        }

        var clip = new Clip(name, seconds) { Loops = true, SpeedFloat = speedFloat }
            .Move(Hips, Track(pose => pose.Shift))
            .Turn(Hips, Track(pose => pose.Lean))
            .Turn(Head, Track(pose => pose.Nod));
        foreach (var side in Sides)
            clip.Turn(
                    Skeleton.Arm(side),
                    Track(pose => new Vector3(-pose.ArmOn(side).Forward, 0f, pose.ArmOn(side).Out * side))
                )
                .Turn(
                    Forearm(side),
                    Track(pose => new Vector3(-pose.ArmOn(side).Bend, 0f, pose.ArmOn(side).Flap * side))
                )
                .Turn(Thigh(side), Track(pose => pose.LegOn(side).Thigh))
                .Turn(Shin(side), Track(pose => Vector3.UnitX * pose.LegOn(side).Knee));
        return clip;
    }

    /// <summary>A sine over the clip's time, that many times over.</summary>
    public static float Wave(float t, int times = 1, float phase = 0f) => Maths.Sin(360f * (t * times + phase));

    /// <summary>That many arcs from 0 to 1 and back.</summary>
    public static float Hop(float t, int times = 1) => MathF.Abs(Maths.Sin(180f * t * times));

    private ArmPose ArmOn(int side) => side < 0 ? Left : Right;

    private (Vector3 Thigh, float Knee) LegOn(int side)
    {
        var socket = LegSocket(side);
        var foot = new Vector3(socket.X, -HipHeight, 0f) + (side < 0 ? LeftFoot : RightFoot) - Shift;
        var reach = foot.Rotated(Quaternion.Conjugate(Quaternion.FromEuler(Lean))) - socket;
        var bend = MathF.Acos(MathF.Min(1f, reach.Length() / (2f * LegBone)));
        var thigh = new Vector3(MathF.Atan2(-reach.Z, -reach.Y) - bend, 0f, MathF.Asin(reach.Normalized.X));
        return (thigh * Maths.ToDegrees, 2f * bend * Maths.ToDegrees);
    }
}
