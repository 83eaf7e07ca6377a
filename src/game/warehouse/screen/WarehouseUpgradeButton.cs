/*
 * Shows the coin button or the video button for a room, never both, and passes clicks to the
 * current warehouse page, which does the upgrading.
 */
namespace ParcelLane.Game;

/// <summary>Upgrades the room in view, for coins or for a video.</summary>
public sealed class WarehouseUpgradeButton : Component
{
    public Button RVButton = null!,
        CashButton = null!;
    public Label CashQty = null!;

    public static void OnCashClicked() => WarehouseController.current!.UpgradeForCoins();

    public static void OnRVClicked() => WarehouseController.current!.upgradeStage();

    public void Show(WarehouseFocusControl room)
    {
        // A fully upgraded room leaves the buttons as they were, so Hide must have run before.
        if (!room.HasUpgradesLeft)
            return;
        (CashQty.Text, CashButton.Interactable) = ($"{room.UpgradePrice()}", room.CanAffordUpgrade);
        (CashButton.Node.Active, RVButton.Node.Active) = (room.UpgradesForCoins, !room.UpgradesForCoins);
    }

    public void Hide() => RVButton.Node.Active = CashButton.Node.Active = false;
}
