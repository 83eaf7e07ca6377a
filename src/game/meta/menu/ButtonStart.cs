namespace ParcelLane.Game;

/// <summary>Starts the level as soon as it is pressed. Its hint has a place for each layout of the start menu.</summary>
public sealed class ButtonStart : Component
{
    public required Node DefaultPosition,
        IncrementalPosition,
        RaceModePosition;

    public void OnPointerDown() => GamePlay.current.startLevel();

    protected override void OnWake()
    {
        var race = RaceModeManager.IsInRaceMode;
        if (race || Flags.Now.Incremental)
            (RaceModePosition.Active, DefaultPosition.Active, IncrementalPosition.Active) = (race, !race, false);
    }
}
