namespace ParcelLane.Playtest;

public sealed partial class Session
{
    /// <summary>The name of the shop's tab or, without the map, of its button on the start menu.</summary>
    public static string EntranceOf(ShopController shop) =>
        (shop is VehiclesController, Flags.Now.SagaMap) switch
        {
            (true, true) => MenuTabs.Names[SagaController.VehiclePage],
            (false, true) => MenuTabs.Names[SagaController.DriverPage],
            (true, false) => ShopRig.VehiclesName,
            (false, false) => ShopRig.DriversName,
        };

    public void OpenShop(ShopController shop, int page = 0)
    {
        Tap(EntranceOf(shop));
        for (var i = 0; i < page; i++)
            Tap(ShopScreen.NextName);
        Run(0.6f);
    }
}
