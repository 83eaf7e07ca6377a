namespace ParcelLane.Game;

/// <summary>A side road with pickups, which closes unless the player reaches it in time. Its node is the entrance's trigger.</summary>
public sealed partial class TimingObstacle : Component
{
    private const float CountdownDistance = 50f;

    /// <summary>Hidden and shown when the shortcut is in the game, and the reverse when it is not.</summary>
    public List<Node> ToDisable = [],
        ToEnable = [];

    public bool RightIsNewPath;

    /// <summary>The lane indices at which the side road leaves and rejoins.</summary>
    public int MainPathStartPoint,
        MainPathFinalPoint;

    public int WaypointToStartCounting;
    public Node? NewPathTakenFX;

    /// <summary>In seconds.</summary>
    public float Timer = 4f;

    public required Image CountdownImage;
    public required Label CountdownText;

    /// <summary>The entrance.</summary>
    public required Node RoadRight;

    /// <summary>What shows while the side road is open, and while it is closed.</summary>
    public Node NewPathAnimation = null!,
        OldPathAnimation = null!;

    public List<Node> WayPoints = [];

    private float _currentTimer;
    private bool _doCountDown,
        _newRoadEnabled,
        _pathTaken,
        _pathUnlocked;
    private Vector3[]? _newLineRendererPoints;

    // The lane index of the entrance.
    private int _currentWaypoint;

    /// <summary>The countdown runs, and the side road can still be reached in time.</summary>
    public bool IsCounting => _doCountDown && _newRoadEnabled && !_pathTaken && !_pathUnlocked;

    private static GamePlay Game => GamePlay.current;

    public void ToggleNewRoad(bool enable)
    {
        (_newRoadEnabled, NewPathAnimation.Active, OldPathAnimation.Active) = (enable, enable, !enable);
        if (Game.levelCon.pathControl is { } guide)
        {
            guide.line.Points.Clear();
            guide.line.Points.AddRange(enable ? _newLineRendererPoints ??= CreatePoints() : guide.defaultPositions);
        }
        if (!enable)
            StartRoutine(OfferReopening());
    }

    /// <summary>The guide line by way of the side road.</summary>
    public Vector3[] CreatePoints() =>
        [
            .. Game.LaneData[..MainPathStartPoint]
                .Concat(WayPoints)
                .Concat(Game.LaneData[MainPathFinalPoint..])
                .Select(point => point.Position + PathControl.Lift),
        ];

    public void UpdateTriggerCountdownWaypoint()
    {
        WaypointToStartCounting = GetWaypointToTriggerCountdown();
        if (WaypointToStartCounting < 0)
            Log.Error("Didn't find any waypoint that far");
    }

    public int GetClosestWaypointToStart() =>
        Node.InParents<LevelControl>()?.LaneData.Index().MinBy(point => DistanceTo(point.Item)).Index ?? -1;

    public int GetWaypointToTriggerCountdown()
    {
        _currentWaypoint = GetClosestWaypointToStart();
        return Node.InParents<LevelControl>()
                ?.LaneData.FindLastIndex(_currentWaypoint, point => DistanceTo(point) > CountdownDistance)
            ?? -1;
    }

    protected override void OnWake()
    {
        RVButton.Clicked += OnRVClicked;
        var isOn = Flags.Now.TimingObstacleV2;
        ToDisable.ForEach(node => node.Active = !isOn);
        ToEnable.ForEach(node => node.Active = isOn);
        Node.Active = isOn;
        if (!isOn)
            return;
        CreateMoney();
        CreateParticles();
    }

    protected override void OnFirstFrame()
    {
        (_currentTimer, CanvasRVButton.Active, CountdownText.Text) = (Timer, false, "");
        UpdateTriggerCountdownWaypoint();
        Tween.Delay(this, 0.1f, () => ToggleNewRoad(true));
    }

    protected override void OnFrame()
    {
        if (_pathTaken || _pathUnlocked)
            return;
        if (_currentTimer <= 0f && _newRoadEnabled)
            ToggleNewRoad(false);
        if (_doCountDown)
            CountDown();
        _doCountDown |= Game.currentWayPoint > WaypointToStartCounting;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer || _pathTaken)
            return;
        _pathTaken = true;
        if (_newRoadEnabled)
            TakeSideRoad();
    }

    private float DistanceTo(Node point) => Vector3.Distance(point.Position, RoadRight.Position);

    private void CountDown()
    {
        var shown = (int)MathF.Ceiling(_currentTimer);
        _currentTimer -= Time.Delta;
        CountdownImage.Fill = _currentTimer / Timer;
        var seconds = (int)MathF.Ceiling(_currentTimer);
        if (seconds != shown || CountdownText.Text == "")
            CountdownText.Text = $"{seconds}";
    }

    private void TakeSideRoad()
    {
        NewPathTakenFX?.Active = true;
        Game.AddTempWaypoints(WayPoints, MainPathFinalPoint);
    }
}
