namespace ParcelLane.Game;

/// <summary>The run state that the player and a race rival have in common.</summary>
public interface IDriver
{
    /// <summary>What the throttle adds to the base speed, up to <see cref="playerMaxSpeed"/>.</summary>
    float addedSpeed { get; set; }
    float playerMaxSpeed { get; set; }

    /// <summary>How far the throttle is open; it runs down to 0 after a release.</summary>
    float _addedSpeedTimer { get; set; }
    bool playerDeath { get; set; }
    bool touchDown { get; set; }
    bool boolLevelStart { get; set; }
    Vector3 angularVelocity { get; set; }
    int currentWayPoint { get; set; }
    int resetWayPoint { get; set; }
    Vehicle1Control vehicleCon { get; }

    void playerDied(Vector3 hitPos);
}
