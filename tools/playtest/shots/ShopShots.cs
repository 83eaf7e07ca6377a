/*
 * Photographs the shops in three separate sessions that share one prepared save and differ in
 * their switches. Take builds the shared options, then each of the three methods opens its own
 * session, steps the game by taps and timed runs, and hands a name to shoot at each stop. A shot
 * shows what the steps before it left on screen, so their order matters.
 */
namespace ParcelLane.Playtest;

public sealed class ShopShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        options = options.With(SessionOptions.Plain.Switches) with { Level = 5, Coins = 6400, Prepare = OwnSome };
        Usual(options.With("SagaMap=on", "PackageIAP=on"), shoot);
        Variant(options.With("NewSkinShop=on", "PackageIAP=on"), shoot);
        DailyTrial(options.With("SagaMap=on", "DailySkin=on"), shoot);
    }

    private static void OwnSome()
    {
        Prefs.SetInt(SagaController.UNLOCK_PREF, 1);
        Saved.Various.selectedProgressLevel = 4;
        foreach (var id in (int[])[2, 4, 5, 7, 10, 13, 16])
            ShopCatalog.Vehicles.Keeper.Unlock(id);
        foreach (var id in (int[])[2, 3, 4, 7, 9, 32, 39])
            ShopCatalog.Drivers.Keeper.Unlock(id);
    }

    private static void Usual(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(options);
        game.OpenShop(VehiclesController.current);
        shoot("shop-vehicles");
        game.Tap(ShopScreen.DrawName);
        game.Run(0.9f);
        shoot("shop-draw");
        // The shot above falls 0.9 s after the tap, in mid-draw. This waits on the shop's own flag
        // instead, so the prize shot does not hang on how long the draw lasts.
        game.RunUntil(() => !VehiclesController.current.isPlaying);
        game.Run(0.35f);
        shoot("shop-prize");
        game.OpenShop(DriverController.current);
        shoot("shop-drivers");
        game.OpenPage(SagaController.RacePage);
        shoot("packages");
        // Needs at least six ids on the play page, as index 5 is the sixth.
        FreeSkinPopup.Instance!.Show(ShopCatalog.Vehicles.PlayPage.characterId[5], isDrive: true);
        game.Run(0.5f);
        shoot("free-skin");
    }

    private static void Variant(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(options);
        game.Run(0.5f);
        shoot("shop-introduction");
        game.Tap(SkinPopups.IntroductionName);
        shoot("shop-buttons");
        // Two shops by two pages give four shots, such as shop-drivers-epic. Each shop needs at
        // least two pages: with one, both passes would open page 0 and repeat the basic name.
        foreach (
            var (name, shop) in (ReadOnlySpan<(string, ShopController)>)
                [("vehicles", VehiclesController.current), ("drivers", DriverController.current)]
        )
        foreach (var page in (int[])[0, shop.pageData.Length - 1])
        {
            game.OpenShop(shop, page);
            shoot($"shop-{name}-{(page == 0 ? "basic" : "epic")}");
            game.Tap(ShopScreen.CloseName);
        }
        game.Tap("OpenPackages");
        game.Run(0.5f);
        shoot("package-panel");
    }

    private static void DailyTrial(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(options);
        game.Run(0.5f);
        shoot("daily-offer");
        game.Tap(SkinPopups.TryName);
        game.OpenShop(VehiclesController.current, page: 1);
        shoot("shop-daily");
        new Player(game).PlayUntil(() => DailySkinManager.Instance!.KeepPopup.Node.Active);
        game.Run(1.5f);
        shoot("daily-keep");
    }
}
