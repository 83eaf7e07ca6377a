/*
 * Shoots the warehouse in two sessions, each played until boolPlayerFinish is set and then run for
 * fixed times, so the shots are placed by the seconds since the finish.
 */
namespace ParcelLane.Playtest;

/// <summary>The warehouse as a new player arrives at it, and one that is well on.</summary>
public sealed class WarehouseEndingShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        options = options.With("SagaMap=off", "StoryArc=off");
        using (var game = new Session(options))
        {
            new Player(game).PlayUntil(() => game.Play.boolPlayerFinish);
            shoot("warehouse-doors");
            game.Run(3f);
            shoot("warehouse-investing");
            game.Run(1.6f);
            shoot("warehouse-invested");
        }
        using (var game = new Session(options with { Level = 1, Prepare = () => BuildRooms(6) }))
        {
            new Player(game).PlayUntil(() => game.Play.boolPlayerFinish);
            game.Run(3f);
            shoot("warehouse-aisle");
            // The runs add up: 3 + 6.5 puts the next shot 9.5 s after the finish.
            game.Run(6.5f);
            shoot("warehouse-later");
        }
    }

    private static void BuildRooms(int count)
    {
        // With a count of 6, seven rows are taken: 0 to 5 become active and full, row 6 is
        // inactive at half its ProductValue, and later rows are left alone.
        foreach (var (i, row) in WarehouseDataController.current.WarehouseRow.Take(count + 1).Index())
            (row.Active, row.Progress, row.UpgradeProgress) =
                i < count ? (true, row.ProductValue, row.TotalUpgrades) : (false, row.ProductValue / 2, 0);
    }
}
