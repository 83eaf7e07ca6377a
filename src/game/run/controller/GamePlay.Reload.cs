/*
 * Reports how the level ended and loads it anew. The payout's path ends in resetGame, while a
 * retry passes through an interstitial to retryLevelReset. Both call Reload, which loads the scene
 * directly when there is no saga map and otherwise goes through ReloadLevel and its loading
 * curtain.
 */
namespace ParcelLane.Game;

// Leaving the level, won or lost.
public sealed partial class GamePlay
{
    public int TotalRoundsPlayed => Saved.Main.RaceRoundsPlayed;

    public void resetGame()
    {
        var progress = PlayerProgressDataController.current;
        if (Saved.Main.CurrentLevel == 0 && Flags.Now.StoryArc)
            progress.resetLevelOne = true;
        // A near miss in this level sends the index back to 0; a level without one raises it by
        // one, up to the last multiplier. With four multipliers, 2 becomes 3 and then stays 3.
        progress.nearHitIndex =
            nearMissCounter > 0 ? 0 : Math.Min(progress.nearHitIndex + 1, progress.nearHitMultipliers.Count - 1);

        // After a first win AdvanceLevel has already raised CurrentLevel, so index 4 now reads 5,
        // the number the player saw.
        var level = _levelComplete ? $"{Saved.Main.CurrentLevel}" : LevelText;
        if (!_levelComplete)
            HVAdInnerCore.Instance.destoryNative(ConstString.settingAndFailTag);
        Util.reportCustomEventNextlLevel(_levelComplete, level);
        Pellaxo.OnGameFinished(
            _levelComplete,
            _levelComplete ? LevelMoney : 0f,
            level,
            new() { ["GameType"] = "Normal" }
        );
        ReportMapProgress();
        Reload();
    }

    public void retryLevel() => Interstitial(EventString.scenario_inter_1, retryLevelReset);

    public void retryLevelInter3() => Interstitial(EventString.scenario_inter_3, retryLevelReset);

    public void showInterstitial3() => Interstitial(EventString.scenario_inter_3);

    /// <summary>
    /// Always reports a loss with no payout. With a saga map it also leaves race mode before
    /// reloading, since the flag is static and a scene load does not clear it by itself.
    /// </summary>
    public void retryLevelReset()
    {
        RaceModeManager.Instance.ClearOpponents();
        Pellaxo.OnGameFinished(levelComplete: false, 0f, LevelText);
        if (SagaController.Present is not null)
            RaceModeManager.IsInRaceMode = false;
        Reload();
        ReportMapProgress();
    }

    private void Reload()
    {
        if (SagaController.Present is null)
            Scenes.Load(Scenes.Index);
        else
            ReloadLevel();
    }

    /// <summary>
    /// Race rounds count as progress too: 3 rounds and level index 12 report 15.
    /// </summary>
    private void ReportMapProgress() =>
        AnalyticsHelper.SendCustomEvent(
            "MapComplete",
            new() { ["progress"] = TotalRoundsPlayed + Saved.Main.CurrentLevel }
        );
}
