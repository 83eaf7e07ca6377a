/*
 * Show fills the screen from the tournament's state and works out the prize, which waits in _money
 * until the player moves on. The next button and both videos end in OnNextClicked, which pays
 * once, lets the bills fly and goes on to ShowLeaderboard. From there LoadNextScene leads back to
 * the map or into another race. The flag _clicked guards this path, so that a second press or a
 * late video can't pay again.
 */
namespace ParcelLane.Game;

/// <summary>The screen after a round: the standings and, once the tournament is over, its trophies and cash.</summary>
public sealed class RaceModeEndingUI : Component
{
    private const int VideoMultiplier = 3;
    private const float PayoutSeconds = 1.5f;

    public required Node WinRoundBanner,
        WinEverythingBanner,
        LooseBanner;
    public required RaceModeTableUI TableUI;
    public required Node NextTournamentButton,
        NextRoundButton,
        CashRVButton,
        SpeedRVButton;
    public required Label CashText;
    public required Node CashDock;
    public required Label PlayerMoney;

    /// <summary>The captions for going back to the map, and for racing on.</summary>
    public required Node SagaText,
        DefaultText;

    /// <summary>
    /// The prize on offer, not yet paid. OnCashRV may triple it before OnNextClicked adds it to the
    /// coins.
    /// </summary>
    private int _money;
    private bool _clicked;

    /// <summary>Where the bills fly to.</summary>
    public Node MoneyDock => PlayerMoney.Node;

    private static RaceModeManager Tournament => RaceModeManager.Instance;
    private static GamePlay Game => GamePlay.current;

    public void Show()
    {
        var (won, over) = (!Tournament.PlayerDisqualified, Tournament.IsOver);
        _clicked = false;
        ShowBalance();
        (Game.canvasGame.Active, Game.canvasTop.Active, Node.Active) = (false, false, true);
        (WinRoundBanner.Active, WinEverythingBanner.Active, LooseBanner.Active) = (!over, won && over, !won);
        if (won && over)
            MissionReport.Daily(DailyTag.TournamentWin, 1);
        // Call Show once for each round: when the tournament is over, this step also hands the
        // trophies to AddScore.
        ShowStandings();

        // Cash depends on the result and the round index together. Losing at index 1 gives 500,
        // while winning there gives nothing, as the tournament goes on; winning at index 2 gives
        // 3000.
        _money = (won, Tournament.RoundIndex) switch
        {
            (false, 1) => 500,
            (false, 2) => 1500,
            (true, 2) => 3000,
            _ => 0,
        };
        CashText.Text = $"{_money}";
        CashDock.Active = CashRVButton.Active = _money > 0;
        (NextTournamentButton.Active, NextRoundButton.Active) = (over, !over);

        var leadsToMap = over && Flags.Now.SagaMap;
        (SagaText.Active, DefaultText.Active) = (leadsToMap, !leadsToMap);
        // The fever video takes the place of the cash video when there is nothing to triple, and
        // is left out when the next stop is the map, where no race starts.
        SpeedRVButton.Active = _money == 0 && !leadsToMap;
    }

    public void OnNextClicked()
    {
        if (_clicked)
            return;
        // Set before anything is paid, so that presses during the payout delay fall through the
        // check above.
        _clicked = true;
        if (_money <= 0)
        {
            ShowLeaderboard();
            return;
        }
        Saved.AddCoins(_money);
        MissionReport.Daily(DailyTag.CollectMoney, _money);
        // Written again because the amount may have been tripled since Show, for example from 500
        // to 1500.
        CashText.Text = $"{_money}";
        ShowBalance();
        Game.VibrateLight();
        Game.StartLaunchBillFXCoroutine(0);
        // Leaves the bills time to fly before ShowLeaderboard switches this screen off.
        Tween.Delay(this, PayoutSeconds, ShowLeaderboard).Unscaled();
    }

    public void OnCashRVClicked() => AskForVideo(OnCashRV, "RaceModeCashRV");

    public void OnSpeedRVClicked() => AskForVideo(OnSpeedRV, "RaceModeSpeedRV");

    public void OnCashRV(bool success)
    {
        // The video may end after the player has already moved on; multiplying then would change
        // an amount that is already paid.
        if (!success || _clicked)
            return;
        _money *= VideoMultiplier;
        OnNextClicked();
    }

    public void OnSpeedRV(bool success)
    {
        if (!success)
            return;
        // Static, so it outlives the scene load that OnNextClicked leads to.
        RaceModeManager.FeverAtStart = true;
        OnNextClicked();
    }

    public void ShowLeaderboard()
    {
        var (previous, score) = (RaceModeManager.PreviousScore, RaceModeManager.GetScore());
        Node.Active = false;
        // The leaderboard opens only if the score has changed and ImprovedRaceMode is off. It gets
        // LoadNextScene as its callback, so both branches end there.
        if (previous == score || Flags.Now.ImprovedRaceMode)
            LoadNextScene();
        else
            Game.OpenLeaderboard(previous, score, LoadNextScene);
    }

    public void LoadNextScene()
    {
        if (Tournament.IsOver && SagaController.Present is { } saga)
            saga.ReturnFromGame();
        else
            Scenes.Load(BuildIndex.Game);
    }

    // Once the next step has begun, a video could earn nothing.
    private void AskForVideo(Action<bool> completion, string placement)
    {
        if (!_clicked)
            Pellaxo.ShowRewardedVideo(completion, placement);
    }

    private void ShowBalance() => PlayerMoney.Text = $"{(long)Saved.Main.Coins}";

    private void ShowStandings()
    {
        var rows = Tournament.Opponents.Select(rival => rival.ToTable()).ToList();
        var trophies = RaceModeManager.RankToScore(Tournament.CurrentPlayerRank);
        // The player isn't among the Opponents and needs a row of their own. Its place in the list
        // doesn't matter, as the table sorts by rank.
        rows.Add(
            new(
                IsPlayer: true,
                Tournament.CurrentPlayerRank,
                Tournament.PlayerDisqualified,
                Flag: null,
                LeaderboardConst.PlayerName,
                trophies
            )
        );
        if (Tournament.IsOver)
            RaceModeManager.AddScore(trophies);
        TableUI.Init(rows, Tournament.IsOver);
    }
}
