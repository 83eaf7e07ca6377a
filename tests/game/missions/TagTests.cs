/*
 * Drives the game through its shops, map, levels and races, and checks that the matching missions
 * move or complete. The broad test subscribes to the static missionAdvanced event and crosses
 * missions off a set. The others place a level mission or draw one, perform the deed it counts,
 * and read its state through SingularMissionController or the MissionsManager registry. Reading
 * the registry by id matters once a mission has ended, because the controller's current mission is
 * then null.
 */
namespace ParcelLane.Tests.Missions;

/// <summary>What the player does reaches the missions that count it.</summary>
public sealed class TagTests
{
    private static readonly SessionOptions OnTheMap = new SessionOptions { Level = 6, Coins = 50000 }.With(
        "StoryArc=off",
        "SingularMissions=on"
    );

    /// <summary>
    /// Valid only while a level mission is current: the null-forgiving operators check nothing, so
    /// reading State from it after the mission is cleared throws.
    /// </summary>
    private static MissionAsset LevelMission => SingularMissionController.Instance!.CurrentMission!;

    [Fact]
    public void ShoppingDrivingAndRacingAdvanceEveryDailyMission()
    {
        using var game = new Session(OnTheMap);
        var player = new Player(game);
        // Holds the missions not yet seen to advance. The Overtake mission is added because the
        // races below are meant to advance it, although it need not be a daily one.
        var waiting = MissionsManager
            .FindMissions(mission => mission.IsDaily || mission.HasUserTag("Overtake"))
            .ToHashSet();
        game.Run(3f);
        game.Tap("CloseRaceUnlock");
        // Validated, they pay by themselves, and the player need not open a list too long for its popup.
        foreach (var mission in waiting.Where(mission => mission.IsDaily))
            (mission.State.IsAcquired, mission.State.IsValidated) = (true, true);
        // Subscribed after the flags are set, so that setup cannot cross anything off. Zero or
        // negative changes are ignored, and removing a mission twice does no harm.
        MissionsManager.missionAdvanced += (mission, by) =>
        {
            if (by > 0f)
                waiting.Remove(mission);
        };

        // Both shops are visited, since a draw in one need not count for a mission about the
        // other. The 50000 starting coins pay for these draws and the upgrades below.
        foreach (var shop in new ShopController[] { VehiclesController.current, DriverController.current })
        {
            game.OpenShop(shop);
            game.Tap(ShopScreen.DrawName);
            game.Run(8f);
        }
        game.OpenPage(SagaController.MapPage);
        game.TapIsland(7);
        game.Tap(UpgradeRow.NameOf(IncrementalConfig.StartBoxes));
        game.Tap(UpgradeRow.NameOf(IncrementalConfig.Earnings));
        player.WinLevels(7);
        // Stops as soon as the set is empty and gives up after five tournaments; the assertion
        // then lists whatever never advanced.
        for (var tries = 0; tries < 5 && waiting.Count > 0; tries++)
            player.PlayTournament();
        Assert.Empty(waiting);
    }

    /// <summary>
    /// Each row pairs a mission with just enough on the road to fulfil it: two customers for the
    /// deliveries, one customer taking six boxes for the cash, and a single customer where reaching
    /// the end is what counts.
    /// </summary>
    [Theory]
    [InlineData("levelDeliveries", """{ "kind": "customer", "at": 150 }, { "kind": "customer", "at": 300 }""")]
    [InlineData("levelCash", """{ "kind": "customer", "at": 150, "boxes": 6 }""")]
    [InlineData("levelNoCrash", """{ "kind": "customer", "at": 150 }""")]
    [InlineData("levelFinish", """{ "kind": "customer", "at": 150 }""")]
    public void ALevelsMissionIsDoneByDrivingToTheWarehouse(string id, string things)
    {
        // In the doubled-dollar string, double braces insert a value while single braces stay
        // literal JSON.
        using var road = new Road(
            "SingularMissions",
            things: $$"""{ "kind": "levelMissions", "at": 60, "ids": ["{{id}}"], "always": true }, {{things}}""",
            boxes: """{ "at": 70, "x": 0, "count": 8 }""",
            options: SessionOptions.Plain.With("WareHouse=on")
        );
        // HasStarted is tested as well, so that a mission still null before the start cannot end
        // the wait.
        new Player(road.Session).PlayUntil(() =>
            road.Game.HasStarted && SingularMissionController.Instance!.CurrentMission is null
        );
        Assert.True(MissionsManager.Missions[id].State.IsComplete);
    }

    [Fact]
    public void ALevelsMissionCountsANearMiss()
    {
        using var road = new Road(
            "SingularMissions",
            things: """{ "kind": "levelMissions", "at": 60, "ids": ["levelNearMiss"], "always": true }, { "kind": "cars", "at": 150 }, { "kind": "cars", "at": 250 }, { "kind": "cars", "at": 350 }""",
            boxes: """{ "at": 70, "x": 0, "count": 8 }"""
        );
        // The last cars stand at 350, so waypoint 380 lies past all three chances of a near miss.
        new Player(road.Session).PlayUntil(() => road.Game.currentWayPoint > 380);
        Assert.True(LevelMission.State.IsComplete);
    }

    [Fact]
    public void ABonusLevelsMissionIsDoneByCatchingAMoneyBall()
    {
        using var road = new Road("SingularMissions", level: 5);
        road.Start();
        var place = road.Game.LaneData[60].Position;
        // The three positions are the same and the speed is zero, so the ball waits at waypoint 60
        // and driving to 70 must pass through it.
        BonusLevelControl.current.createMoneyBall(place, place, place, wayPoint: 60, 120, speed: 0f, direction: 1);
        road.DriveTo(70);
        Assert.True(LevelMission.State.IsComplete);
    }

    [Fact]
    public void ALevelEnteredFromTheMapMayStillAskForItsGlassToBeBroken()
    {
        // Half of the draws are the glass mission.
        var glassy = OnTheMap with
        {
            Level = 2,
            LevelJson = """{ "zone": "Urban", "length": 620, "things": [{ "kind": "glass", "at": 150 }] }""",
        };
        // One successful seed is enough. With even odds, ten draws would all miss about once in
        // 1,024 times (2 to the power of 10), and fixed seeds keep the outcome repeatable.
        Assert.Contains(
            Enumerable.Range(1, 10),
            seed =>
            {
                using var game = new Session(glassy with { Seed = seed });
                new Player(game).PlayUntil(() => game.Play.boolLevelStart);
                game.Step(2);
                if (!LevelMission.HasUserTag("GlassBreak"))
                    return false;
                var glass = Scenes.Find<ObstacleGlassControl>()!;
                // The glass is moved onto the player instead of being driven to, so the result
                // does not depend on steering.
                glass.Node.Position = game.Play.Player.Position;
                game.Step(2);
                return LevelMission.State.IsComplete;
            }
        );
    }
}
