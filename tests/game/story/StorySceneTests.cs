/*
 * Plays the story inside real sessions: who speaks when, what their offers give, how the zones
 * advance and what is left after the game is closed. Start builds a session at a given level and a
 * Player drives it until a condition of the story holds, such as waitForChoiche while an offer is
 * open or SpeechIsOver once a line is typed. The test then answers or taps and, where saving
 * matters, restarts the game before it reads Zones, Rooms or Saved.
 */
using ParcelLane.Content;
using ParcelLane.Playtest;

namespace ParcelLane.Tests.Story;

public sealed class StorySceneTests
{
    /// <summary>
    /// Looked up at each use and not kept, so that a check after a Restart reads the data that is
    /// current then.
    /// </summary>
    private static StoryProgressData Zones => StoryProgressDataController.current.GetCurrentLevelData();
    private static WarehouseData[] Rooms => WarehouseDataController.current.WarehouseRow;

    [Theory]
    [InlineData(VideoSupply.Plenty, true, 3)]
    [InlineData(VideoSupply.Plenty, false, 0)]
    [InlineData(VideoSupply.NeverLoads, true, 0)]
    public void ANewPlayerMeetsEverybodyInElevenLevels(VideoSupply videos, bool accepts, int firstRoomUpgrades)
    {
        using var game = new Session(new() { Videos = videos });
        HashSet<string> heard = [];
        // The bubble is sampled after each step, so the set also collects half-typed lines. A
        // group counts as heard when its last paragraph was seen in full.
        game.Stepped += () => heard.Add(StoryModeControl.current?.speechBubble?.bubbleText.Text ?? "");
        new Player(game) { WatchesVideos = accepts }.WinLevels(11);

        int[] groups =
        [
            StoryText.Opening,
            StoryText.FirstDelivery,
            StoryText.FirstRoom,
            StoryText.FirstZoneChoice,
            StoryText.Races,
            StoryText.BonusOffer,
            StoryText.LaterZoneChoice,
        ];
        Assert.All(groups, group => Assert.Contains(StoryRig.Dialogue[group][^1], heard));
        game.Restart(killed: true);
        // The level counter stands at 16 after 11 wins, because a change of zone moves it as well.
        // Zones 1 and 3 are missing from the list since they were entered, and the upgrades come
        // from a watched video alone.
        Assert.Equal(
            (3, 16, firstRoomUpgrades),
            (Zones.currentZone, Saved.Various.currentLevel, Rooms[0].UpgradeProgress)
        );
        Assert.Equal([0, 2, 4, 5, 6, 7], Zones.previousZones);
    }

    [Theory]
    [InlineData(4, 1, 9999)]
    [InlineData(9, 3, 100)]
    public void TheSpeakersMarkStepsAsideWhileTheZoneCardsStandOverTheirHead(int level, int room, int missing)
    {
        using var game = new Session(new() { Level = level, Prepare = StorySaves.AtRoom(room, missing) });
        var player = new Player(game);
        // A mark counts as shown if it is active, lies in front of the camera and falls within the
        // screen. The test for Z is needed because a point behind the camera can project into the
        // screen too.
        bool MarkShown() =>
            game.Play.canvasGameCamera.Children.Any(node =>
                node.ActiveInScene
                && node.TryGet<UI_Emoji_Control>() is not null
                && CameraManager.Instance.Camera.WorldToScreen(node.Position) is { Z: > 0f } seen
                && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY)
            );

        player.PlayUntil(() => game.Story.regionPage.ActiveInScene);
        game.Run(0.5f);
        Assert.False(MarkShown());
        player.PlayUntil(() => !game.Story.regionPage.ActiveInScene);
        Assert.True(MarkShown());
    }

    [Fact]
    public void TapsHurryTheOpening()
    {
        using var game = new Session();
        game.RunUntil(() => game.Story.speechBubble?.bubbleText.Text.Length > 0);
        // The first tap completes the line and the second moves on, so 0.2 seconds later the
        // bubble holds the beginning of the second paragraph. The taps must not start the run.
        foreach (var _ in Enumerable.Range(0, 2))
            game.TapAt(Screen.Size / 2f);
        game.Run(0.2f);
        Assert.StartsWith(game.Story.speechBubble!.bubbleText.Text, StoryRig.Dialogue[StoryText.Opening][1]);
        Assert.False(game.Play.HasStarted);
    }

    /// <summary>
    /// From zone 2 with 0 and 6 open the step goes to 6. With 0 alone left it goes to the next
    /// number, 3, and from 7 it comes round to 0. The level counter jumps along with it, to 30, 15
    /// and 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 6 }, 2, 6, 30)]
    [InlineData(new[] { 0 }, 2, 3, 15)]
    [InlineData(new[] { 0 }, 7, 0, 2)]
    public void TheAutomaticZoneStepIsSavedWithThePayout(int[] open, int zone, int nextZone, int counter)
    {
        using var game = Start(level: 34, switches: "BonusLevels=off");
        (Zones.previousZones, Zones.currentZone) = ([.. open], zone);
        StoryProgressDataController.current.SaveStoryProgress();
        new Player(game).PlayUntil(() => game.Play.canvasGameOver.Active);
        Saved.SaveVarious();
        game.Restart();
        // The level is won but not yet paid, so closing the game here must leave zone and counter
        // as they were.
        Assert.Equal((zone, 34), (Zones.currentZone, Saved.Various.currentLevel));

        new Player(game).WinLevels(1);
        game.Restart(killed: true);
        Assert.Equal((nextZone, counter), (Zones.currentZone, Saved.Various.currentLevel));
        Assert.Equal([0], Zones.previousZones);
    }

    /// <summary>
    /// A replay is won but was picked from the map; the plain road has no boxes, so that run is
    /// lost. In both cases the zone stays 0 and all 8 entries remain.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NeitherAReplayNorAnEmptyStackTakesTheZoneStep(bool replay)
    {
        var road = replay ? StorySaves.Road() : """{ "zone": "Town", "length": 620 }""";
        using var game = Start(
            level: 4,
            road: road,
            switches: ["BonusLevels=off", replay ? "SagaMap=on" : "SagaMap=off"]
        );
        if (replay)
        {
            game.WaitForMap();
            game.TapIsland(4);
            game.Run(2f);
        }
        new Player(game).PlayUntil(() => game.Play.canvasGameOver.Active);
        Assert.Equal((replay, 0, 8), (game.Play.IsWinning, Zones.currentZone, Zones.previousZones.Count));
    }

    // Room 3 has its own manager. With a choice due one more box moves the vehicle on, also past the last room.
    [Theory]
    [InlineData(14, 3, StoryText.FourthRoom, StoryText.LaterZoneChoice)]
    [InlineData(14, 11, StoryText.LaterRoom, StoryText.LaterZoneChoice)]
    [InlineData(5, 3, StoryText.FourthRoom, StoryText.Races)]
    [InlineData(5, 8, StoryText.LaterRoom, StoryText.Races)]
    public void WithExactMoneyTheScenesTakeTurns(int level, int room, int first, int second)
    {
        using var game = Start(level, prepare: StorySaves.AtRoom(room, missing: 300), switches: "BonusLevels=off");
        var player = new Player(game);
        // A scene is through when its last paragraph stands complete in the bubble. Waiting for
        // the groups in turn also proves their order.
        foreach (var group in new[] { first, second })
            player.PlayUntil(() =>
                game.SpeechIsOver && game.Story.speechBubble!.bubbleText.Text == StoryRig.Dialogue[group][^1]
            );
        player.PlayUntil(() => game.Play.canvasGameOver.Active);
        // 6 boxes meet the missing 300; at level 14 a seventh is delivered.
        Assert.Equal(level == 14 ? 7f : 6f, game.Play.playerBoxScore);
    }

    // The room is paid for in coins: a yes needs no video, though the offer waits for one to be loaded.
    [Theory]
    [InlineData(12000, true, VideoSupply.Plenty, true)]
    [InlineData(12000, true, VideoSupply.FailsToShow, true)]
    [InlineData(12000, false, VideoSupply.Plenty, false)]
    [InlineData(12000, true, VideoSupply.NeverLoads, false)]
    [InlineData(9999, true, VideoSupply.Plenty, false)]
    public void TheBuilderSellsARoom(int coins, bool accepts, VideoSupply videos, bool built)
    {
        using var game = Start(
            level: 16,
            coins: coins,
            videos: videos,
            switches: ["DailyMissions=off", "RaceMode=off"]
        );
        game.Tap(StartMenu.StartName);
        new Player(game) { WatchesVideos = accepts }.PlayUntil(() => game.Play.playerWinRace);
        game.Restart(killed: true);
        // The price is 10000, so 12000 leaves 2000 and 9999 is one too few. A refusal or a missing
        // offer leaves the coins untouched.
        Assert.Equal((built, built ? coins - 10000 : coins), (Rooms[12].Active, (int)Saved.Main.Coins));
    }

    [Theory]
    [InlineData("salesman", 14, SpeechBubble.YesName, VideoSupply.Plenty, true)]
    [InlineData("salesman", 14, SpeechBubble.YesName, VideoSupply.FailsToShow, false)]
    [InlineData("salesman", 14, null, VideoSupply.Plenty, false)]
    [InlineData("drivingSchool", 33, SpeechBubble.YesName, VideoSupply.Plenty, true)]
    [InlineData("drivingSchool", 33, SpeechBubble.NoName, VideoSupply.Plenty, false)]
    public void ARoadsideOfferEndsWithTheRunGoingOn(string kind, int id, string? answer, VideoSupply videos, bool given)
    {
        using var game = Start(level: 7, road: StorySaves.RoadWith(kind, id, level: 7), videos: videos);
        new Player(game).PlayUntil(() => game.Story.waitForChoiche);
        var (boxes, place) = (game.Play.vehicleCon.pizzaCount, game.Play.AllPlayer.Position);
        // Without an answer the offer has to end by itself within the 10 seconds below. The
        // vehicle is held meanwhile, so boxes and position are the same when input returns.
        if (answer is not null)
            game.Tap(answer);
        game.RunUntil(() => !game.Play.disableInput, 10f);
        Assert.Equal((boxes, place), (game.Play.vehicleCon.pizzaCount, game.Play.AllPlayer.Position));

        new Player(game).PlayUntil(() => game.Play.boolPlayerFinish);
        game.Restart(killed: true);
        var (shop, chosen) =
            kind == "salesman" ? (ShopCatalog.Vehicles, Saved.Main.Ride) : (ShopCatalog.Drivers, Saved.Main.Avatar);
        Assert.Equal((given, given), (shop.Keeper.Owns(id), chosen == id));
    }

    [Fact]
    public void AVideoThatIsGoneByTheYesCountsAsNotWatched()
    {
        using var game = Start(level: 7, road: StorySaves.RoadWith("salesman", 14, level: 7));
        new Player(game).PlayUntil(() => game.Story.waitForChoiche);
        // The video was loaded when the offer opened and is discarded before the answer, so the
        // yes finds none.
        VantorAdManager.destoryReward();
        game.Tap(SpeechBubble.YesName);
        game.RunUntil(() => !game.Play.disableInput, 1f);
        Assert.False(ShopCatalog.Vehicles.Keeper.Owns(14));
    }

    [Theory]
    [InlineData(0, 0, StoryText.FirstLesson)]
    [InlineData(4, 0, StoryText.BonusGreeting)]
    [InlineData(5, 250, StoryText.Upgrades)]
    public void TheFullStorysMenuScenesGiveTheCameraBack(int level, int coins, int group)
    {
        using var game = Start(level, coins: coins);
        StorySaves.TellInFull(game);
        game.RunUntil(() =>
            game.SpeechIsOver && game.Story.speechBubble!.bubbleText.Text == StoryRig.Dialogue[group][^1]
        );
        // The scene holds the camera while the Brain is off. Starting the run in the middle of it
        // has to switch the Brain on again and end the speech.
        Assert.False(CameraManager.Instance.Brain.Enabled);
        game.Tap(StartMenu.StartName);
        Assert.True(game.Play.HasStarted && CameraManager.Instance.Brain.Enabled && !game.SpeechIsOver);
    }

    [Fact]
    public void GoingBackToTheMapEndsAMenuScene()
    {
        using var game = Start(level: 5, coins: 250, switches: ["SagaMap=on", "RaceMode=off"]);
        new Player(game).PlayUntil(() => game.Story.waitForSpeech);
        game.Tap(Scenes.Find<SagaReturnButton>()!.Node.Name);
        game.Step();
        Assert.True(game.Saga.Showing && CameraManager.Instance.Brain.Enabled && !game.Story.waitForSpeech);
        // The abandoned scene must not block the level, which can still be started from the map.
        new Player(game).PlayUntil(() => game.Play.HasStarted);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void TheFullStorySellsTheSecondRoomsUpgradesForAVideo(bool watches, int upgrades)
    {
        using var game = Start(level: 2, prepare: StorySaves.AtRoom(1, missing: 100));
        StorySaves.TellInFull(game);
        new Player(game).PlayUntil(() => game.Story.waitForChoiche);
        AcceptVideo(game, watches);
        game.RunUntil(() => game.Play.playerWinRace);
        game.Restart(killed: true);
        // The room opens in both cases; its 3 upgrades depend on the video being watched to its
        // end.
        Assert.Equal((true, upgrades), (Rooms[1].Active, Rooms[1].UpgradeProgress));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLaterBonusOfferLaysMoreMoneyOnlyForAWholeVideo(bool watches)
    {
        using var game = Start(level: 19, switches: ["DailyMissions=off", "RaceMode=off"]);
        game.RunUntil(() => game.Story.waitForChoiche);
        // Counted before the answer, because some money lies there already and a watched video has
        // to add to it.
        var laid = BonusLevelControl.current.Node.ChildCount;
        AcceptVideo(game, watches);
        game.RunUntil(() => game.CanTap(StartMenu.StartName));
        Assert.Equal(watches, BonusLevelControl.current.Node.ChildCount > laid);
    }

    [Fact]
    public void ASalesmanWithoutAVehicleGivesNone()
    {
        using var game = Start(level: 7, road: StorySaves.RoadWith("salesman", offers: null, level: 7));
        new Player(game).PlayUntil(() => game.Story.waitForChoiche);
        var vehicle = game.Play.Vehicle;
        AcceptVideo(game, toItsEnd: true);
        game.RunUntil(() => !game.Play.disableInput, 10f);
        Assert.Same(vehicle, game.Play.Vehicle);
    }

    /// <summary>
    /// Needs an open offer. It waits until the video can be closed and then either closes it early,
    /// which counts as not watched, or returns while it still plays. In that case the caller's next
    /// RunUntil has to step it to its end.
    /// </summary>
    private static void AcceptVideo(Session game, bool toItsEnd)
    {
        game.Tap(SpeechBubble.YesName);
        game.RunUntil(() => game.CanTap(StandInVideo.CloseButtonName), 2f);
        if (!toItsEnd)
            game.Tap(StandInVideo.CloseButtonName);
    }

    [Fact]
    public void TheBaysLocksGiveWayWhileTheManagerSpeaksAmongThem()
    {
        using var game = Start(level: 1, prepare: StorySaves.AtRoom(0, missing: 100));
        var player = new Player(game);
        player.PlayUntil(() => game.SpeechIsOver);
        // The list is taken once, so the same markers are checked before and after the speech. It
        // must not be empty, or Assert.All would pass without checking anything.
        var locks = game.Play.canvasGameCamera.Children.Where(node => node.Name == "Lock").ToList();
        Assert.NotEmpty(locks);
        Assert.All(locks, marker => Assert.False(marker.Active));

        player.PlayUntil(() => !game.Story.waitForStory);
        game.Step();
        Assert.All(locks, marker => Assert.True(marker.Active));
    }

    /// <summary>
    /// Starts without the saga map and with videos at hand unless told otherwise. The caller's
    /// switches come after SagaMap=off, so a SagaMap=on among them wins. Money, rooms or zones that
    /// a test needs beforehand go into prepare.
    /// </summary>
    private static Session Start(
        int level,
        int coins = 0,
        string? road = null,
        VideoSupply videos = VideoSupply.Plenty,
        Action? prepare = null,
        params string[] switches
    ) =>
        new(
            new()
            {
                Level = level,
                Coins = coins,
                LevelJson = road ?? StorySaves.Road(),
                Videos = videos,
                Prepare = prepare,
                Switches = ["SagaMap=off", .. switches],
            }
        );
}
