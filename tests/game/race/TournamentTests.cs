/*
 * Plays whole tournaments and checks eliminations, prize money, trophies, head starts and the
 * drawing order of name tags. OnMap and InRace, taken from Tracks, supply games on an empty
 * straight, while one test uses the real tracks. A Player drives the rounds and the results are
 * read from the static Tournament, the save and the screen. Ranks count from zero, so 0 is the
 * winner and 3 the last of four.
 */
using static ParcelLane.Tests.Race.Tracks;

namespace ParcelLane.Tests.Race;

public sealed class TournamentTests
{
    [Fact]
    public void AWinnerPutsOutOneRivalARoundAndIsPaidOnce()
    {
        using var game = OnMap();
        var player = new Player(game);
        player.EnterRace();
        for (var round = 0; round < RaceModeManager.Rounds; round++)
        {
            Assert.Equal(0, Saved.Main.RaceModeScore);
            player.FinishRound();
            Assert.Equal((round, 0), (Tournament.RoundIndex, Tournament.CurrentPlayerRank));
            // The field shrinks by one rival a round: 3, 2, then 1. The one put out in a round
            // must hold its last rank, so in round 1 that is rank 2.
            Assert.Equal(3 - round, game.Play.opponents.Count(rival => rival.Node.Active));
            Assert.Equal(round == 0 ? 1 : 0, game.Play.opponents.Count(rival => rival.OppControl.hasHandicap));
            Assert.Equal(3 - round, Assert.Single(Tournament.Opponents, rival => rival.RaceLose == round).CurrentRank);
        }
        Assert.InRange(Saved.Main.RaceModeScore, 30, 39);
        Assert.Contains($"+{Saved.Main.RaceModeScore}", game.Texts());

        // Two screens in turn carry a button of this name, so it is tapped twice.
        game.Tap("RaceDone");
        game.Tap("RaceDone");
        game.Run(1f);
        // The 100 starting coins plus 3000 for the win, shown alike by both money texts.
        Assert.Equal(
            ("3100", "3100"),
            (game.Play.totalMoneyText.Text, game.Play.canvasRaceModeEnding.PlayerMoney.Text)
        );
        player.PlayUntil(() => game.Saga.Showing);
        Assert.False(RaceModeManager.IsInRaceMode);

        // A kill straight after the payout must neither lose the prize nor pay it again, and a
        // tournament leaves the level number at 7.
        game.Restart(killed: true);
        Assert.Equal(
            (3100, 1, 3, 7),
            (Saved.Main.Coins, Saved.Main.RacesWon, Saved.Main.RaceRoundsPlayed, Saved.Main.CurrentLevel)
        );
    }

    // The names follow the riders over the screen, but they belong to the road: the round, the race bar and the coins
    // stay above them wherever a rider goes.
    [Fact]
    public void TheRacersNamesAreDrawnUnderEveryBarOfTheScreen()
    {
        using var game = InRace();
        game.Run(1f);
        // The list is in drawing order, so a smaller index lies underneath.
        var drawn = Interface.Collect().Select(item => item.Graphic.Node).ToList();
        var names = Scenes.FindAll<NameTag>().Select(tag => tag.Node).ToList();
        bool IsName(Node node) => names.Any(node.IsUnder);

        Assert.Equal(1 + RaceRig.TournamentRivals, names.Count);
        var lastName = drawn.FindLastIndex(IsName);
        var firstBar = drawn.FindIndex(node =>
            !IsName(node) && (node.IsUnder(game.Play.canvasGame) || node.IsUnder(game.Play.canvasTop))
        );
        // The lower bound of 0 also fails the test if no name was drawn, since the search then
        // returns -1.
        Assert.InRange(lastName, 0, firstBar - 1);
    }

    // The two sets of tracks take turns: if holding is enough for one of them, it wins half.
    [Theory]
    [InlineData(false, 4, 3, 4)]
    [InlineData(true, 8, 0, 3)]
    public void OnTheRealTracksCareDecidesWhoWins(bool onlyHolds, int played, int least, int most)
    {
        // Built directly and not with OnMap, which would replace the race tracks with the
        // straight.
        using var game = new Session(new SessionOptions { Level = 7 }.With("StoryArc=off"));
        var player = new Player(game) { Driver = { Careless = onlyHolds } };
        // A careful driver must win at least 3 of 4. One who merely holds may win at most 3 of 8,
        // because winning on one of the two alternating sets would already give 4.
        Assert.InRange(Enumerable.Range(0, played).Count(_ => player.PlayTournament()), least, most);
    }

    [Fact]
    public void TheLastIsOutAndTheNextTournamentHasNewRivalsAndTracks()
    {
        using var game = InRace();
        var player = new Player(game);
        var rivals = Tournament.Opponents.ToList();
        RaceModeManager.SetScore(600);
        // Six idle seconds leave the player last in the first round.
        game.Run(6f);
        player.FinishRound();

        Assert.True(Tournament.PlayerDisqualified);
        Assert.DoesNotContain(rivals, rival => rival.IsOut);
        // A loss of 10 to 19 trophies from 600 gives 590 down to 581.
        Assert.InRange(Saved.Main.RaceModeScore, 581, 590);
        Assert.Equal(["RaceDone"], game.Controls().OfType<Button>().Select(button => button.Node.Name));

        player.PlayUntil(() => game.Saga.Showing);
        player.EnterRace();
        // Coins still at 100 show that going out in the first round pays nothing.
        Assert.Equal((100, "Races/1A_Level"), (Saved.Main.Coins, Tournament.GetLevelStr()));
        Assert.Empty(Tournament.Opponents.Intersect(rivals));
    }

    [Fact]
    public void VideosGiveAHeadStartAndTripleTheCashOfASemifinalist()
    {
        using var game = OnMap();
        var player = new Player(game) { WatchesVideos = true };
        player.EnterRace();
        player.FinishRound();
        player.PlayUntil(() => Tournament.RoundIndex == 1);
        game.RunUntil(() => game.Play.boolLevelStart);
        // Read just after the start, while most of the head start is still left to run.
        Assert.InRange(game.Play._addedSpeedTimer, 1.5f, 2f);

        // The player won the first round and now waits six seconds, so as to lose the second and
        // leave as a semifinalist.
        game.Run(6f);
        player.PlayUntil(() => game.Saga.Showing);
        // The semifinal's 500 is tripled by the video and added to the starting 100, making 1600,
        // with no tournament counted as won.
        Assert.Equal((100 + 3 * 500, 0), (Saved.Main.Coins, Saved.Main.RacesWon));
    }

    [Fact]
    public void TheLineCountsEachRacerOnceAndRanksThoseStillOnTheRoad()
    {
        using var game = InRace();
        var line = Scenes.Find<RaceFinishControl>()!;
        // Arrivals are reported repeatedly on purpose; repeats must change neither the ranks nor
        // the number of rounds played.
        for (var i = 0; i < 2; i++)
        {
            line.OnOpponentArrived(game.Play.opponents[1]);
            line.OnOpponentArrived(game.Play.opponents[1]);
            line.OnPlayerArrived();
        }
        game.RunUntil(() => game.CanTap("NextRound"));

        Assert.Equal((1, 1), (Tournament.CurrentPlayerRank, Saved.Main.RaceRoundsPlayed));
        // The second rival arrived first and holds rank 0, and the player holds rank 1. The two
        // still driving are given ranks 2 and 3, and the last of them is out.
        Assert.Equal(
            [(2, false), (0, false), (3, true)],
            Tournament.Opponents.Select(rival => (rival.CurrentRank, rival.IsOut))
        );
    }

    [Fact]
    public void TrophiesDependOnThePlayersTierAndNeverFallBelowZero()
    {
        using var game = OnMap();
        (int Score, int Rank, int Least, int Most)[] cases =
        [
            (500, 2, 5, 9),
            (501, 2, -4, 0),
            (2000, 0, 20, 29),
            (2001, 3, -29, -15),
        ];
        // The scores sit on both sides of two limits: second-to-last place gains at 500 but no
        // longer at 501, and the losses at 2001 reach 29.
        foreach (var (score, rank, least, most) in cases)
        {
            RaceModeManager.SetScore(score);
            // The widest range has 15 values, so 300 draws leave ample room for both its ends to
            // turn up.
            var draws = Enumerable.Range(0, 300).Select(_ => RaceModeManager.RankToScore(rank)).ToList();
            Assert.Equal((least, most), (draws.Min(), draws.Max()));
        }
        // Taking 5000 from 2001 would give -2999, which must be stored as 0.
        RaceModeManager.AddScore(-5000);
        Assert.Equal(0, RaceModeManager.GetScore());
    }
}
