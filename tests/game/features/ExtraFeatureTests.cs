/*
 * Plays levels with one optional feature switched on: the thrown ending, the warehouse page, boss
 * orders, the shortcut and the horn. Start builds a Session from a switch name and level JSON, and
 * a Player then drives it until a condition holds. Calls to RunUntil in between let the game go on
 * without that player acting, which is how the shortcut tests dawdle. Two tests also hook Stepped
 * to watch every frame.
 */
using ParcelLane.Content;

namespace ParcelLane.Tests.Features;

public sealed class ExtraFeatureTests
{
    /// <summary>
    /// The single row of 11 boxes at 44 fixes the load, so the first test can expect a score of
    /// exactly 11.
    /// </summary>
    private const string Bare = """{ "zone": "Urban", "length": 620, "boxes": [{ "at": 44, "x": 0, "count": 11 }] }""";

    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(-100f, 0f, false)]
    [InlineData(0f, 120f, true)]
    public void AThrowEndsAndPaysForItsBoxesWhereverTheyFly(float up, float onwards, bool opensTheGift)
    {
        using var game = Start("NewEndLevel", Bare);
        var ending = Scenes.Find<StackFinishControl>()!;
        new Player(game).PlayUntil(() => ending.EndingThrowVirtualCam.Running);
        Assert.True(TapTimingManager.Instance.Value() > 0.5f);
        // Moves the thrown items in mid-flight: not at all, far below the road, or 120 further on,
        // where they reach the gift.
        foreach (var item in ending.movingMoney)
            item.Node.Position += new Vector3(0f, up, onwards);

        // The limit comes from LongestFlight, so a throw that lands on nothing must still end by
        // itself. The time scale must be back at 1 by then.
        game.RunUntil(() => game.Play.canvasGameOver.Active, StackFinishControl.LongestFlight + 2f);
        Assert.Equal((true, 11f, 1f), (game.Play.IsWinning, game.Play.playerBoxScore, Time.Scale));
        Assert.Equal(opensTheGift, ending.boxReached);
    }

    [Fact]
    public void TheWarehousePageOpensOverALevelThatHasNoWarehouse()
    {
        using var game = new Session(new SessionOptions { Level = 2, Switches = ["NewEndLevel=on", "StoryArc=off"] });
        game.WaitForMap();
        game.OpenPage(SagaController.WarehousePage);
        game.Run(2f);
        // The controller must exist even though this level has no warehouse, and it must not count
        // as open.
        Assert.False(WarehouseController.current!.IsOpen);
    }

    /// <summary>
    /// Level 2 lies five before 7 and is still plain, so the series starts at 7. A bonus or a race
    /// on that same level takes the boss away.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(7, false, false, true)]
    [InlineData(8, false, false, false)]
    [InlineData(7, true, false, false)]
    [InlineData(7, false, true, false)]
    public void EveryFifthLevelFromTheEighthIsABossLevelUnlessItIsABonusOrARace(
        int level,
        bool bonus,
        bool race,
        bool boss
    )
    {
        using var game = new Session(SessionOptions.Plain.With("BossLevels=on") with { Level = level });
        (PlayerProgressDataController.current.resetBonusLevel, RaceModeManager.IsInRaceMode) = (bonus, race);
        // The two flags are set before this load, so that the level is built with them already in
        // place.
        Scenes.Load(BuildIndex.Game);
        game.Step(3);
        Assert.Equal((boss, boss), (BossLevelControl.current.bossLevel, BossLevelControl.current.bossLevelUI.Active));
    }

    [Fact]
    public void ABossOrderLaysWhatItPromisedAndAnEmptyStackStillWins()
    {
        using var game = Start("BossLevels", Bare, level: 7);
        game.Run(1f);
        // Going back one order gives 37 boxes. The promised maximum of $1,850 is 37 × 50.
        game.Tap(BossOffer.PreviousName);
        var boss = BossLevelControl.current;
        Assert.Equal(
            ("EXPERT ORDER #3", "37 BOXES", "MAX $1,850"),
            (boss.textOrder.Text, boss.textBoxes.Text, boss.textValue.Text)
        );
        game.Tap(BossOffer.AcceptName);
        Assert.Equal(37, boss.Node.AllInChildren<PizzaControl>().Count);

        // With the whole order hidden the player arrives empty, which must count as a win without
        // a crash and without money.
        boss.Node.AllInChildren<PizzaControl>().ForEach(box => box.Node.Active = false);
        new Player(game).PlayUntil(() => game.Play.canvasGameOver.Active);
        Assert.Equal((true, 0, 0), (game.Play.IsWinning, game.Play.CrashCount, game.Play.LevelMoney));
    }

    [Fact]
    public void ABossLevelWaitsForTheMapAndPaysOnlyForWhatWasSold()
    {
        using var game = new Session(
            SessionOptions.Plain.With("BossLevels=on", "SagaMap=on") with
            {
                Level = 7,
                LevelJson = Bare,
            }
        );
        // Two seconds pass with the map up, and the level must not have started by itself.
        game.Run(2f);
        Assert.False(game.Play.HasStarted);
        new Player(game).PlayUntil(() => game.Play.ReachedRunOut);
        // Taken at the run-out, before the ending changes the stack. The whole load less its
        // unsold boxes is what was sold, so a load of 20 with 8 boxes left would have to score 12.
        var (boxes, load) = (game.Play.vehicleCon.CountLoad().Boxes, game.Play.vehicleCon.pizzaCount);
        Assert.InRange(load - boxes, 5, 27);
        game.RunUntil(() => game.Play.canvasGameOver.Active);
        Assert.Equal(load - boxes, game.Play.playerBoxScore);
    }

    /// <summary>
    /// Driving on takes the shortcut free of charge. After dawdling it is taken only by a player
    /// who watches the video.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void TheShortcutIsTakenInTimeOrByVideo(bool dawdles, bool watches, bool taken)
    {
        using var game = Start("TimingObstacleV2", ShortcutShots.Level);
        var (player, onSideRoad) = (new Player(game) { WatchesVideos = watches }, false);
        // The temporary waypoints exist only while the vehicle is on the side road, so the flag is
        // gathered over all steps and not read at the end.
        game.Stepped += () => onSideRoad |= game.Play.TemporaryWaypoints.Count > 0;
        player.PlayUntil(() => game.Play.currentWayPoint > 60);
        // Without dawdling the condition is true at once. Otherwise the game runs on past 126 with
        // no new input from the player, which lets the countdown go by.
        game.RunUntil(() => !dawdles || game.Play.currentWayPoint > 126);
        player.PlayUntil(() => game.Play.currentWayPoint > 220);
        // The level's own row holds 11 boxes, so a larger load shows that the side road was really
        // driven and its pickups collected.
        Assert.Equal((taken, taken), (onSideRoad, game.Play.vehicleCon.pizzaCount > 11));
    }

    // Where the lane of both levels starts to bend.
    private const int BendFrom = 150;

    // The same level with the side road and the bend to the left.
    private const string ShortcutOnTheLeft = """
        { "zone": "Farm", "length": 620, "bends": [{ "from": 150, "to": 190, "turn": -60 }], "boxes": [{ "at": 44, "x": 0, "count": 11 }],
          "things": [{ "kind": "shortcut", "at": 120, "to": 192, "x": -24 }] }
        """;

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void TheShortcutsCountdownAndOfferHideNeitherItsMouthNorItsCashNorTheVehicle(bool onTheRight, bool dawdles)
    {
        using var game = Start("TimingObstacleV2", onTheRight ? ShortcutShots.Level : ShortcutOnTheLeft);
        var shortcut = Scenes.Find<TimingObstacle>()!;
        var (panels, offer) = (shortcut.Node.Find("Panels")!, shortcut.CanvasRVButton);
        // The list is made once at the start, so each step must ask again whether a pickup still
        // exists and is active.
        var pickups = shortcut.Node.Children.Where(child => child.Name is "MoneyStack" or "RoadBox").ToList();
        var (hidden, untappable, shownSteps, offeredFor) = (new HashSet<string>(), new List<int>(), 0, 0f);
        game.Stepped += () =>
        {
            var (camera, vehicle) = (Stage.ShownCamera!, game.Play.vehicleCon);
            // This point, half a unit above the player, stands for the vehicle. Its screen depth
            // also divides what lies ahead, which must stay visible, from what has been passed.
            var rider = game.Play.Player.Position + Vector3.Up * 0.5f;

            // What lies ahead of the vehicle, and the vehicle with its stack.
            var kept = shortcut
                .WayPoints.Take(24)
                .Select(point => ("the mouth", point.Position))
                .Concat(
                    pickups
                        .Where(pickup => pickup.Exists() && pickup.ActiveInScene)
                        .Select(pickup => ("cash", pickup.Position))
                )
                .Where(thing => camera.WorldToScreen(thing.Position).Z > camera.WorldToScreen(rider).Z)
                .Append(("the vehicle", rider))
                .Append(("the stack", vehicle.allPizzas[Math.Max(vehicle.pizzaCount - 1, 0)].Position));
            // Takes only drawn graphics of the shortcut's own panels; anything at an alpha of 0.1
            // or less is too faint to hide something.
            var shown = Interface
                .Collect()
                .Where(item => item.Alpha > 0.1f && item.Graphic.Node.IsUnder(panels))
                .ToList();
            shownSteps += shown.Count > 0 ? 1 : 0;
            // A point behind the camera has no meaningful place on the screen, hence the test for
            // a positive Z. Failures are gathered by name and waypoint in a set, so one that lasts
            // many frames does not flood the report.
            foreach (var (what, place) in kept)
                if (camera.WorldToScreen(place) is { Z: > 0f } point && shown.Any(item => item.Covers(point.XY)))
                    hidden.Add($"{what} at {game.Play.currentWayPoint}");

            // Once it has slid in, the offer can be tapped until the lane bends away from the side road. There the
            // offer keeps its place across the road until the vehicle is well clear of it, and then follows it.
            offeredFor = offer.ActiveInScene ? offeredFor + Time.Delta : 0f;
            // The shown time falls back to 0 whenever the offer is inactive, so only 0.7 seconds
            // without a break count as having slid in.
            if (
                offeredFor > 0.7f
                && game.Play.currentWayPoint < BendFrom
                && offer.Get<UiGroup>() is { Alpha: 1f, Interactable: true }
            )
                if (!game.CanTap(ShortcutPanels.ReopenName))
                    untappable.Add(game.Play.currentWayPoint);
        };
        var player = new Player(game);
        player.PlayUntil(() => game.Play.currentWayPoint > 60);
        game.RunUntil(() => !dawdles || game.Play.currentWayPoint > 126);
        player.PlayUntil(() => game.Play.currentWayPoint > 220);

        // Both lists would also be empty if no panel ever appeared, so more than 60 steps with one
        // in view are required first.
        Assert.True(shownSteps > 60, "neither the countdown nor the offer was shown");
        Assert.Empty(hidden);
        Assert.Empty(untappable);
    }

    [Fact]
    public void LettingGoAtACrossingOffersTheHornWhichHoldsTheVehicleUntilItsAd()
    {
        using var game = Start("Horn", HornShots.Level);
        // The careless driver lets go at the crossing. The horn is not yet on offer at that
        // moment, but must be within a second.
        new Player(game) { Driver = { Careless = true } }.PlayUntil(() => game.Play.currentWayPoint > 102);
        Assert.False(game.CanTap(HornOffer.HonkName));
        game.RunUntil(() => game.CanTap(HornOffer.HonkName), 1f);
        game.Tap(HornOffer.HonkName);
        // Input stays locked from the tap until the ad is over, which may take two seconds at
        // most.
        Assert.True(game.Play.disableInput);
        game.RunUntil(() => !game.Play.disableInput, 2f);
    }

    private static Session Start(string feature, string json, int level = 1) =>
        new(SessionOptions.Plain.With($"{feature}=on") with { Level = level, LevelJson = json });
}
