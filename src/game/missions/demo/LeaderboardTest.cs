/*
 * Plays pretend rounds to drive the Leaderboard: StartGame starts a clock shown each frame, and
 * EndGame stops it, changes the score and shows the climb. Idle is the callback that restores the
 * prompt once the overlay closes.
 */
namespace Orvane.Meta.Demo;

/// <summary>The stand-in game of a test scene for the leaderboard. The real game does not use it.</summary>
public sealed class LeaderboardTest : Component
{
    public required Leaderboard leaderboard;
    public required Label status;
    public Sprite? playerFlag;
    public int minScoreRange = 500,
        maxScoreRange = 1000;

    private int score = 2000;
    /// <summary>
    /// Null when no round is being played, which also stops OnFrame from overwriting the status.
    /// </summary>
    private float? startedAt;

    public void StartGame() => startedAt = Time.Elapsed;

    public void EndGame(bool won)
    {
        var previous = score;
        // From 2000, a draw of 700 gives 2700 for a win and 1300 for a loss.
        score += Chance.Range(minScoreRange, maxScoreRange) * (won ? 1 : -1);
        (startedAt, status.Text) = (null, "Your placement is being calculated!");
        leaderboard.Show(previous, score, Idle);
    }

    protected override void OnFirstFrame()
    {
        Prefs.Delete(LeaderboardConst.playerRankLeaderboardKey);
        leaderboard.SetPlayerInfo("Player", playerFlag);
        Idle();
    }

    protected override void OnFrame()
    {
        if (startedAt is { } start)
            status.Text = FormattableString.Invariant($"Playing : {Time.Elapsed - start:F2}s");
    }

    private void Idle() => status.Text = "Start a new game!";
}
