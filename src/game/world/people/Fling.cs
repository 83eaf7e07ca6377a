namespace ParcelLane.Game;

/// <summary>The velocity with which something that is run over flies off.</summary>
public static class Fling
{
    private const float FullForce = 300f;
    private const float ShareAtRest = 0.25f;
    private const float Lift = 2f;

    public static Vector3 AwayFrom(Vector3 hitter, Vector3 victim, float addedSpeed, float maxSpeed) =>
        (victim - hitter).Normalized * (FullForce * Maths.Clamp01(addedSpeed / maxSpeed + ShareAtRest))
        + Vector3.Up * Lift;
}
