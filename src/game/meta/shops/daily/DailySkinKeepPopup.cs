namespace ParcelLane.Game;

/// <summary>At the end of a trial: keep the vehicle for a video, or go back to the first one.</summary>
public sealed class DailySkinKeepPopup : Component
{
    private const int StartingVehicle = 0;

    public required Image Icon;

    private int _skinID;

    public void Show()
    {
        _skinID = DailySkinManager.CurrentSkinId;
        Icon.Sprite = VehiclesController.GetDailySkinSprite(_skinID);
        Node.Active = true;
    }

    public void OnKeepClicked() => Pellaxo.ShowRewardedVideo(Keep, "DailySkinPopup");

    public void OnNoThanksClicked() => CloseWith(StartingVehicle);

    public void Close() => Node.Active = false;

    private void Keep(bool watched)
    {
        if (!watched)
            return;
        ShopCatalog.Vehicles.Keeper.Unlock(_skinID);
        CloseWith(_skinID);
    }

    private void CloseWith(int vehicle)
    {
        VehiclesController.current.Equip(vehicle);
        Close();
    }
}
