/*
 * Shows the badge when at least one built room with upgrades is full. The look happens when
 * WarehouseController raises OnInitialized, and changing the tab hides the badge again.
 */
namespace ParcelLane.Game;

/// <summary>The badge on the warehouse tab that tells of a full room.</summary>
public sealed class WarehouseCollectNotification : Component
{
    public required Node Root;

    public void OnTabChanged() => Root.Active = false;

    protected override void OnWake()
    {
        Root.Active = false;
        if (Flags.Now.WarehouseRoomIncome)
            WarehouseController.OnInitialized += LookForFullRoom;
        else
            Node.Active = false;
    }

    protected override void OnEnable()
    {
        // An earlier tween is ended first, so that two never scale the badge at once.
        Tween.KillAll(Root);
        Root.Scaled(0f).TweenScale(1f, 1f).Delayed(1f).Eased(Easing.OutBounce);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed badge.
    /// </summary>
    protected override void OnDestroy() => WarehouseController.OnInitialized -= LookForFullRoom;

    private void LookForFullRoom() =>
        Root.Active = WarehouseController.current!.Rooms.Exists(room =>
            room.Row.Active
            && !room.IsSoldHere
            && room.finishControl.upgrades.Count > 0
            && room.totalUpgrades > 0
            && room.IsFull()
        );
}
