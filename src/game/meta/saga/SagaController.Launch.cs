/*
 * Leads from the map into play: the next level, the replay of an earlier one, or a race.
 * SelectLevel records the island and passes to StartGame, which goes directly to LevelStarted or
 * loads a scene first. LevelStarted and RaceStarted both clear the map through LeaveMap before
 * they show their canvases. StartGame expects SelectedLevel counted from 1 and turns it into an
 * index from 0.
 */
namespace ParcelLane.Game;

// From the map into a level, a replay or a race.
public sealed partial class SagaController
{
    /// <summary>A held scene load may be let in from this progress on.</summary>
    public const float LoadedEnough = 0.8f;

    /// <param name="level">Counted from 1.</param>
    public void SelectLevel(int level)
    {
        StopDrive();
        SelectedLevel = level;
        map.LevelSelected();
        StartGame();
    }

    public void StartGame()
    {
        levelStartNoSaga = true;
        BonusLevelControl.current.doubleRVButton.Active = false;
        ApplyShopChoices();

        // With CurrentLevel at 7, island 8 becomes 7 and is the next level, while island 5 becomes
        // 4 and is loaded as a replay.
        if (--SelectedLevel != CurrentLevel)
        {
            playingSelectedLevel = true;
            StartRoutine(LoadReplay());
        }
        else if (RaceModeManager.IsInRaceMode)
        {
            RaceModeManager.IsInRaceMode = false;
            // Undoes the decrement above, so that SelectedLevel counts from 1 again.
            SelectedLevel++;
            Scenes.Load(BuildIndex.Game);
        }
        else
            LevelStarted();
    }

    public void LevelStarted()
    {
        LeaveMap();
        WarehouseController.ResetCamera();
        Menu.ShowGameCanvases();
    }

    public void RaceStarted()
    {
        LeaveMap();
        Menu.ShowRaceCanvases();
    }

    public void StartRaceMode()
    {
        // The first call sets the flag and loads the game scene; a call with the flag already set
        // shows the race.
        if (RaceModeManager.IsInRaceMode)
        {
            RaceStarted();
            return;
        }
        RaceModeManager.IsInRaceMode = true;
        Scenes.Load(BuildIndex.Game);
    }

    private static void ApplyShopChoices()
    {
        VehiclesController.current.ApplySelection();
        DriverController.current.ApplySelection();
    }

    private static void ResetMission() => SingularMissionController.Instance?.ResetMission();

    private void LeaveMap()
    {
        StopDrive();
        ResetMission();
        Menu.HideAllCanvases();
        Showing = Visuals3D.Active = UIVisuals.Active = false;
        Stage.Fog = true;
    }

    private IEnumerator<Wait> LoadReplay()
    {
        // Input stays off until activation is allowed, so that no tap can start something else
        // during the load.
        Interface.InputEnabled = false;
        var load = Scenes.LoadAsync(Scenes.Index);
        load.AllowActivation = false;
        while (load.Progress < LoadedEnough)
            yield return Wait.Frame;
        yield return Wait.Seconds(0.2f);
        load.AllowActivation = true;
        Interface.InputEnabled = true;
        LevelStarted();
    }
}
