/*
 * Plays forty levels with a Player that shops but watches no videos, and notes each level after
 * which the player's belongings changed. The longest run of levels without a change must not
 * exceed LongestWait.
 */
namespace ParcelLane.Tests.Campaigns;

public sealed class EconomyTests
{
    private const int Levels = 40;
    private const int LongestWait = 5;

    [Fact]
    public void APlayerWhoWatchesNoVideoBuildsOrBuysSomethingNewAtLeastEveryFiveLevels()
    {
        using var game = new Session();
        var player = new Player(game) { GoesShopping = true };
        var (had, news, coins) = (Belongings(), new List<int> { 0 }, new List<long>());
        for (var level = 1; level <= Levels; level++)
        {
            player.WinLevels(1);
            // Tuples compare by value, so a change in one of the four counts is enough.
            if (Belongings() is var now && now != had)
                (had, news) = (now, [.. news, level]);
            coins.Add((long)Saved.Main.Coins);
        }

        // The level after the last closes the list, so a dry spell at the end counts too. News at
        // 3 and 9 gives a wait of 5, the levels strictly between them.
        var waits = news.Append(Levels + 1).Zip(news.Append(Levels + 1).Skip(1), (from, to) => to - from - 1);
        Assert.True(
            waits.Max() <= LongestWait,
            $"New things at levels {string.Join(' ', news)}; coins after each level: {string.Join(' ', coins)}."
        );
    }

    /// <summary>Rooms built, vehicles and drivers owned, and upgrade steps bought.</summary>
    private static (int, int, int, int) Belongings() =>
        (
            WarehouseDataController.current.WarehouseRow.Count(room => room.Active),
            VehiclesDataController.current.VehiclesRow.Count(row => row.Active),
            DriversDataController.current.DriversRow.Count(row => row.Active),
            IncrementalManager.Instance!.IncrementalConfigs.Sum(upgrade => upgrade.CurrentLevel)
        );
}
