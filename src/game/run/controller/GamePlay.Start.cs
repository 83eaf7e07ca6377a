/*
 * Takes the level from the start request to a moving vehicle. startLevel swaps the menu for the
 * game's controls, then calls levelStartFunction at once or, in a race, after raceCountDown.
 * levelStartFunction releases player and rivals together and may add a boosted wheelie. HasStarted
 * is set at the request, boolLevelStart only at the release.
 */
namespace ParcelLane.Game;

// From the start button to the moment the vehicle moves.
public sealed partial class GamePlay
{
    private const string LastCount = "1";
    private const float CountSeconds = 0.5f;
    private const float GoSoundTime = 4f;

    public Node countDownObject = null!;
    public Label countDownText = null!;

    /// <summary>The player pressed on the countdown's last number.</summary>
    public bool feverRaceStart;

    /// <summary>The start has been asked for, though a countdown may still be running.</summary>
    public bool HasStarted { get; private set; }

    public void startLevel()
    {
        // A second request would run another countdown and report the start twice.
        if (HasStarted)
            return;
        HasStarted = true;
        Hide(canvasMainMenu, settingsButton);
        Show(canvasGame, retryButton);
        MissionReport.LevelMission?.OnLevelLoaded();
        if (!RaceModeManager.IsInRaceMode && Saved.Main.Coins >= StoryModeControl.constructionRoomCost)
            StoryModeControl.current?.storyWarhouseControl?.enableConstructionOffice();
        BonusLevelControl.current.doubleRVButton.Active = false;
        BonusAtStartView.Instance?.ShowButton();

        if (levelCon.race)
            StartRoutine(raceCountDown());
        else
        {
            levelStartFunction();
            if (Flags.Now.StarSystem && !IsBonusLevel && !IsBossLevel)
                progressBar_Stars.Active = true;
        }
        Pellaxo.OnGameStarted(LevelText, new() { ["RaceMode"] = RaceModeManager.IsInRaceMode });
    }

    public void levelStartFunction()
    {
        boolLevelStart = true;
        AnalyticsHelper.ResetCrashData();
        StartRivals();
        touchDown = true;
        // Steering is measured from where the finger is now, not from where it was before the
        // start.
        updateLastPosition();
        if (feverRaceStart || RaceModeManager.FeverAtStart)
        {
            Sound.playeEngineSpeedUp();
            StartRoutine(perfectStartWheely());
        }
    }

    /// <summary>
    /// Three counts of half a second hold the race for 1.5 seconds. The word for go then stays up
    /// for another half second while the race is already running.
    /// </summary>
    private IEnumerator<Wait> raceCountDown()
    {
        countDownObject.Active = true;
        foreach (var count in new[] { "3", "2", LastCount })
        {
            countDownText.Text = count;
            VibrateLight();
            Sound.playCountDownSound(0f);
            yield return Wait.Seconds(CountSeconds);
        }
        countDownText.Text = Localization.GetTranslation("Generic.Go");
        VibrateSuccess();
        levelStartFunction();
        Sound.playCountDownSound(GoSoundTime);
        yield return Wait.Seconds(CountSeconds);
        countDownObject.Active = false;
    }

    /// <summary>
    /// Raises the front, holds it and lowers it again, with a longer boost when FeverAtStart is
    /// set.
    /// </summary>
    private IEnumerator<Wait> perfectStartWheely()
    {
        vehicleCon.ShowFever(true);
        _addedSpeedTimer = RaceModeManager.FeverAtStart ? 2f : 1f;
        yield return Wait.For(Pitch(0f, WheeliePitch, rate: 10f));
        yield return Wait.Seconds(RaceModeManager.FeverAtStart ? 2.25f : 0.25f);
        // Cleared only after both durations have been read from it, and so that the boost serves
        // one start.
        RaceModeManager.FeverAtStart = false;
        vehicleCon.ShowFever(false);
        // Lowers from the pitch the player has now, which may have changed during the hold.
        yield return Wait.For(Pitch(Player.LocalEuler.X, 0f, rate: 4f));
    }
}
