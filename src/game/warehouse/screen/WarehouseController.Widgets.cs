/*
 * Decides which sign floats over a room of the warehouse. HandleUIUpgradeVisibility clears a
 * room's signs and chooses again from its state; ShowRoomWidgets does this for the whole building
 * and adds a tag to unbuilt rooms that are for sale. Float spawns a sign on first use and the room
 * keeps it in its own field, so later calls only switch it on again.
 */
namespace ParcelLane.Game;

// The signs that float over the rooms. Each is made when it is first needed.
public sealed partial class WarehouseController
{
    private const float WidgetLift = 4f,
        TagLift = 1f;

    public Template adTag = null!,
        buyTag = null!;
    public Template upgradeWidget = null!,
        incomeUpgradeWidget = null!,
        collectWidget = null!,
        lookWidget = null!;

    public void HandleUIUpgradeVisibility(bool visible, WarehouseFocusControl room)
    {
        // Hiding comes first, so a room whose state has changed cannot keep its old sign beside
        // the new one.
        room.HideWidgets();
        if (!visible || !room.Row.Active || room.IsWithdrawn)
            return;
        room.uiName?.Active = true;
        // A built room without upgrades shows its name only.
        if (room.totalUpgrades <= 0)
            return;
        if (RoomsEarn && room.IsRewardAvailable())
            (room.uiCollect ??= Float(collectWidget, room, WidgetLift)).Active = true;
        else if (room.HasUpgradesLeft)
        {
            room.uiUpgrade ??= Float(RoomsEarn ? incomeUpgradeWidget : upgradeWidget, room, WidgetLift)
                .Get<UIWarehouseUpgradeV2>();
            // An upgrade paid by video is shown as possible whatever the coins are; only a coin
            // upgrade depends on the price.
            room.uiUpgrade.Show(!room.UpgradesForCoins || room.CanAffordUpgrade);
        }
        else
            (room.uiLook ??= Float(lookWidget, room, WidgetLift)).Active = true;
    }

    private void ShowRoomWidgets()
    {
        foreach (var room in Rooms)
        {
            HandleUIUpgradeVisibility(true, room);
            if (room.IsWithdrawn)
            {
                room.Node.Active = false;
                // The and-assignment can only switch the room off: outside the story arc it goes
                // dark, inside it stays as it was.
                room.finishControl.Node.Active &= Flags.Now.StoryArc;
            }
            else if (room.IsSoldHere && !room.Row.Active)
                ShowPurchaseTag(room);
        }
    }

    private void HideRoomWidgets() => Rooms.ForEach(room => room.HideWidgets());

    private void ShowPurchaseTag(WarehouseFocusControl room)
    {
        // Too few coins bring the video tag; with 500 coins, a room at 500 gets the price tag.
        if (Saved.Main.Coins < room.Row.ProductValue)
        {
            (room.uiAd ??= Float(adTag, room, TagLift)).Active = true;
            return;
        }
        (room.uiMoney ??= Float(buyTag, room, TagLift)).Active = true;
        room.uiMoney.InChildren<Label>()!.Text = $"${room.Row.ProductValue}";
    }

    private Node Float(Template widget, WarehouseFocusControl room, float lift) =>
        widget.Spawn(
            room.finishControl.uiPlacement.Position + Vector3.Up * lift,
            Quaternion.FromEuler(90f, Building.Node.Euler.Y, 0f),
            Game.canvasGameCamera
        );
}
