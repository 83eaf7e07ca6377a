/*
 * Runs the race page from a stored start date. Each time the page is enabled, Refresh first ends a
 * season whose three days are up, then caches the start date and redraws the leaderboard and
 * trophy road from what is left. OnFrame only counts down from that cached date and never ends a
 * season, so at zero the label stays blank until Refresh runs again.
 */
namespace ParcelLane.Game;

/// <summary>The menu's race page. A season lasts three days, and ends when the page is next shown after that.</summary>
public sealed class RaceModeScreen : Component
{
    public const string LAST_RESET = "OrvaneLastResetTrophy";

    private const int SeasonDays = 3;
    private const int StartRank = 5000;

    public required LeaderboardScreen LeaderboardScreen;
    public required TrophyRoad TrophyRoad;
    public required RaceModeResetPopup ResetPopup;
    public required Label TimerText;

    private DateTime seasonStart;
    private long shownSeconds = -1;

    public static event Action? OnRaceModeRefresh;

    public static DateTime LastResetDate
    {
        get => StoredDate.GetOrStart(LAST_RESET, Time.Now.Date);
        set => StoredDate.Set(LAST_RESET, value);
    }

    public static TimeSpan NextResetTimeSpan() => TimeSpan.FromDays(SeasonDays) - (Time.Now - LastResetDate);

    public void OnStartClicked() => SagaController.Instance!.StartRaceMode();

    public void Refresh()
    {
        if (NextResetTimeSpan() <= TimeSpan.Zero)
            EndSeason();
        seasonStart = LastResetDate;
        LeaderboardScreen.Show();
        TrophyRoad.Refresh(RaceModeManager.GetScore(), animated: false);
        if (RaceModeManager.IsUnlocked())
            OnRaceModeRefresh?.Invoke();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame()
    {
        var left = TimeSpan.FromDays(SeasonDays) - (Time.Now - seasonStart);
        // Rounded up, so 0.2 seconds left still reads 0:00:01 and the label empties only when the
        // time is really over.
        var seconds = left > TimeSpan.Zero ? (long)Math.Ceiling(left.TotalSeconds) : 0;
        if (seconds != shownSeconds)
            TimerText.Text = seconds > 0 ? $"{seconds / 3600}:{seconds / 60 % 60:00}:{seconds % 60:00}" : "";
        shownSeconds = seconds;
    }

    private void EndSeason()
    {
        // The rank must be read before its key is deleted below; a season without trophies gets no
        // popup.
        if (RaceModeManager.GetScore() > 0)
            ResetPopup.Show(Prefs.GetInt(LeaderboardConst.playerRankLeaderboardRaceKey, StartRank));
        RaceModeManager.SetScore(0);
        Prefs.Delete(LeaderboardConst.playerRankLeaderboardRaceKey);
        Prefs.Delete(TrophyRoad.COLLECTED_INDEX);
        // Stored as midnight, so a season that begins at 18:00 has 54 hours left, not 72.
        LastResetDate = Time.Now.Date;
    }
}
