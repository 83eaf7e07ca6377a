/*
 * Sets up race levels and plays their intro. RaceModeManager.IsInRaceMode splits the code in two:
 * a tournament uses the opponents list, while a challenge uses the single oppControl. EnterRivals
 * marks who races, then PrepareRace mounts their looks, lines them up and starts the camera intro.
 * The intro ends by starting the level or by giving the start menu back, and StartRivals releases
 * the rivals. EnterRivals has to come before StartRivals, which reads the race flag it sets.
 */
namespace ParcelLane.Game;

// Race levels: the rivals, the starting grid and the intro.
public sealed partial class GamePlay
{
    private const float IntroSeconds = 4f;
    /// <summary>
    /// A share of the intro and not seconds: 0.1 of 4 seconds lets a press skip it after 0.4
    /// seconds.
    /// </summary>
    private const float IntroSkippableFrom = 0.1f;

    /// <summary>The rival of a race challenge.</summary>
    public OpponentControl oppControl = null!;

    /// <summary>The rivals of a tournament.</summary>
    public List<Opponent> opponents = [];

    /// <summary>The challenge rival's place in the pool of names.</summary>
    public int opponentId;

    public int opponentBoxScore;

    /// <summary>Shown during the intro, and under the panels of a challenge.</summary>
    public Node canvasRace = null!;

    public Node levelProgressRace = null!;
    public RaceModeUI RaceModeUI = null!;
    public RaceModeEndingUI canvasRaceModeEnding = null!;
    public CatchUpBoosterView CatchUpView = null!;
    public Template prefabPlayerUI = null!;

    public List<Opponent> Opponents => opponents;
    public PseudoPool GetPseudoPool => PseudoPool.Shared;
    public IReadOnlyList<Sprite> flags => FlagPool.Shared.flags;

    /// <summary>
    /// One plus the tournament rivals strictly ahead by way point, so a tie goes to the player: at
    /// 40 against rivals at 42, 40 and 35, the player is 2nd.
    /// </summary>
    public int CalculateRacePosition()
    {
        var position = 1;
        foreach (var rival in opponents)
            if (rival.OppControl.currentWayPoint > currentWayPoint)
                position++;
        return position;
    }

    /// <summary>
    /// Hides the challenge rival, then loads the tournament's level, or its default level if the
    /// first resource is not found.
    /// </summary>
    public void SelectRaceModeLevel()
    {
        var tournament = RaceModeManager.Instance;
        oppControl.Node.Active = false;
        LoadLevel(
            Resources.Load(tournament.GetLevelStr()) ?? Resources.Load(tournament.GetDefaultLevelStr())!,
            asRace: true
        );
    }

    /// <summary>
    /// Tournament rivals wear what their entries hold. A challenge rival wears a drawn look, except
    /// at level indices 2 and 5, where the pair is fixed.
    /// </summary>
    public void SelectOpponentVehicle()
    {
        if (RaceModeManager.IsInRaceMode)
        {
            foreach (var rival in opponents)
                rival.OppControl.Mount(rival.Entry.VehicleID, rival.Entry.SkinID);
            return;
        }
        var drawn = RaceModeManager.DrawLooks();
        var (vehicle, driver) = Saved.Main.CurrentLevel switch
        {
            2 => (3, 14),
            5 => (14, 7),
            _ => drawn,
        };
        oppControl.Mount(vehicle, driver);
    }

    private void EnterRivals()
    {
        // StartRivals copies this flag, so a tournament or an ordinary level keeps the challenge
        // rival standing.
        oppControl.race = levelCon.race && !RaceModeManager.IsInRaceMode;
        opponentId = PlayerProgressDataController.current.raceNameID;
        foreach (var rival in opponents)
            rival.OppControl.Enabled = rival.OppControl.race = RaceModeManager.IsInRaceMode;
        if (!RaceModeManager.IsInRaceMode)
            return;

        var tournament = RaceModeManager.Instance;
        // Rivals beyond the end of the tournament's list share its last entry: three rivals and
        // two entries read indices 0, 1 and 1. The list must hold at least one entry, or the index
        // becomes -1.
        foreach (var (i, rival) in opponents.Index())
            rival.OpponentId = tournament.Opponents[Math.Min(i, tournament.Opponents.Count - 1)].OpponentID;
        // Only the opening round gives one rival, picked at random, the handicap.
        if (tournament.RoundIndex == 0)
            Chance.Pick(opponents).OppControl.hasHandicap = true;
    }

    private void PrepareRace()
    {
        canvasRace.Active = levelProgressRace.Active = levelCon.race;
        RaceModeUI.Node.Active = RaceModeManager.IsInRaceMode;
        if (!levelCon.race)
            return;
        // The line-up follows the mounting, and the intro routine starts once everyone is in
        // place.
        SelectOpponentVehicle();
        LineUp();
        NameTag.Show(prefabPlayerUI, vehicleCon, LeaderboardConst.PlayerName, flag: null);
        StartRoutine(startLevelRace());
        Sound.playAchievement();
    }

    /// <summary>
    /// Places the racers side by side. A tournament first hides the rivals that are out, so the
    /// grid is chosen by those still in: with two left, the player stands at 0 and they stand at
    /// -1.5 and 1.5.
    /// </summary>
    private void LineUp()
    {
        List<Node> rivals = [oppControl.Player];
        if (RaceModeManager.IsInRaceMode)
        {
            opponents.ForEach(rival => rival.Node.Active = !rival.Entry.IsOut);
            rivals = [.. opponents.Where(rival => rival.Node.Active).Select(rival => rival.OpponentGo)];
        }

        // The player's offset comes first.
        float[] grid = rivals.Count switch
        {
            3 => [-0.5f, -2f, 1f, 2.5f],
            2 => [0f, -1.5f, 1.5f],
            _ => [RaceLaneOffset, OpponentControl.LaneOffset],
        };
        // Zip pairs in order, which is why the player is prepended. Only X differs; rivals take
        // the player's Y and Z and so start level with the player.
        foreach (var (racer, x) in rivals.Prepend(Player).Zip(grid))
            racer.LocalPosition = Player.LocalPosition with { X = x };
    }

    /// <summary>
    /// Sweeps the camera around the grid, then puts it back at its starting pose, whether the sweep
    /// ran out or was skipped. The timer runs from 0 to 1, hence the division by the intro's
    /// length.
    /// </summary>
    private IEnumerator<Wait> startLevelRace()
    {
        // The very first race plays its intro in full.
        var skippable = !RaceModeManager.Instance.IsFirstRace();
        for (
            var timer = 0f;
            timer < 1f && !(skippable && timer >= IntroSkippableFrom && Input.Pressed);
            timer += Time.Delta / IntroSeconds
        )
        {
            canvasMainMenu.Active = false; // the map shows it as it makes way
            var eased = easeInEaseOutCurve.Evaluate(timer);
            mainCamera.At(Maths.Lerp(-8f, 7.5f, eased), 8f, 25f).Turned(40f, Maths.Lerp(135f, 225f, eased), 0f);
            yield return Wait.Frame;
        }
        (mainCamera.LocalPosition, mainCamera.LocalEuler) = (mainCameraStartPosition, mainCameraStartRotation);
        canvasRace.Active = false;
        // Later tournament rounds go straight to the countdown. Otherwise the menu returns, unless
        // the level was started during the intro, when it would cover the running game.
        if (RaceModeManager.IsInRaceMode && RaceModeManager.Instance.RoundIndex != 0)
            startLevel();
        else
            canvasMainMenu.Active = !HasStarted;
    }

    /// <summary>
    /// Called from levelStartFunction, so that the rivals set off together with the player and not
    /// during the countdown.
    /// </summary>
    private void StartRivals()
    {
        oppControl.boolLevelStart = oppControl.race;
        opponents.ForEach(rival => rival.OppControl.boolLevelStart = RaceModeManager.IsInRaceMode);
    }
}
