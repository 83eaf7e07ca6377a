/*
 * Checks the warehouse page, where built rooms fill with coins by the minute, are emptied by a tap
 * and are entered by a tap when there is nothing to collect. Built describes a session with a
 * number of rooms already built, and Open starts it and goes to the page. The tests tap rooms by
 * index and buttons by name, and let time run so that flights and payouts finish before they read
 * the rows, the save or the screen. With WarehouseRoomIncome off, a lump sum for the time away is
 * offered on the page.
 */
namespace ParcelLane.Tests.Warehouse;

public sealed class WarehousePageTests
{
    private const int FirstEarner = 0,
        SecondEarner = 1,
        CashRoom = 4,
        SoldRoom = 12;

    /// <summary>
    /// The caller's switches follow the ones set here. Using with on the result to set Prepare
    /// replaces the callback as a whole, so BuildRooms is then not called.
    /// </summary>
    private static SessionOptions Built(int rooms, double coins = 0, params string[] switches) =>
        new SessionOptions
        {
            Level = 3,
            Coins = coins,
            Prepare = () => EarningsShots.BuildRooms(rooms),
        }.With(["StoryArc=off", "Incremental=off", "DailyMissions=off", .. switches]);

    private static Session Open(SessionOptions options)
    {
        var game = new Session(options);
        game.OpenWarehouse();
        return game;
    }

    /// <summary>
    /// The room earns 50 a minute up to 3000, which is an hour's worth: 10 minutes give 500, while
    /// 90 would give 4500 and are cut to 3000. Two minutes would be 100, too little to be collected
    /// yet, and a clock set back gives nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 500)]
    [InlineData(90, 3000)]
    [InlineData(-90, 0)]
    public void ARoomStartsFullAndEarnsByTheMinuteAcrossARestartInAnotherCulture(int minutesAway, int earned)
    {
        using var game = Open(Built(1) with { Videos = VideoSupply.NeverLoads });
        game.TapRoom(FirstEarner);
        Assert.Equal(3000, Saved.Main.Coins);

        using var commas = new CommaCulture();
        game.Restart(killed: true, TimeSpan.FromMinutes(minutesAway));
        game.OpenWarehouse();
        game.TapRoom(FirstEarner);

        // Starting the game and flying in take some seconds, which earn too.
        Assert.InRange(Saved.Main.Coins - 3000, earned, earned == 500 ? 510 : earned);
        // A tap that pays does not enter the room; a tap with nothing to collect does.
        Assert.Equal(earned == 0, game.Warehouse.isFocus);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12)]
    public void TheBadgeLeadsToThePageWhereEveryEarningRoomCanBeTapped(int rooms)
    {
        using var game = new Session(Built(rooms));
        // A built room without upgrades earns nothing and is left out of the count; each of the
        // others starts with a full 3000.
        var earners = WarehouseDataController.current.WarehouseRow.Count(row => row.Active && row.TotalUpgrades > 0);
        game.Run(1f);
        var (player, camera) = (new Player(game), CameraManager.Instance);
        player.PlayUntil(() => game.Play.HasStarted);

        Assert.Equal(3000 * earners, Saved.Main.Coins);
        Assert.True(camera.Brain.Enabled && camera.Camera.Node.Parent == camera.CameraParent);
    }

    [Fact]
    public void UpgradesRaiseTheRateUntilTheLastOneGivesAVehicle()
    {
        using var game = Open(Built(5, coins: 167_000));
        var prize = ShopCatalog.Vehicles.PlayPage.characterId[0];
        // The first tap collects the room's 3000, which makes 170000, just the price of the three
        // upgrades together; the second tap goes in, where the upgrade button is.
        game.TapRoom(CashRoom);
        game.Run(1.1f);
        game.TapRoom(CashRoom);
        game.Tap("UpgradeForCoins");
        game.Tap("UpgradeForCoins");
        game.Run(1.5f);
        // Two upgrades raise 50 a minute to 150, and the room holds an hour of that, 9000. The
        // first set is the superset, so other texts may be on screen too.
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "150/min", "$9000", "100000" });
        Assert.False(ShopCatalog.Vehicles.Keeper.Owns(prize));

        game.Tap("UpgradeForCoins");
        // The game is killed straight after the tap, so the payment, the upgrade and the vehicle
        // must already have been saved by then.
        game.Restart(killed: true);
        Assert.Equal(
            (0, 3, true),
            (Saved.Main.Coins, game.Room(CashRoom).Row.UpgradeProgress, ShopCatalog.Vehicles.Keeper.Owns(prize))
        );
    }

    [Theory]
    [InlineData(6)]
    [InlineData(6, "WarehouseRoomIncome=off")]
    [InlineData(12)]
    public void OverTheBuildingEveryBuiltRoomShowsItsNameWhereNoOtherSignCoversIt(int rooms, params string[] switches)
    {
        using var game = Open(Built(rooms, 0, switches));
        game.Run(1f);
        var built = game.Warehouse.Rooms.Where(room => room.Row.Active).ToList();
        Assert.Equal(rooms, built.Count);
        Assert.All(built, room => Assert.True(room.uiName?.ActiveInScene));

        // The ends of the sign's own writing would peek out beside the plate, which stands in for it.
        Assert.All(built, room => Assert.False(Lettering(room).ActiveInScene));

        var names = built.Select(room => OnScreen(room.uiName!)).ToList();
        var signs = built
            .SelectMany(room => new[] { room.uiCollect, room.uiLook, room.uiUpgrade?.Node })
            .Where(sign => sign?.ActiveInScene == true)
            .Select(sign => OnScreen(sign!))
            .ToList();
        // With no sign showing, the names would only be compared with each other.
        Assert.NotEmpty(signs);
        // Edges that touch do not count: for spans 0 to 10 and 10 to 20 the test b.Min < a.Max
        // fails, as 10 is not below 10.
        static bool Overlap(Rect a, Rect b) =>
            a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
        Assert.All(
            names,
            name =>
                Assert.DoesNotContain(signs.Concat(names.Where(other => other != name)), other => Overlap(name, other))
        );

        // A full room pays at the first tap.
        game.TapRoom(FirstEarner);
        game.Run(1.1f);
        // The second tap is needed only where the first one paid instead of going in.
        if (!game.Warehouse.isFocus)
            game.TapRoom(FirstEarner);
        game.RunUntil(() => game.CanTap("LeaveRoom"));
        // Inside a room the names are hidden and the sign's own writing is shown; leaving swaps
        // them back.
        Assert.All(built, room => Assert.False(room.uiName!.ActiveInScene));
        Assert.True(Lettering(built[FirstEarner]).ActiveInScene);
        game.Tap("LeaveRoom");
        game.RunUntil(() => !game.Warehouse.isFocus);
        Assert.All(built, room => Assert.True(room.uiName!.ActiveInScene));
        Assert.All(built, room => Assert.False(Lettering(room).ActiveInScene));
    }

    private static Node Lettering(WarehouseFocusControl room) =>
        room.finishControl.Node.FindDeep("Sign")!.FindDeep("Lettering")!;

    /// <summary>Around the plates of a sign lying in the world, as they are seen.</summary>
    private static Rect OnScreen(Node sign)
    {
        var camera = CameraManager.Instance.Camera;
        var corners = sign.AllInChildren<Image>()
            .Where(image => image.Node.Name == "Raised" && image.Node.ActiveInScene)
            .SelectMany(image =>
            {
                // All four corners are projected, since a sign seen at an angle is not upright on
                // screen and its outermost points need not come from Min and Max.
                var bounds = image.Node.Ui.Bounds;
                return new[]
                {
                    bounds.Min,
                    bounds.Max,
                    new(bounds.Min.X, bounds.Max.Y),
                    new(bounds.Max.X, bounds.Min.Y),
                }.Select(corner => camera.WorldToScreen(image.Node.ToWorld(corner.WithZ())).XY);
            })
            .ToList();
        // Min and Max throw on an empty sequence, so a sign without a showing plate fails here
        // first.
        Assert.NotEmpty(corners);
        return new Rect(
            new(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            new(corners.Max(corner => corner.X), corners.Max(corner => corner.Y))
        );
    }

    [Fact]
    public void TheRefillComesAfterTheLastRoomAndNotAgainWithinTwoHours()
    {
        using var game = Open(Built(2));
        game.TapRoom(FirstEarner);
        Assert.False(game.Warehouse.refillButton.Node.Active);
        game.TapRoom(SecondEarner);
        game.Tap("Refill");
        game.RunUntil(() => !game.Warehouse.noInput);
        game.Run(2f);
        game.TapRoom(FirstEarner);
        game.TapRoom(SecondEarner);

        // Two rooms at 3000, emptied twice, make 12000.
        Assert.Equal((12_000, false), (Saved.Main.Coins, game.Warehouse.refillButton.Node.Active));
    }

    [Fact]
    public void LeavingInTheMiddleOfAFlightLeavesThePageUsable()
    {
        using var game = Open(Built(1) with { Videos = VideoSupply.NeverLoads });
        game.TapRoom(FirstEarner);
        game.Run(1.1f);
        game.TapRoom(FirstEarner);
        // Follows the tap at once, while the flight into the room is still under way.
        game.OpenPage(SagaController.MapPage);
        game.Run(1.5f);
        game.OpenWarehouse();
        Assert.False(game.CanTap("LeaveRoom"));

        game.TapRoom(FirstEarner);
        game.Tap("LeaveRoom");
        game.RunUntil(() => !game.Warehouse.isFocus, 2f);
    }

    /// <summary>
    /// The first case has coins but no video, the second a video but no coins; either is enough.
    /// With neither, the tap must change nothing and not enter the room.
    /// </summary>
    [Theory]
    [InlineData(true, VideoSupply.NeverLoads, true)]
    [InlineData(false, VideoSupply.Plenty, true)]
    [InlineData(false, VideoSupply.NeverLoads, false)]
    public void ARoomForSaleTakesItsPriceOrAVideo(bool rich, VideoSupply videos, bool built)
    {
        using var game = Open(Built(1, rich ? 50_000 : 0, "WarehouseRoomIncome=off") with { Videos = videos });
        var row = game.Room(SoldRoom).Row;
        game.Run(0.5f);
        game.TapRoom(SoldRoom);
        game.Run(7f);

        Assert.Equal(
            (built, built, rich ? 50_000 - row.ProductValue : 0),
            (row.Active, game.Warehouse.isFocus, Saved.Main.Coins)
        );
    }

    /// <summary>
    /// One room brings 100 for 10 minutes, and TripleLump pays three times the 720 owed. Four
    /// minutes are too short to be paid for.
    /// </summary>
    [Theory]
    [InlineData(3, 4, "", 0)]
    [InlineData(1, 10, "ClaimLumpOnce", 100)]
    [InlineData(3, 300, "TripleLump", 3 * 720)]
    public void TheLumpSumIsPaidAndGivesTheTapsBack(int rooms, int minutes, string button, int coins)
    {
        using var game = new Session(Built(rooms, 0, "WarehouseRoomIncome=off", "SagaMap=off", "WareHouseBuilder=on"));
        game.Step();
        game.Restart(away: TimeSpan.FromMinutes(minutes));
        game.OpenWarehouse();
        game.Run(2f);
        // Claiming takes two taps, the second choosing between the single and the triple sum; when
        // the first is not possible, the second is left out.
        if (game.TryTap("ClaimLump"))
            game.Tap(button);
        game.Run(6f);
        Assert.Equal((coins, $"{coins}"), (Saved.Main.Coins, game.Warehouse.totalMoneyPage.Text));
        Assert.False(game.Warehouse.noInput || game.Warehouse.isFocus);

        game.Tap("CloseWarehouse");
        game.Tap(StartMenu.StartName);
    }

    [Fact]
    public void TheLumpSumsPopupLiesOverTheTabBarUntilItIsClaimed()
    {
        using var game = Open(Built(6, 0, "WarehouseRoomIncome=off"));
        game.OpenPage(SagaController.MapPage);
        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.OpenWarehouse();
        game.RunUntil(() => game.CanTap("ClaimLump"));
        Assert.DoesNotContain(MenuTabs.Names, game.CanTap);

        game.Tap("ClaimLump");
        game.RunUntil(() => MenuTabs.Names.All(game.CanTap), 6f);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void WithoutTheMapANewRoomLeadsToThePageAndBackToTheEnding(bool asks, bool accepts, bool opens)
    {
        var options = Built(0, 0, "SagaMap=off", "WareHouseBuilder=on", $"WarehousePopUp={(asks ? "on" : "off")}") with
        {
            LevelJson = """{ "zone": "Urban", "length": 620, "boxes": [{ "at": 90, "x": 0, "count": 8 }] }""",
            Prepare = () =>
            {
                var room = WarehouseDataController.current.WarehouseRow[0];
                // One box short of the price, so a single delivery builds the room.
                room.Progress = room.ProductValue - Payout.CoinsPerBox;
                Prefs.SetInt("FirstWarehouseShow", 1);
            },
        };
        using var game = new Session(options);
        var opened = false;
        // The page opens and closes again while WinLevels runs, so it is watched at each step;
        // asking IsOpen only afterwards would come too late.
        game.Stepped += () => opened |= game.Warehouse.IsOpen;
        new Player(game) { WatchesVideos = accepts }.WinLevels(1);

        Assert.Equal(opens, opened);
    }
}
