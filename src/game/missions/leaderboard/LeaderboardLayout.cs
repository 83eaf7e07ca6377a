/*
 * Joins the rank logic, the rows and the climb. Prepare ends any running show, computes the ranks
 * and fills the rows, and then ShowAsync animates them or ShowNoAnim just places them. IsAnimating
 * also means that a new rank is waiting to be stored, and Stop, which every ending goes through,
 * stores it once.
 */
namespace Orvane.Meta;

/// <summary>The list around the player. An animated show stores the new rank when it ends, however it ends.</summary>
public sealed class LeaderboardLayout : Component
{
    public required Node _slotParent;
    public required LeaderboardData _leaderboardData;
    public required LeaderboardRankData _leaderboardRankData;
    public required Label _leaderboardTitle;
    public LeaderboardAnimationData _leaderboardAnimationData = new();

    private LeaderboardPlayerInfo? _playerInfo;
    private Routine? _show;

    public event Action? RankUpdated;

    public bool IsAnimating { get; private set; }

    /// <summary>Made on first use, which may come before this component wakes.</summary>
    public LeaderboardLayoutUI Rows => field ??= new(this, RankLogic);

    private LeaderboardRankLogic RankLogic => field ??= new(_leaderboardRankData);

    public void SetPlayerInfo(string playerName, Sprite? playerFlag) => _playerInfo = new(playerName, playerFlag);

    public int GetPlayerRank() => RankLogic.GetPlayerRank();

    public Routine ShowAsync(int previousScore, int newScore)
    {
        Prepare(previousScore, newScore);
        _leaderboardTitle.Text = Localization.GetTranslation("Leaderboard.Ranking");
        // Set after Prepare, whose Stop would clear it.
        IsAnimating = true;
        return _show = StartRoutine(Animate());
    }

    public void ShowNoAnim(int score)
    {
        // Equal scores, and IsAnimating stays false, so no rank is stored.
        Prepare(score, score);
        Rows.ShowPlayerSlot(RankLogic.PlayerRank);
    }

    public void Hide()
    {
        Stop();
        Rows.Clear();
    }

    protected override void OnDisable() => Stop();

    protected override void OnQuit() => Stop();

    private void Prepare(int previousScore, int newScore)
    {
        // Must come before Initialize, so that an interrupted show stores its own rank and not
        // that of the new scores.
        Stop();
        RankLogic.Initialize(previousScore, newScore);
        Rows.Fill(_playerInfo ?? new(LeaderboardConst.PlayerName, null));
        // A climb cut short can leave the row enlarged.
        Rows.PlayerSlot.Node.Scaled(1f);
    }

    private IEnumerator<Wait> Animate()
    {
        var animation = new LeaderboardLayoutAnimation(Rows, _leaderboardAnimationData);
        animation.rankUpdated += () => RankUpdated?.Invoke();
        yield return Wait.For(animation.LaunchAnimationAsync(RankLogic.GoesUp));
        Stop();
    }

    private void Stop()
    {
        if (!IsAnimating)
            return;
        // Cleared before the rest, so that a second call does nothing.
        IsAnimating = false;
        _show?.Stop();
        RankLogic.SaveNewRank();
    }
}
