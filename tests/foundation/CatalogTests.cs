/*
 * Checks the authored shop, level, warehouse and name tables against the limits that the game's
 * rules need, then the draw of gifts from the shop pages. Both tests start the keepers first,
 * because the tables are read through their current instances.
 */
namespace ParcelLane.Tests.Foundation;

public class CatalogTests
{
    [Fact]
    public void TheAuthoredTablesAreAsTheRulesExpect()
    {
        using var game = KeptGame.Start();
        // The flag goes on before the pages are read, so that the daily page is checked too.
        Flags.Now.DailySkin = true;
        foreach (var shop in new[] { ShopCatalog.Vehicles, ShopCatalog.Drivers })
        {
            var ids = shop.Pages.SelectMany(page => page.characterId).ToList();
            Assert.All(shop.Pages, page => Assert.Equal(9, page.characterId.Count));
            Assert.Distinct(ids);
            // Ids are used as row indexes, so the highest one allowed is the row count less one.
            Assert.All(ids, id => Assert.InRange(id, 0, shop.Keeper.Rows.Count - 1));
        }
        Assert.Empty(new[] { 10, 13, 16 }.Except(ShopCatalog.Vehicles.Pages[2].characterId));
        Assert.Empty(new[] { 2, 29, 39, 41 }.Except(ShopCatalog.Drivers.Pages[3].characterId));

        var steps = PlayerProgressDataController.current.levelProgressSteps;
        Assert.True(steps.Count >= 19 && steps[17] == 100 && steps[^1] == 100);
        Assert.All(WarehouseDataController.current.WarehouseRow, room => Assert.Equal(0, room.ProductValue % 50));
        Assert.All(PseudoPool.Shared._strings, name => Assert.InRange(name.Length, 2, 7));
    }

    [Fact]
    public void GiftsComeFromTheCashPagesAndBesideADailyPageFromThePlayPageToo()
    {
        using var game = KeptGame.Start();
        var shop = ShopCatalog.Vehicles;
        // With all other cash items owned, 4 is the only possible gift; once it is owned too, the
        // draw answers -1.
        shop.LockedOn(shop.CashPages).Where(id => id != 4).ToList().ForEach(shop.Keeper.Unlock);
        Assert.Equal(4, shop.DrawAvailable());

        shop.Keeper.Unlock(4);
        Assert.Equal(-1, shop.DrawAvailable());

        Flags.Now.DailySkin = true;
        // With even odds, 200 draws are very unlikely to miss one of nine ids. The sorted result
        // equals the page only if its ids are listed in rising order.
        Assert.Equal(
            shop.PlayPage.characterId,
            Enumerable.Range(0, 200).Select(_ => shop.DrawAvailable()).Distinct().Order()
        );
    }
}
