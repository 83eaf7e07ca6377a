/*
 * Drives a display copy of the vehicle along a lane, a list of nodes that serve as its points.
 * Setup loads the model and passes the lane to TeleportToPath, which stores it and puts the
 * vehicle at the start. OnFrame then moves it from point to point until _currentPoint equals
 * _targetPoint, and GoToPosition changes only that goal. A lane must be stored before GoToPosition
 * is called, because LookAhead reads from it.
 */
namespace ParcelLane.Game;

/// <summary>A copy of the player's vehicle that drives about for the warehouse screen.</summary>
public sealed class FakePlayerMovement : Component
{
    private const float Reached = 0.05f;

    public required Node BikeParent;
    public float playerSpeed = 8f;

    private Node? _player;
    private IReadOnlyList<Node> _laneData = [];
    private int _targetPoint,
        _currentPoint;
    private Vector3 _playerLookAt,
        _targetWayPoint,
        _targetWayPoint2;

    /// <summary>
    /// Two points further on in the direction of travel, kept inside the lane: at point 3 of a lane
    /// with indices 0 to 4, heading for 4, index 5 is held at 4.
    /// </summary>
    private Vector3 LookAhead =>
        _laneData[
            Math.Clamp(_currentPoint + (_targetPoint >= _currentPoint ? 2 : -2), 0, _laneData.Count - 1)
        ].Position;

    public void Setup(IReadOnlyList<Node> lane, int targetPoint, bool forceReset)
    {
        // Without forceReset an existing vehicle stays as it is and the new lane is ignored.
        if (_player.Exists() && !forceReset)
            return;
        Clear();
        _player = BikeParent.Child(GamePlay.current.TryToLoadVehicle(Saved.Main.Ride));
        _player.Get<Vehicle1Control>().replaceCharacter(assignGameplay: false);
        _player.Get<Vehicle1Control>().TurnIntoModel();
        TeleportToPath(lane, targetPoint, 0);
    }

    public void TeleportToPath(IReadOnlyList<Node> lane, int targetPoint, int startPoint)
    {
        if (lane.Count < 2 || !_player.Exists())
            return;
        (_laneData, _targetPoint, _currentPoint, _player.Active) = (lane, targetPoint, startPoint, true);
        _player.Position = _targetWayPoint = lane[startPoint].Position;
        _playerLookAt = _targetWayPoint2 = LookAhead;
        Turn(_player);
    }

    public void GoToPosition(int index)
    {
        _targetPoint = index;
        _targetWayPoint2 = LookAhead;
    }

    public void Hide() => _player?.Active = false;

    public void Clear()
    {
        _player?.Destroy();
        _player = null;
    }

    protected override void OnFrame()
    {
        if (!_player.Exists() || _currentPoint == _targetPoint)
            return;
        // The point looked at moves by the same step as the vehicle, so it turns gradually instead
        // of snapping round at each point.
        var step = playerSpeed * Time.Delta;
        (_playerLookAt, _targetWayPoint2) = (_playerLookAt.MoveTowards(_targetWayPoint2, step), LookAhead);
        _player.Position = _player.Position.MoveTowards(_targetWayPoint, step);
        Turn(_player);
        if (Vector3.Distance(_player.Position, _targetWayPoint) >= Reached)
            return;
        // The sign is 1 or -1, so a lane can be driven in either direction.
        _currentPoint += Math.Sign(_targetPoint - _currentPoint);
        _targetWayPoint = _laneData[_currentPoint].Position;
    }

    // Vehicles are modelled facing backwards.
    private void Turn(Node vehicle) => vehicle.Euler = new Vector3(0f, (vehicle.Position - _playerLookAt).Yaw, 0f);
}
