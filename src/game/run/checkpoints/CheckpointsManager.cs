namespace ParcelLane.Game;

/// <summary>Puts a flag on the lane, and remembers where it was passed and what the stack held there.</summary>
public sealed partial class CheckpointsManager : SingletonMB<CheckpointsManager>
{
    private const int UndrivenPoints = 177;
    private const float ShareBeforeFirstFlag = 0.4f;

    public required Template FlagPrefab;

    private int _lastCheckpoint;
    private int _lastCheckpointBoxes;
    private int _lastCheckpointMoney;

    private static GamePlay Game => GamePlay.current;

    public int GetLastCheckpoint() => _lastCheckpoint;

    public int GetLastCheckpointBoxes() => _lastCheckpointBoxes;

    public int GetLastCheckpointMoney() => _lastCheckpointMoney;

    public IEnumerator<Wait> AddFlags()
    {
        // By then the road boxes and the arrows are in place.
        yield return Wait.Frame;
        if (RaceModeManager.IsInRaceMode || BonusLevelControl.current.bonusLevel)
            yield break;
        GetLevelData();
        foreach (
            var position in GetFlagPositions(1, (int)((Game.LaneData.Count - UndrivenPoints) * ShareBeforeFirstFlag))
        )
            SpawnFlag(position);
    }

    public void SpawnFlag(int posIdx)
    {
        var point = Game.LaneData[posIdx];
        var flag = FlagPrefab.Spawn(point.Position, point.Rotation * Quaternion.FromEuler(0f, 180f, 0f));
        flag.Get<CheckpointController>().waypoint = posIdx;
    }

    public void CheckpointActivated(int idx)
    {
        if (_lastCheckpoint >= idx)
            return;
        (_lastCheckpointBoxes, _lastCheckpointMoney) = Game.vehicleCon.CountLoad();
        _lastCheckpoint = idx;
    }

    /// <summary>Loads the player's empty vehicle as it was at the last flag, cash at the bottom.</summary>
    public void RestoreStack()
    {
        for (var i = 0; i < _lastCheckpointMoney; i++)
            Game.vehicleCon.addPizza(isKey: false);
        Game.vehicleCon.turnIntoCash(_lastCheckpointMoney);
        for (var i = 0; i < _lastCheckpointBoxes; i++)
            Game.vehicleCon.addPizza(isKey: false);
    }

    protected override void OnFirstFrame()
    {
        if (!Flags.Now.CheckpointSystem)
            return;
        _lastCheckpoint = Game.currentWayPoint;
        StartRoutine(AddFlags());
    }
}
