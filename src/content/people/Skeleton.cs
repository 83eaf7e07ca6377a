namespace ParcelLane.Content;

/// <summary>The joints and measures that all people share. A side is -1 for the figure's left and 1 for its right.</summary>
public static class Skeleton
{
    public const string Hips = "Hips";
    public const string Head = "Head";

    public const float HipHeight = 0.78f;
    public const float NeckHeight = 0.56f;

    /// <summary>The length of the upper arm, and of the forearm to the middle of the hand.</summary>
    public const float ArmBone = 0.31f;

    /// <summary>The length of the thigh, and of the shin to the sole.</summary>
    public const float LegBone = 0.35f;

    public static IReadOnlyList<int> Sides { get; } = [-1, 1];

    public static Vector3 Shoulder(int side) => new(0.3f * side, 0.47f, 0f);

    public static Vector3 LegSocket(int side) => new(0.14f * side, 2f * LegBone - HipHeight, 0f);

    public static string Arm(int side) => side < 0 ? "LeftArm" : "RightArm";

    public static string Forearm(int side) => side < 0 ? "LeftForearm" : "RightForearm";

    public static string Hand(int side) => side < 0 ? "LeftHand" : "RightHand";

    public static string Thigh(int side) => side < 0 ? "LeftThigh" : "RightThigh";

    public static string Shin(int side) => side < 0 ? "LeftShin" : "RightShin";
}
