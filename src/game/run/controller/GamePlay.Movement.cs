namespace ParcelLane.Game;

// Following the lane.
public sealed partial class GamePlay
{
    /// <summary>The run ends this many lane points before the last.</summary>
    public const int RunOut = 191;

    private const float Reached = 0.05f;

    /// <summary>These two run ahead on the lane; the player turns towards the first.</summary>
    public Node AllPlayerLookAt = null!,
        AllPlayerLookAt5 = null!;

    /// <summary>The indices at which the two followers start.</summary>
    public int currentWayPoint2 = 26,
        currentWayPoint5 = 27;

    public List<Node> TemporaryWaypoints = [];
    public Vector3 lookDirectionPlayer;

    /// <summary>Components that are not zero replace those of <see cref="Player"/>'s angles.</summary>
    public Vector3 eulerAngleOverride;

    /// <summary>An ending other than the steps has reached its end point.</summary>
    public bool boolLevelEnd;

    /// <summary>Either of these keeps the vehicle in place though the run is under way.</summary>
    public bool boolPlayerHold,
        disableInput;

    /// <summary>Customers never stop the vehicle.</summary>
    public bool noCustomerWait;

    public bool opponentFinishedFirst,
        playerFinishedFirst;

    private Quaternion previousRotation = Quaternion.Identity;

    /// <summary>The run is under way: input is read and the vehicle moves.</summary>
    public bool boolLevelStart { get; set; }

    /// <summary>The lane point that the player heads for. It goes up by two, and by one once the finish has started.</summary>
    public int currentWayPoint { get; set; } = 24;

    /// <summary>In radians a second.</summary>
    public Vector3 angularVelocity { get; set; }

    public Node targetWayPoint { get; set; } = null!;
    public Node targetWayPoint2 { get; set; } = null!;
    public Node targetWayPoint5 { get; set; } = null!;

    public bool ReachedRunOut => currentWayPoint >= LaneData.Count - RunOut;

    public void movePlayer()
    {
        var second = TemporaryWaypoints.Count >= 3 ? TemporaryWaypoints[2] : LanePoint(currentWayPoint + 2);
        var third = TemporaryWaypoints.Count >= 5 ? TemporaryWaypoints[4] : LanePoint(currentWayPoint + 3);
        if (StepTowardsTargets((playerSpeed + addedSpeed) * Time.Delta, second, third))
            TakeNextWayPoint();
    }

    /// <summary>
    /// Moves the player and its followers one step, and gives the followers their next targets. Answers whether the
    /// player has reached its own. Scripted drives use it with lanes of their own.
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

    /// <summary>Drives all but the last two of at least three points, and then the lane from the given index.</summary>
    public void AddTempWaypoints(IEnumerable<Node> points, int mainPathFinalPoint)
    {
        TemporaryWaypoints = [.. points];
        (currentWayPoint, targetWayPoint, targetWayPoint2) = (
            mainPathFinalPoint,
            TemporaryWaypoints[0],
            TemporaryWaypoints[2]
        );
    }

    private void PlaceOnLane()
    {
        (targetWayPoint, targetWayPoint2, targetWayPoint5) = (
            LanePoint(currentWayPoint),
            LanePoint(currentWayPoint2),
            LanePoint(currentWayPoint5)
        );
        (AllPlayerLookAt.Position, AllPlayerLookAt5.Position) = (targetWayPoint2.Position, targetWayPoint5.Position);
        mainCameraParent.Position = LanePoint(currentWayPoint - 14).Position;
        previousRotation = AllPlayer.Rotation;
    }

    private void MeasureTurnRate()
    {
        var turn = AllPlayer.Rotation * Quaternion.Conjugate(previousRotation);
        previousRotation = AllPlayer.Rotation;
        angularVelocity = Time.Delta > 0f ? turn.AxisTimesAngle / Time.Delta : Vector3.Zero;
    }

    private void Drive()
    {
        touchDown = Input.Held;
        if (!noInput && leftAndRight)
            Steer();
        if (touchDown || feverEnforced)
            OpenThrottle();
        else
            CloseThrottle();

        if (boolPlayerHold || disableInput)
            return;
        if (!ReachedRunOut || finishCon.IsReplaced)
            movePlayer();
        else
        {
            playerFinishedFirst = !opponentFinishedFirst;
            finishLevel();
        }
    }

    private void TakeNextWayPoint()
    {
        if (TemporaryWaypoints.Count == 0)
            currentWayPoint += finishStarted ? 1 : 2;
        else if (TemporaryWaypoints.Count > 3)
            TemporaryWaypoints.RemoveAt(0);
        else
            TemporaryWaypoints.Clear();
        targetWayPoint = TemporaryWaypoints.Count > 0 ? TemporaryWaypoints[0] : LanePoint(currentWayPoint);
    }

    private void ApplyAngleOverride()
    {
        if (eulerAngleOverride != Vector3.Zero)
            Player.LocalEuler = Vector3.ConditionalSelect(
                Vector3.Equals(eulerAngleOverride, Vector3.Zero),
                Player.LocalEuler,
                eulerAngleOverride
            );
    }
}
