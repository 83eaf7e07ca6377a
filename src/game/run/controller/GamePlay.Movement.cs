namespace ParcelLane.Game;

// Following the lane.
public sealed partial class GamePlay
{
    /// <summary>The run ends this many lane points before the last.</summary>
    public const int RunOut = 191;

    public List<Node> TemporaryWaypoints = [];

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

    /// <summary>The run is under way: input is read and the vehicle moves.</summary>
    public bool boolLevelStart { get; set; }

    public bool ReachedRunOut => currentWayPoint >= LaneData.Count - RunOut;

    public void movePlayer()
    {
        var second = TemporaryWaypoints.Count >= 3 ? TemporaryWaypoints[2] : LanePoint(currentWayPoint + 2);
        var third = TemporaryWaypoints.Count >= 5 ? TemporaryWaypoints[4] : LanePoint(currentWayPoint + 3);
        if (StepTowardsTargets((playerSpeed + addedSpeed) * Time.Delta, second, third))
            TakeNextWayPoint();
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
        {
            currentWayPoint++;
            CheckForOvertake();
            currentWayPoint += finishStarted ? 0 : 1;
        }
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
