namespace ParcelLane.Game;

/// <summary>The shell around the map of levels; it outlives the game scene.</summary>
public sealed partial class SagaController : SingletonMB<SagaController>
{
    /// <summary>On the map, the chosen island's number from 1; once its level has been started, that level's index from 0.</summary>
    public int SelectedLevel = -1;

    /// <summary>An earlier level is being replayed.</summary>
    public bool playingSelectedLevel;

    /// <summary>The index of the level being replayed; nothing while the player is at the front of the campaign.</summary>
    public static int? ReplayedLevel =>
        Flags.Now.SagaMap && Instance is { playingSelectedLevel: true, SelectedLevel: >= 0 and var level }
            ? level
            : null;
}
