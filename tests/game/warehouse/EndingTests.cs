/*
 * Checks what a finished level does to the warehouse: delivered boxes are worth coins that fill
 * the rooms in row order, without lessening what the player is paid. Several tests start a Road
 * with the warehouse switches on and a Prepare callback that saves a known state, play to the win
 * through a Player, and then read the rows. Others look at the pace of building over eight levels,
 * at the ground hidden under the floors and at a decoration that is won.
 */
namespace ParcelLane.Tests.Warehouse;

public sealed class EndingTests
{
    private static readonly SessionOptions WithWarehouse = SessionOptions.Plain.With(
        "WareHouse=on",
        "WarehouseRoomIncome=on"
    );

    /// <summary>
    /// Looked up through current at each use, so an assertion after a restart does not read an
    /// array kept from before it.
    /// </summary>
    private static WarehouseData[] Rows => WarehouseDataController.current.WarehouseRow;

    /// <summary>
    /// A box is worth 50 coins and the first room costs 1800. With 1400 saved, 20 boxes bring 1000:
    /// 400 complete the first room and 600 go into the second. Progress above the price stays where
    /// it is (9000), and only the new 150 moves on.
    /// </summary>
    [Theory]
    [InlineData("part of a room", 0, 500, 4, 0, 700, 0)]
    [InlineData("exactly one", 0, 1400, 8, 1, 1800, 0)]
    [InlineData("two rooms", 0, 1400, 20, 1, 1800, 600)]
    [InlineData("more saved than the price", 0, 9000, 3, 1, 9000, 150)]
    [InlineData("all built", 12, 1800, 10, 12, 1800, 5400)]
    public void WhatIsInvestedIsInTheSaveAfterAKillAndCostsThePlayerNothing(
        string what,
        int built,
        int invested,
        int boxes,
        int builtAfter,
        int first,
        int second
    )
    {
        using var road = new Road(options: WithWarehouse with { Prepare = () => Prepare(built, invested) });
        road.Start(boxes);
        new Player(road.Session).WinLevels(1);
        road.Session.Restart(killed: true);

        Assert.Equal(
            (what, builtAfter, first, second),
            (what, Rows.Count(row => row.Active), Rows[0].Progress, Rows[1].Progress)
        );
        Assert.Equal(boxes * Payout.CoinsPerBox, Saved.Main.Coins);
    }

    // The warehouse takes away the ground under its floors and what lies flat on it there, which must all lie under
    // them, or it would leave a hole.
    [Theory]
    [InlineData("Ground/UnderWarehouse")]
    [InlineData("Scenery/UnderWarehouse")]
    public void WhatTheWarehouseTakesAwayLiesUnderItsFloors(string path)
    {
        using var road = new Road(options: WithWarehouse);
        road.Start();
        var level = road.Game.levelCon.Node;
        var under = level.Find(path)!;
        var floors = new Cover(
            level.Find("Warehouse")!.AllInChildren<MeshView>().Where(view => view.Node.Name is "YardFloor" or "Floor")
        );
        var taken = under
            .AllInChildren<MeshView>()
            .SelectMany(view => view.Mesh.Vertices.Select(vertex => view.Node.ToWorld(vertex.Position)))
            .ToList();

        Assert.False(under.ActiveInScene);
        // Without a vertex the next assertion would pass on nothing.
        Assert.True(taken.Count > 0, "nothing is taken away");
        Assert.Empty(taken.Where(point => !floors.Covers(point)).Take(5));
    }

    // The manager greets the player after the first level, so he must not have opened a room before.
    [Fact]
    public void AGoodDriverBuildsARoomInTheSecondLevelAndThenOneInEveryThird()
    {
        using var game = new Session(new SessionOptions());
        var (player, built) = (new Player(game), new List<int>());
        for (var level = 0; level < 8; level++)
        {
            player.WinLevels(1);
            built.Add(Rows.Count(row => row.Active));
        }

        // Running totals after each level: the rooms come in levels 2, 5 and 8.
        Assert.Equal([0, 1, 1, 1, 2, 2, 2, 3], built);
    }

    [Fact]
    public void ArrivingEmptyInvestsNothingAndFailsTheLevel()
    {
        // The first room already holds its 1800, so a coin invested here would show in the second
        // row, which is the one checked.
        using var road = new Road(options: WithWarehouse with { Prepare = () => Prepare(0, 1800) });
        road.Start();
        road.Until(() => road.Game.restartLevelButton.Active);

        Assert.Equal(0, Rows[1].Progress);
    }

    /// <summary>
    /// 20 boxes are 1000 coins, short of the first room's 1800, so nothing reaches the second.
    /// Doubled they are 2000, and 200 spill over.
    /// </summary>
    [Theory]
    [InlineData(VideoSupply.Plenty, 200)]
    [InlineData(VideoSupply.FailsToShow, 0)]
    public void ADoubledLoadIsInvestedOnOnlyForAWatchedVideo(VideoSupply videos, int second)
    {
        using var road = new Road("DoubleMoneyInvestedRV", level: 2, options: WithWarehouse with { Videos = videos });
        road.Start(boxes: 20);
        new Player(road.Session) { WatchesVideos = true }.WinLevels(1);

        Assert.Equal(second, Rows[1].Progress);
    }

    /// <summary>
    /// 1400 and 10 boxes at 50 make 1900, so the second room gets 100 whether the offer is refused,
    /// fails or is watched; only a watched one adds the 3 upgrades.
    /// </summary>
    [Theory]
    [InlineData(true, VideoSupply.Plenty, 3)]
    [InlineData(true, VideoSupply.FailsToShow, 0)]
    [InlineData(false, VideoSupply.Plenty, 0)]
    public void TheVipOfferAlwaysLetsTheEndingGoOn(bool watches, VideoSupply videos, int upgrades)
    {
        using var road = new Road(
            "EndLevelChoiceIteration",
            options: WithWarehouse with
            {
                Videos = videos,
                Prepare = () => Prepare(0, 1400),
            }
        );
        road.Start(boxes: 10);
        road.Until(() => road.Game.vipMenu.Active);
        new Player(road.Session) { WatchesVideos = watches }.WinLevels(1);

        Assert.Equal((upgrades, 100), (Rows[0].UpgradeProgress, Rows[1].Progress));
    }

    [Fact]
    public void ADecorationShowsOnceItIsWon()
    {
        using var road = new Road("ImprovedRaceMode", options: WithWarehouse with { Prepare = () => Prepare(1, 1800) });
        var place = Scenes.Find<WareHouseDecorationHandler>()!;
        Assert.False(place.Node[0].Active);

        FreeDecorationPopup.Instance!.Show(place.Config);
        road.Session.Tap("TakeDecoration");
        road.Session.Restart();
        Assert.True(Scenes.Find<WareHouseDecorationHandler>()!.Node[0].ActiveInScene);
    }

    private static void Prepare(int built, int investedInFirst)
    {
        foreach (var row in Rows.Take(built))
            (row.Active, row.Progress) = (true, row.ProductValue);
        // Comes after the loop, which would otherwise overwrite it with the price when a room is
        // built.
        Rows[0].Progress = investedInFirst;
        WarehouseDataController.current.SaveWarehouse();
    }
}
