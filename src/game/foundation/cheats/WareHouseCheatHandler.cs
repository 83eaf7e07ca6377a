namespace ParcelLane.Game;

public sealed class WareHouseCheatHandler : Component
{
    private static WarehouseDataController Keeper => WarehouseDataController.current;
    private static IEnumerable<WarehouseFocusControl> DeliveryRooms => WarehouseController.current?.Rooms.Where(room => !room.IsSoldHere) ?? [];

    public void Lock()
    {
        foreach (var room in Keeper.WarehouseRow)
            (room.Active, room.Progress, room.Level, room.UpgradeProgress) = (false, 0, 0, 0);
        Keeper.SaveWarehouse();
    }

    public void Unlock()
    {
        foreach (var room in DeliveryRooms)
            (room.Row.Active, room.Row.Progress) = (true, 1);
        Keeper.SaveWarehouse();
    }

    /// <summary>Forgets when each room's income was last collected, and the last refill.</summary>
    public void ResetCoin()
    {
        foreach (var room in DeliveryRooms)
            Prefs.Delete(WarehouseFocusControl.LAST_COLLECT + room.ID);
        Prefs.Delete(WarehouseRefillButton.LAST_COLLECT);
    }
}
