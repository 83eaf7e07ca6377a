namespace ParcelLane.Game;

/// <summary>The race tournament, whose state outlives the scene of a round.</summary>
public sealed partial class RaceModeManager : Component
{
    /// <summary>The game scene runs a round of a tournament.</summary>
    public static bool IsInRaceMode;

    /// <summary>The booster that starts the next round at full speed has been won.</summary>
    public static bool FeverAtStart;
}
