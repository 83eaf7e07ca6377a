/*
 * Checks how a new score moves the player's leaderboard rank and how the move is shown. One test
 * calls LeaderboardRankLogic alone in a Sandbox; the others play a Session until the leaderboard
 * has done its work. They meet in the rank stored under RankKey, so a test that needs a start
 * value sets it before the score is handed over.
 */
namespace ParcelLane.Tests.Rewards;

public sealed class LeaderboardTests
{
    private const string RankKey = LeaderboardConst.playerRankLeaderboardRaceKey;

    /// <summary>
    /// A score of 10 after 0 moves rank 5000 by 79 places to 4921, and a score that did not rise
    /// moves it down, here by the same 79. A step has at least 5 and at most 200 places, and the
    /// result stays within 1 and 10000. The stored 10150 counts as 10000 first, and 10000 - 200 is
    /// 9800.
    /// </summary>
    [Theory]
    [InlineData(5000, 0, 10, 4921)] // onto the curve
    [InlineData(5000, 0, 500, 4800)] // at most 200 places
    [InlineData(4922, 9, 10, 4917)] // at least 5
    [InlineData(3, 0, 10, 1)]
    [InlineData(1, 0, 10, 1)]
    [InlineData(5000, 10, 10, 5079)] // no gain is a fall
    [InlineData(5000, 10, -4, 5005)]
    [InlineData(9990, 20, 10, 10000)]
    [InlineData(10150, 0, 10, 9800)] // a stored rank from beyond the table
    public void ARankStepsTowardsTheCurve(int rank, int previous, int score, int expected)
    {
        using var sandbox = new Sandbox();
        Prefs.SetInt(RankKey, rank);
        var logic = new LeaderboardRankLogic(new(5000, 5, 200, maxScore: 1000, maxScoreSaga: 50));
        logic.Initialize(previous, score);
        // The stored rank must still be the old one: Initialize works out NewRank without writing
        // it.
        Assert.Equal((expected, rank), (logic.NewRank, Prefs.GetInt(RankKey)));
    }

    [Theory]
    [InlineData(5000, 0, 900)]
    [InlineData(5000, 0, 1)]
    [InlineData(5000, 40, 30)]
    [InlineData(5, 0, 30)]
    [InlineData(2, 40, 30)]
    [InlineData(1, 0, 30)]
    [InlineData(9998, 40, 30)]
    [InlineData(9999, 0, 30)]
    [InlineData(10000, 0, 30)]
    public void AShowEndsOnAnUnbrokenTableAroundTheStoredRank(int rank, int previous, int score)
    {
        using var game = new Session(SessionOptions.Plain);
        Prefs.SetInt(RankKey, rank);
        var layout = game.Play.canvasLeaderboard._layout;
        game.Play.OpenLeaderboard(previous, score, () => { });
        game.RunUntil(() => !layout.IsAnimating, seconds: 8.5f);

        // The player's row is kept apart from Slots; without it the sorted ranks would have a hole
        // where the player stands.
        var rows = layout.Rows.Slots.Append(layout.Rows.PlayerSlot).OrderBy(row => row.Rank).ToList();
        Assert.Equal($"#{Prefs.GetInt(RankKey)}", layout.Rows.PlayerSlot._rankTxt.Text);
        Assert.All(rows, row => Assert.InRange(row.Rank, 1, 10000));
        foreach (var (above, below) in rows.Zip(rows.Skip(1)))
        {
            Assert.Equal(above.Rank + 1, below.Rank);
            Assert.Equal(layout.Rows.Pitch, above.AnchoredPosition.Y - below.AnchoredPosition.Y, 0.1f);
        }
    }

    [Fact]
    public void AfterALevelThePlayerCanTypeANameAndLeaveInMidClimb()
    {
        using var run = new Road("Leaderboard", level: 2);
        var (game, board) = (run.Session, run.Game.canvasLeaderboard);
        run.Start(boxes: 12);
        new Player(game).PlayUntil(() => board.IsVisible);
        run.Run(0.4f);
        Assert.False(board.IsButtonVisible);
        game.TapAt(new Vector2(20f, 20f));
        Assert.True(board.IsButtonVisible);

        game.Tap(LeaderboardScreens.NameFieldName);
        Input.Type("好");
        game.Step(2);
        Assert.True(board._layout.IsAnimating);
        game.Tap(LeaderboardScreens.NextName);
        game.RunUntil(() => !game.Play.HasPaid, seconds: 1f);
        // Name, score and rank must be stored by now, although the climb was cut short. The typed
        // character joins the name that was already there, which gives 你好.
        game.Restart(killed: true);
        Assert.Equal(
            ("你好", 12, 4969),
            (LeaderboardConst.PlayerName, LeaderboardConst.PlayerScore, Prefs.GetInt(RankKey))
        );
    }

    [Theory]
    [InlineData("off")]
    [InlineData("on")]
    public void TrophiesClimbTheOverlayOrElseTheRacePage(string racePage)
    {
        using var game = new Session(
            new SessionOptions { Level = 9, Prepare = () => Saved.Main.RaceModeScore = 40 }.With(
                "StoryArc=off",
                $"ImprovedRaceMode={racePage}"
            )
        );
        var player = new Player(game);
        var sawOverlay = false;
        game.Stepped += () => sawOverlay |= game.Play.canvasLeaderboard.IsVisible;
        player.PlayTournament();
        player.WantsToRace = true;
        // An unset rank reads as 0, so another value means that the leaderboard has stored one.
        player.PlayUntil(() => Prefs.GetInt(RankKey) != 0);

        Assert.Equal(racePage == "off", sawOverlay);
        Assert.Equal(RaceModeManager.GetScore() > 40, Prefs.GetInt(RankKey) < 5000);
    }
}
