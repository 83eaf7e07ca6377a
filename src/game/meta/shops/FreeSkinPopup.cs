namespace ParcelLane.Game;

/// <summary>Hands over a vehicle or a driver that was won elsewhere, and offers to put it to use.</summary>
public sealed class FreeSkinPopup : SingletonMB<FreeSkinPopup>
{
    public required Node Root;
    public required Image Icon;
    public required Label Title;

    private int _skinID;
    private bool _isDrive;
    private Action? _callback;

    private ShopController Shop => _isDrive ? VehiclesController.current : DriverController.current;

    /// <summary>The item is the player's from this call on, whatever is tapped.</summary>
    /// <param name="skinID">Its id in its catalog.</param>
    /// <param name="isDrive">A vehicle, not a driver.</param>
    /// <param name="callback">Runs when the popup closes.</param>
    public void Show(int skinID, bool isDrive, Action? callback = null)
    {
        (_skinID, _isDrive, _callback) = (skinID, isDrive, callback);
        Title.Text = Localization.GetTranslation(isDrive ? "driver.freeSkin" : "driver.freeDriver");
        Icon.Sprite = Shop.Catalog.Pictures[skinID];
        Shop.Catalog.Keeper.Unlock(skinID);
        Root.Active = true;
    }

    public void Select()
    {
        Shop.Equip(_skinID);
        Hide();
    }

    public void Hide()
    {
        Root.Active = false;
        _callback?.Invoke();
    }

    protected override void OnWake() => Root.Active = false;
}
