namespace ParcelLane.Game;

/// <summary>How a rival of one difficulty drives. Each "time" is a gap to the player, in lane points.</summary>
/// <param name="speedUp">How much of the throttle opens in a second.</param>
/// <param name="slowDown">How much of it closes in a second.</param>
/// <param name="respawnTime">Further behind than this, a crashed rival gets up at once and jumps back to the lane.</param>
/// <param name="respawnWaitTime">It stays down until it is this far behind.</param>
/// <param name="respawnSpeedUpTime">Further behind than this, it restarts at full speed.</param>
/// <param name="leadingCrashTime">Further ahead than this, it crashes at the next junction.</param>
/// <param name="intersectionSoftStopChange">While it leads, a draw above this makes a junction an obstacle.</param>
/// <param name="intersectionHardStopChange">While it leads, a draw above this makes it brake at a junction.</param>
/// <param name="leadingCriticalTime">Further ahead than this, <paramref name="leadingCrashChange"/> applies.</param>
/// <param name="leadingCrashChange">A draw above this drives on through an obstacle, when far ahead.</param>
/// <param name="regularCrashChange">A draw above this drives on through an obstacle otherwise.</param>
public sealed record aiData(
    float speedUp,
    float slowDown,
    int respawnTime,
    int respawnWaitTime,
    int respawnSpeedUpTime,
    int leadingCrashTime,
    float intersectionSoftStopChange,
    float intersectionHardStopChange,
    int leadingCriticalTime,
    float leadingCrashChange,
    float regularCrashChange
);
