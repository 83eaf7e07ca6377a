/*
 * Pictures the upgrades, the earnings of time away and the warehouse, with a new session for each
 * part. Take builds the options up in order: the upgrades run before the story is switched off,
 * and the lump alone runs without room income.
 */
namespace ParcelLane.Playtest;

/// <summary>The upgrades, the offline earnings and the warehouse page.</summary>
public sealed class EarningsShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        options = options.With("DailyMissions=off");
        Upgrade(options.With(SessionOptions.Plain.Switches), shoot);
        options = options.With("StoryArc=off") with { Level = 21, Coins = 24_000, Prepare = () => BuildRooms(6) };
        Rooms(options, shoot);
        Lump(options.With("WarehouseRoomIncome=off"), shoot);
    }

    /// <summary>
    /// Opens the first rooms with Progress set to their ProductValue, so they are full from the
    /// start, and then saves them.
    /// </summary>
    public static void BuildRooms(int count)
    {
        foreach (var row in WarehouseDataController.current.WarehouseRow.Take(count))
            (row.Active, row.Progress) = (true, row.ProductValue);
        WarehouseDataController.current.SaveWarehouse();
    }

    private static void Upgrade(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(options with { Level = 6, Coins = 620 });
        game.Tap(UpgradeRow.NameOf(IncrementalConfig.StartBoxes));
        game.Tap(UpgradeRow.NameOf(IncrementalConfig.StartBoxes));
        game.Run(0.4f);
        shoot("upgrades");
        game.Restart(away: TimeSpan.FromHours(3));
        game.Run(1f);
        shoot("offline-earnings");
    }

    private static void Rooms(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(options);
        game.OpenWarehouse();
        shoot("warehouse-page");
        // Room 2 is left out, so the next picture shows one untouched room among five that were
        // tapped.
        foreach (var room in new[] { 0, 1, 3, 4, 5 })
            game.TapRoom(room);
        game.Run(2.2f);
        shoot("warehouse-refill");
        // With the 2.2 s before, room 4 has had 5.7 s since its first tap.
        game.Run(3.5f);
        game.TapRoom(4);
        game.Run(2f);
        shoot("warehouse-room");
    }

    private static void Lump(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(options);
        game.OpenWarehouse();
        game.Run(1f);
        shoot("warehouse-rooms-for-sale");
        // The hour passes on the map page, so that opening the warehouse again brings up the lump.
        game.OpenPage(SagaController.MapPage);
        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.OpenWarehouse();
        game.Run(1f);
        shoot("warehouse-lump");
    }
}
