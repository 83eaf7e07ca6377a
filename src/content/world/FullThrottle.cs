namespace ParcelLane.Content;

/// <summary>Hazards time themselves to meet a player who never lets go.</summary>
internal static class FullThrottle
{
    private const float Speed = 20f;

    public static float SecondsFor(float lanePoints) => lanePoints / Speed;
}
