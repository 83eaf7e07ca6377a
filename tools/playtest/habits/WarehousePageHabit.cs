/*
 * Takes one step of a warehouse visit per call: in through the offer or the menu tab, then open
 * dialogs, then one full room, and the exit only when no room is full.
 */
namespace ParcelLane.Playtest;

/// <summary>Follows the badge of a full room, takes what the rooms have earned, and leaves again.</summary>
public sealed class WarehousePageHabit : IHabit
{
    public int Urgency => -5;

    public bool Act(Player player)
    {
        var game = player.Game;
        if (!game.Warehouse.IsOpen)
            return player.Answer("VisitWarehouse", "SkipWarehouse")
                || (
                    SagaController.Present?.Node.InChildren<WarehouseCollectNotification>()
                        is { Root.ActiveInScene: true }
                    && game.TryTap(MenuTabs.Names[SagaController.WarehousePage])
                );

        if (game.TryTap("ClaimLump", "LeaveRoom") || player.Answer("TripleLump", "ClaimLumpOnce"))
            return true;
        // While the page takes no input, a single step passes the time and counts as acting, so
        // the page is not closed early.
        if (game.Warehouse.noInput || game.Warehouse.isFocus)
            game.Step();
        else if (game.Warehouse.Rooms.Find(room => room.uiCollect is { Active: true }) is { } full)
            game.TapRoom(full.ID);
        else
            return game.TryTap("CloseWarehouse");
        return true;
    }
}
