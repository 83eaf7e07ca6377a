namespace ParcelLane.Game;

public sealed class WareHouseCheatHandler : Component
{
    /// <summary>The rooms that deliveries build; those after them are the story's.</summary>
    private const int DeliveryRooms = 12;

    private static WarehouseDataController Keeper => WarehouseDataController.current;

    public void Lock()
    {
        foreach (var room in Keeper.WarehouseRow)
            (room.Active, room.Progress, room.Level, room.UpgradeProgress) = (false, 0, 0, 0);
        Keeper.SaveWarehouse();
    }

    public void Unlock()
    {
        foreach (var room in Keeper.WarehouseRow.Take(DeliveryRooms))
            (room.Active, room.Progress) = (true, 1);
        Keeper.SaveWarehouse();
    }

    /// <summary>Forgets when each room's income was last collected, and the last refill.</summary>
    public void ResetCoin()
    {
        for (var room = 0; room < DeliveryRooms; room++)
            Prefs.Delete(WarehouseFocusControl.LAST_COLLECT + room);
        Prefs.Delete(WarehouseRefillButton.LAST_COLLECT);
    }
}
