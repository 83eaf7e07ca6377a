namespace Orvane.Meta;

/// <summary>The leaderboard on the race page. It moves when the trophies have changed since it was last shown.</summary>
public sealed class LeaderboardScreen : Component
{
    private const int CheatTrophies = 30;

    public required LeaderboardLayout _layout;

    private int? _previous;

    public void Show()
    {
        var score = RaceModeManager.GetScore();
        _layout.SetPlayerInfo(LeaderboardConst.PlayerName, null);
        if (_previous is { } previous && previous != score && score != 0)
            _layout.ShowAsync(previous, score);
        else
            _layout.ShowNoAnim(score);
        _previous = score;
    }

    public void CheatIncrease()
    {
        _layout.Hide();
        RaceModeManager.AddScore(CheatTrophies);
        Show();
    }
}
