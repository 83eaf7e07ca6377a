namespace ParcelLane.Game;

/// <summary>Follows the lane's waypoints: what the player and a race rival do alike.</summary>
public abstract class LaneDriver : Component
{
    private const float Reached = 0.05f;

    /// <summary>Follows the lane and turns with it.</summary>
    public Node AllPlayer { get; set; } = null!;

    /// <summary>The child of <see cref="AllPlayer"/> that is moved sideways; the vehicle hangs under it.</summary>
    public Node Player = null!;

    /// <summary>These two run ahead on the lane; the driver turns towards the first.</summary>
    public Node AllPlayerLookAt = null!,
        AllPlayerLookAt5 = null!;

    /// <summary>The indices at which the two followers start.</summary>
    public int currentWayPoint2 = 26,
        currentWayPoint5 = 27;

    public Vector3 lookDirectionPlayer;

    private Quaternion previousRotation = Quaternion.Identity;

    /// <summary>The lane point that the driver heads for. It goes up by two, and by one once the finish has started.</summary>
    public int currentWayPoint { get; set; } = 24;

    /// <summary>In radians a second.</summary>
    public Vector3 angularVelocity { get; set; }

    public Node targetWayPoint { get; set; } = null!;
    public Node targetWayPoint2 { get; set; } = null!;
    public Node targetWayPoint5 { get; set; } = null!;

    public abstract Node LanePoint(int index);

    /// <summary>
    /// Moves the driver and its followers one step, and gives the followers their next targets. Answers whether the
    /// driver has reached its own. Scripted drives use it with lanes of their own.
    /// </summary>
    public bool StepTowardsTargets(float distance, Node nextTarget2, Node nextTarget5)
    {
        AllPlayerLookAt.Position = AllPlayerLookAt.Position.MoveTowards(targetWayPoint2.Position, distance);
        AllPlayerLookAt5.Position = AllPlayerLookAt5.Position.MoveTowards(targetWayPoint5.Position, distance);
        AllPlayer.Position = AllPlayer.Position.MoveTowards(targetWayPoint.Position, distance);
        (targetWayPoint2, targetWayPoint5) = (nextTarget2, nextTarget5);

        lookDirectionPlayer = AllPlayerLookAt.Position - AllPlayer.Position;
        AllPlayer.LocalEuler = new Vector3(0f, lookDirectionPlayer.Yaw, 0f);
        return Vector3.Distance(AllPlayer.Position, targetWayPoint.Position) < Reached;
    }

    protected void PlaceOnLane()
    {
        Aim(currentWayPoint2, currentWayPoint5);
        previousRotation = AllPlayer.Rotation;
    }

    protected void MeasureTurnRate()
    {
        var turn = AllPlayer.Rotation * Quaternion.Conjugate(previousRotation);
        previousRotation = AllPlayer.Rotation;
        angularVelocity = Time.Delta > 0f ? turn.AxisTimesAngle / Time.Delta : Vector3.Zero;
    }

    protected IEnumerator<Wait> GlideToWayPoint(Curve curve, float seconds)
    {
        var start = AllPlayer.Position;
        for (var timer = 0f; timer < 1f; timer += Time.Delta / seconds)
        {
            AllPlayer.Position = start.LerpTo(LanePoint(currentWayPoint).Position, curve.Evaluate(timer));
            yield return Wait.Frame;
        }
    }

    protected void StandOnWayPoint()
    {
        Aim(currentWayPoint + 2, currentWayPoint + 3);
        AllPlayer.Position = targetWayPoint.Position;
        StepTowardsTargets(0f, targetWayPoint2, targetWayPoint5);
    }

    private void Aim(int second, int third)
    {
        (targetWayPoint, targetWayPoint2, targetWayPoint5) = (
            LanePoint(currentWayPoint),
            LanePoint(second),
            LanePoint(third)
        );
        (AllPlayerLookAt.Position, AllPlayerLookAt5.Position) = (targetWayPoint2.Position, targetWayPoint5.Position);
    }
}
