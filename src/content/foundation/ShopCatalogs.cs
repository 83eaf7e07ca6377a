namespace ParcelLane.Content;

/// <summary>The shops' pages and prices from <c>data/shops.json</c>, with a picture of every model.</summary>
public static class ShopCatalogs
{
    // Vehicles face -z and people +z; both are seen from the front and a little aside.
    private const float VehicleYaw = 50f;
    private const float DriverYaw = 160f;

    private static Shops Authored => DataFiles.Read<Shops>("shops.json");

    public static ShopCatalog Vehicles() =>
        Build(
            Authored.Vehicles,
            VehiclesDataController.current,
            id => Picture($"Vehicles/{id}_Vehicle", VehicleYaw, 18f)
        );

    public static ShopCatalog Drivers() =>
        Build(Authored.Drivers, DriversDataController.current, id => Picture($"Avatar/{id}_Avatar", DriverYaw, 8f));

    private static ShopCatalog Build(Shop shop, CatalogKeeper keeper, Func<int, Sprite> picture) =>
        new()
        {
            Keeper = keeper,
            Price = shop.Price,
            CashPages = [.. shop.CashPages.Select(ids => new pageData(ids))],
            DailyPage = shop.DailyPage is { } daily ? new pageData(daily) : null,
            PlayPage = new pageData(shop.PlayPage),
            Pictures = [.. Enumerable.Range(0, keeper.Rows.Count).Select(picture)],
        };

    private static ModelSprite Picture(string path, float yaw, float pitch) =>
        new(path, () => Resources.Load(path)?.Build() ?? new Node(path)) { Yaw = yaw, Pitch = pitch };

    private sealed record Shops(Shop Vehicles, Shop Drivers);

    private sealed record Shop(int Price, int[][] CashPages, int[] PlayPage, int[]? DailyPage = null);
}
