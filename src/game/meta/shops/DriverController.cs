/*
 * Ties the shared shop to the driver catalog and to the saved Avatar. The base class runs opening,
 * paging, drawing and closing, and asks this class for the selection, the price and the way to
 * show a new driver on the road.
 */
namespace ParcelLane.Game;

/// <summary>The driver shop.</summary>
public sealed class DriverController : ShopController
{
    public static DriverController? Instance => Singletons.Find<DriverController>();
    public static DriverController current => Instance!;

    public override ShopCatalog Catalog => ShopCatalog.Drivers;
    public IReadOnlyList<Sprite> allImages => Catalog.Pictures;

    public override int Selected
    {
        get => Saved.Main.Avatar;
        protected set => Saved.Main.Avatar = value;
    }

    protected override Wording Words { get; } = new("Driver", "OpenDriversShop", "DriverCash", DailyTag.GetDriver);
    protected override UnlockTarget OtherTarget => UnlockTarget.Vehicle;

    public int getAvailableDriver() => Catalog.DrawAvailable();

    public List<int> GetUnlockableCashDrivers() => Catalog.LockedOn(Catalog.CashPages);

    /// <summary>
    /// Counts on the current page only and takes it to hold nine items: with 3 locked the result is
    /// 6.
    /// </summary>
    public int GetUnlockedDriverCount() => ItemsPerPage - LockedHere.Count;

    public void SwitchToVehiclesShop()
    {
        // Closing comes first because it shows the map again and applies the selection; opening
        // the other shop then hides the map. The other way round, the map would stay on show.
        CanvasCloseDrivers();
        VehiclesController.current.CanvasOpenDrivers();
    }

    protected override int RisingPrice(NewSkinShopABManager prices, int unlockedCount) =>
        prices.GetDriverPrice(unlockedCount, currentPage);

    /// <summary>
    /// Only the rider changes, on the vehicle already in play.
    /// </summary>
    protected override void ReplaceOnRoad() => GamePlay.current.vehicleCon.replaceCharacter(assignGameplay: true);

    protected override void OnAwarded()
    {
        foreach (var id in pageData[currentPage].characterId)
            Report("Unlock", id);
    }
}
