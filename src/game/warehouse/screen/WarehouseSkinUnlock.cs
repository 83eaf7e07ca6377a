/*
 * Keeps one model vehicle on the stand. The first frame shows a drawn vehicle, while
 * RewardWithSkin replaces it with the first locked one and opens the popup for it. Both go through
 * Display, which destroys the old model first.
 */
namespace ParcelLane.Game;

/// <summary>The stand in a room on which a vehicle waits as the prize for the room's last upgrade.</summary>
public sealed class WarehouseSkinUnlock : Component
{
    public Node? PlaceholderSkin;

    private bool _forced;

    public void RewardWithSkin()
    {
        PlaceholderSkin.OrNull()?.Destroy();
        // Set even if no prize is found, so a later first frame does not put a drawn vehicle here.
        _forced = true;
        if (ShopCatalog.Vehicles.LockedOn(ShopCatalog.Vehicles.PlayPage) is not [var prize, ..])
            return;
        Display(prize);
        FreeSkinPopup.Instance!.Show(prize, isDrive: true);
    }

    protected override void OnFirstFrame()
    {
        // A negative draw falls back to vehicle 0.
        if (!_forced)
            Display(Math.Max(0, ShopCatalog.Vehicles.DrawAvailable()));
    }

    private void Display(int vehicleId)
    {
        PlaceholderSkin.OrNull()?.Destroy();
        PlaceholderSkin = Node.Child(GamePlay.current.TryToLoadVehicle(vehicleId))
            .At(Vector3.Zero)
            .Turned(0f, 0f, 0f)
            .Scaled(1f);
        PlaceholderSkin.Get<Vehicle1Control>().TurnIntoModel();
    }
}
