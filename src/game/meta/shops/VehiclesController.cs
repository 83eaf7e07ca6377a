/*
 * Ties the shared shop to the vehicle catalog and to the saved Ride, and adds the title of the
 * daily page. The static members read the catalog directly, so the daily trial can ask about ids,
 * pictures and ownership without a shop in the scene. Equipping still needs the live instance.
 */
namespace ParcelLane.Game;

/// <summary>The vehicle shop.</summary>
public sealed class VehiclesController : ShopController
{
    public Node titleDaily = null!;

    public static VehiclesController? Instance => Singletons.Find<VehiclesController>();
    public static VehiclesController current => Instance!;

    public override ShopCatalog Catalog => ShopCatalog.Vehicles;

    public override int Selected
    {
        get => Saved.Main.Ride;
        protected set => Saved.Main.Ride = value;
    }

    protected override Wording Words { get; } = new("Vehicle", "ShowVehicleShop", "VehiculeCash", DailyTag.GetVehicle);
    protected override UnlockTarget OtherTarget => UnlockTarget.Driver;
    /// <summary>
    /// The badge stays unlit once no cash page has a locked vehicle, however many coins there are.
    /// </summary>
    protected override bool HasStock => GetUnlockableCashVehicle().Count > 0;

    /// <summary>
    /// The catalog must have a daily page. The order of this list is the order of the trials, and
    /// CurrentSkinIndex points into it.
    /// </summary>
    public static IReadOnlyList<int> GetDailySkinIds() => ShopCatalog.Vehicles.DailyPage!.characterId;

    public static Sprite GetDailySkinSprite(int id) => ShopCatalog.Vehicles.Pictures[id];

    public static bool IsSkinUnlocked(int id) => ShopCatalog.Vehicles.Keeper.Owns(id);

    public int getAvailableVehicle() => Catalog.DrawAvailable();

    public List<int> GetUnlockableCashVehicle() => Catalog.LockedOn(Catalog.CashPages);

    public void SwitchToDriversShop()
    {
        // Close before opening: closing shows the map and applies the selection, and opening hides
        // the map again.
        CanvasCloseDrivers();
        DriverController.current.CanvasOpenDrivers();
    }

    public override void updateButtons()
    {
        base.updateButtons();
        // Runs on each page turn through DressPage, after the base has set the titles of the other
        // kinds of page.
        titleDaily.Active = pageData[currentPage] == Catalog.DailyPage;
    }

    protected override int RisingPrice(NewSkinShopABManager prices, int unlockedCount) =>
        prices.GetVehiclePrice(unlockedCount, currentPage);

    /// <summary>
    /// Reached through ApplySelection, and only if the selection has changed since the last time.
    /// </summary>
    protected override void ReplaceOnRoad() => GamePlay.current.replaceVehicle();

    protected override void RefreshPageViews()
    {
        base.RefreshPageViews();
        foreach (var id in PageViews.SelectMany(view => view.Ids))
            Report("Unlock", id);
    }
}
