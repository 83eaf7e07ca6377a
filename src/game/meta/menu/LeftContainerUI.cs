/*
 * Switches the mode by setting the static flag and then reloading the game scene.
 */
namespace ParcelLane.Game;

/// <summary>The buttons that change between levels and races when there is no map.</summary>
public sealed class LeftContainerUI : Component
{
    public Node RaceButton = null!,
        DefaultButton = null!;

    public void OnRaceClicked()
    {
        RaceModeManager.IsInRaceMode = true;
        ReloadScene();
    }

    public void OnDefaultClicked()
    {
        RaceModeManager.IsInRaceMode = false;
        // Only the way back to levels drops the opponents.
        RaceModeManager.Instance?.ClearOpponents();
        ReloadScene();
    }

    public void ReloadScene()
    {
        SingularMissionController.Instance?.ResetMission();
        Scenes.Load(BuildIndex.Game);
    }

    protected override void OnFirstFrame()
    {
        // Decided once per scene, which is enough because both buttons reload it.
        RaceButton.Active = !RaceModeManager.IsInRaceMode && Flags.Now.RaceMode && RaceModeManager.IsUnlocked();
        DefaultButton.Active = RaceModeManager.IsInRaceMode;
    }
}
