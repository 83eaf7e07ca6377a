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

    /// <summary>The item is the player's from this call on, whatever is tapped.</summary>
    /// <param name="skinID">Its id in its catalog.</param>
    /// <param name="isDrive">A vehicle, not a driver.</param>
    /// <param name="callback">Runs when the popup closes.</param>
    public void Show(int skinID, bool isDrive, Action? callback = null)
    {
        (_skinID, _isDrive, _callback) = (skinID, isDrive, callback);
        var catalog = isDrive ? ShopCatalog.Vehicles : ShopCatalog.Drivers;
        Title.Text = Localization.GetTranslation(isDrive ? "driver.freeSkin" : "driver.freeDriver");
        Icon.Sprite = catalog.Pictures[skinID];
        catalog.Keeper.Unlock(skinID);
        Root.Active = true;
    }

    public void Select()
    {
        if (_isDrive)
        {
            Saved.Main.Ride = _skinID;
            GamePlay.current.replaceVehicle();
        }
        else
        {
            Saved.Main.Avatar = _skinID;
            GamePlay.current.vehicleCon.replaceCharacter(assignGameplay: true);
        }
        Saved.SaveMain();
        Hide();
    }

    public void Hide()
    {
        Root.Active = false;
        _callback?.Invoke();
    }

    protected override void OnWake() => Root.Active = false;
}
