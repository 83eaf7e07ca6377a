/*
 * Places a train beside the crossing on the first frame, then moves it in a straight line each
 * frame once the player or the racing rival is near enough. The warning lights are a separate
 * routine, started by the train's position and not by the vehicles. Both parts read the train
 * node: OnFrame moves it, and startCrossLights watches how far it has come.
 */
namespace ParcelLane.Game;

/// <summary>A level crossing. Its train runs once, along x; the train's own <see cref="Enemy1Control"/> does the harm.</summary>
public sealed class ObstacleTrainControl() : Hazard(lookAhead: 40)
{
    private const float RunUp = 50f;
    private const float RunOut = 200f;
    private const float BlinkSeconds = 0.25f;

    /// <summary>
    /// A negative value is replaced by startWayPoint on the first frame.
    /// </summary>
    public int startWayPointOpponent = -1;
    public Vector3 targetPosition,
        startPosition;

    /// <summary>The train comes from -x.</summary>
    public bool reverseDirection;

    public bool manualTrainPos;

    /// <summary>Only their x counts.</summary>
    public Vector3 manualStartPos,
        manualTargetPos;

    public required Node train;
    public float trainSpeed = 5f;

    /// <summary>Holds the train.</summary>
    public bool active;

    /// <summary>The lights start when the train is this near, and blink until it has come as far again.</summary>
    public float startLightsDistance = 20f;

    public IReadOnlyList<Node> red1Lights = [];
    public IReadOnlyList<Node> red2Lights = [];
    public bool startLights;

    public Vector3 Destination => manualTrainPos ? manualTargetPos : targetPosition;

    public void trainIsComing() => StartRoutine(startCrossLights());

    public IEnumerator<Wait> startCrossLights()
    {
        var start = train.LocalPosition.X;
        // Measured from where the blinking began, not from the crossing: begun at local x 19 with
        // a distance of 20, it ends once the train has passed -1. The test comes only after both
        // rows have had their turn.
        while (MathF.Abs(train.LocalPosition.X - start) < startLightsDistance)
        {
            ShowLights(true, false);
            yield return Wait.Seconds(BlinkSeconds);
            ShowLights(false, true);
            yield return Wait.Seconds(BlinkSeconds);
            yield return Wait.Frame;
        }
        ShowLights(false, false);
    }

    protected override void OnFirstFrame()
    {
        var (here, outwards) = (Node.Position, Vector3.Right * (reverseDirection ? -1f : 1f));
        // An x of 0 counts as unset, and then the target is replaced as well. For a crossing at x
        // 10 without reverseDirection, the train starts at 60 and heads for -190.
        if (startPosition.X == 0f)
            (startPosition, targetPosition) = (here + outwards * RunUp, here - outwards * RunOut);
        manualStartPos = new Vector3(manualStartPos.X, 0f, here.Z);
        manualTargetPos = new Vector3(manualTargetPos.X, 0f, here.Z);
        train.Position = manualTrainPos ? manualStartPos : startPosition;
        if (train.TryGet<Enemy1Control>() is { } mover)
            (mover.isTrain, mover.reSpawnWayPoint) = (true, wayPoint - Hits.RespawnDistance);
        ShowLights(false, false);
        if (startWayPointOpponent < 0)
            startWayPointOpponent = startWayPoint;
        if (IsBonusLevel)
            Node.Active = false;
    }

    protected override void OnFrame()
    {
        // Temporary waypoints hold back the waking, the train and the start of the lights, but a
        // blink routine already running goes on.
        if (Game.TemporaryWaypoints.Count > 0)
            return;
        startMove = startMove || PlayerIsNear || RivalIsWithin(startWayPointOpponent);
        if (startMove && !active)
            train.Position = train.Position.MoveTowards(Destination, trainSpeed * Time.Delta);
        if (startLights || MathF.Abs(train.LocalPosition.X) >= startLightsDistance)
            return;
        // Stays set, so the routine is started only once.
        startLights = true;
        trainIsComing();
    }

    private void ShowLights(bool first, bool second)
    {
        // The rows are switched in pairs by index, so lists of unequal length are left as they
        // are.
        if (red1Lights.Count != red2Lights.Count)
            return;
        for (var i = 0; i < red1Lights.Count; i++)
            (red1Lights[i].Active, red2Lights[i].Active) = (first, second);
    }
}
