/*
 * Asks the driver and vehicle controllers to show their badges before the shop buttons appear, so
 * both controllers must exist by then.
 */
namespace ParcelLane.Game;

// The start menu's ways into the shops.
public sealed partial class GamePlay
{
    public Node buttonVehicles = null!,
        buttonDelivery = null!,
        buttonNoAds = null!;

    public void ActivateVehicleDot() => VehiclesController.current.ShowBadge();

    public void ActivateDriverDot() => DriverController.current.ShowBadge();

    private void ShowShopButtons()
    {
        ActivateDriverDot();
        ActivateVehicleDot();
        Show(buttonVehicles, buttonDelivery, buttonNoAds);
    }
}
