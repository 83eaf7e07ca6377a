namespace ParcelLane.Game;

// The level's dealings with the map: what shows when the scene comes up, and the reload behind the curtain.
public sealed partial class GamePlay
{
    public Node leftContainerUI = null!;
    public StarsAnimManager starAnim = null!;

    private static bool MapComesFirst => Saved.Main.CurrentLevel >= SagaController.LevelsBeforeMap && !BonusIsGranted;

    /// <summary>The number of the level on the road, which during a replay is not the next one.</summary>
    private static int ShownLevel => (SagaController.ReplayedLevel ?? Saved.Main.CurrentLevel) + 1;

    public void ReloadLevel() => Routines.StartLasting(LoadNextSceneAsync());

    private static IEnumerator<Wait> LoadNextSceneAsync()
    {
        var saga = SagaController.Instance!;
        saga.ShowLoading();
        yield return Wait.Seconds(0.25f);
        if (MapComesFirst)
            saga.ReturnFromGame();
        saga.playingSelectedLevel = false;

        // The curtain may be opening already, but a page turned now would belong to the scene that is going.
        Interface.InputEnabled = false;
        var load = Scenes.LoadAsync(Scenes.Index);
        load.AllowActivation = false;
        while (load.Progress < SagaController.LoadedEnough)
            yield return Wait.Frame;
        load.AllowActivation = true;
    }

    private void MeetSagaMap()
    {
        leftContainerUI.Active = !Flags.Now.SagaMap;
        if (SagaController.Present is not { } saga)
        {
            if (Saved.Main.CurrentLevel == 0)
                MainUI.Instance!.HideFirstLevelCanvases();
            return;
        }

        // The map may yet be opened from this scene, and a reload that skips it has not lifted the curtain.
        saga.FillInTransitions();
        saga.HideLoading();
        Interface.InputEnabled = true;
        if (!MapComesFirst || saga.playingSelectedLevel || oppControl.race)
            saga.LevelStarted();
        else if (!RaceModeManager.IsInRaceMode)
            saga.SceneLoaded();
    }

    private IEnumerator<Wait> RateWithStars()
    {
        Hide(gameOverMessage.Node, newGameOverMessage.Node);
        starAnim.Node.Active = true;
        starAnim.StartAnim();
        while (!starAnim.animDone)
            yield return Wait.Frame;
    }
}
