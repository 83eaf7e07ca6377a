/*
 * Checks the race season and the trophy road: when a season ends, what it pays, and in which order
 * steps can be collected. The test framework builds a new instance for each test, so the
 * constructor opens a fresh game on the map and Dispose closes it. Visit sets the trophies and
 * enters the race page, after which the tests tap or call Collect and compare the save with the
 * road's stored index.
 */
namespace ParcelLane.Tests.Race;

public sealed class SeasonTests : IDisposable
{
    private readonly Session game = Tracks.OnMap("ImprovedRaceMode=on");

    /// <summary>
    /// Waits until the race tab can be tapped, so each test may open the page at once.
    /// </summary>
    public SeasonTests() => new Player(game).PlayUntil(() => game.CanTap("TabRace"));

    private static TrophyRoad Road => TrophyRoad.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASeasonEndsAtTheFirstVisitAfterThreeDaysAndPaysByRank()
    {
        // An unreadable date must be replaced by today's on the first visit instead of ending a
        // season.
        Prefs.SetString(RaceModeScreen.LAST_RESET, "not a date");
        Visit(trophies: 50);
        var start = Time.Now.Date;
        Assert.Equal(start, RaceModeScreen.LastResetDate);
        game.Tap("CollectStep");
        var coins = Saved.Main.Coins;
        game.RunUntil(() => !Scenes.Find<LeaderboardLayout>()!.IsAnimating);
        Prefs.SetInt(LeaderboardConst.playerRankLeaderboardRaceKey, 742);

        // Advance takes a span, so the current time is subtracted to land exactly at 15:00 on the
        // fourth day after the start.
        game.Calendar.Advance(start.AddDays(4).AddHours(15) - Time.Now);
        game.Step();
        // Passing the deadline while the page is open clears the timer text but leaves the
        // trophies; the season ends at the next visit.
        Assert.Equal((50, ""), (Saved.Main.RaceModeScore, Scenes.Find<RaceModeScreen>()!.TimerText.Text));

        Visit(trophies: 50);
        Assert.Contains("#742", game.Texts());
        // The new season counts from midnight of the fourth day: 72 hours less the 15 already gone
        // leave 57.
        Assert.Equal("57:00:00", Scenes.Find<RaceModeScreen>()!.TimerText.Text);
        game.Tap("CollectSeason");
        Assert.Equal(
            (coins + 3500, 0, 0, start.AddDays(4)),
            (Saved.Main.Coins, Saved.Main.RaceModeScore, TrophyRoad.CurrentIndex, RaceModeScreen.LastResetDate)
        );
    }

    [Fact]
    public void StepsAreCollectedInOrderAndOnlyWithEnoughTrophies()
    {
        Visit(trophies: 60);
        var steps = Road.Node.AllInChildren<TrophyRoadElement>();
        var lastOnPage = ShopCatalog.Drivers.Pages[^2].characterId[^1];

        // Clicking the second step collects the first, which is next in order: the 100 starting
        // coins become 600 and the second step becomes available.
        steps[1].OnCollectClicked();
        Assert.Equal(
            (600, true, true),
            (Saved.Main.Coins, steps[0].CollectedDock.Active, steps[1].AvailableDock.Active)
        );
        // The first call gives the driver. The second finds too few trophies at 60, so the index
        // stays at 2.
        Road.Collect();
        Road.Collect();
        Assert.Equal((600, 2), (Saved.Main.Coins, TrophyRoad.CurrentIndex));
        Assert.True(ShopCatalog.Drivers.Keeper.Owns(lastOnPage));
        Assert.Same(ShopCatalog.Drivers.Pictures[lastOnPage], steps[1].Icon.Sprite);
    }

    [Fact]
    public void ADecorationStepGivesTheFirstThatIsLocked()
    {
        var decorations = WarehouseDecorationConfig.All;
        decorations[0].IsUnlocked = true;
        // Marks three steps as collected, so the decoration step is next. With the first
        // decoration already unlocked, the second must be given and the coins stay at 100.
        Prefs.SetInt(TrophyRoad.COLLECTED_INDEX, 3);
        Visit(trophies: 150);
        game.Tap("CollectStep");
        Assert.Equal((true, false, 100), (decorations[1].IsUnlocked, decorations[2].IsUnlocked, Saved.Main.Coins));
    }

    [Fact]
    public void AStepWithNothingLeftToGivePaysCashAndTheRoadEnds()
    {
        foreach (var id in ShopCatalog.Vehicles.PlayPage.characterId)
            ShopCatalog.Vehicles.Keeper.Unlock(id);
        Visit(trophies: 9999);
        var last = Road.Rewards[^1];
        Prefs.SetInt(TrophyRoad.COLLECTED_INDEX, Road.Rewards.Count - 1);
        // The first call takes the last step, which pays its cash amount because the vehicles are
        // owned; the second is past the end and changes nothing.
        Road.Collect();
        Road.Collect();
        Assert.Equal(
            (TrophyRoad.TrophyRoadRewardType.Vehicle, 100 + last.CashAmount, Road.Rewards.Count),
            (last.Type, Saved.Main.Coins, TrophyRoad.CurrentIndex)
        );
        Assert.Equal(Road.Rewards.OrderBy(reward => reward.RankNeeded), Road.Rewards);
    }

    private void Visit(int trophies)
    {
        // Goes through the map first, so that opening the race page counts as a new visit even if
        // it was already showing.
        game.OpenPage(SagaController.MapPage);
        RaceModeManager.SetScore(trophies);
        game.OpenPage(SagaController.RacePage);
    }
}
