/*
 * Works out shop prices and decides which of the three menu buttons are shown. On the first frame
 * the flag chooses between all buttons at once and a delayed CheckShopVisibility, which compares
 * the saved level with the thresholds. That check also opens the popup for drivers or vehicles,
 * and the two Prefs keys remember that it has been shown.
 */
namespace ParcelLane.Game;

/// <summary>The shop variant's rising prices, and its menu buttons that appear level by level.</summary>
public sealed class NewSkinShopABManager : SingletonMB<NewSkinShopABManager>
{
    public const string VehicleKey = "vehicle",
        DriverKey = "driver";

    private const int BasePrice = 1000;
    private const int DriversLevel = 2,
        NoAdsLevel = 3,
        VehiclesLevel = 5;

    public required Node DriversPopUp,
        VehiclePopUp;
    public required Node NoAdsButton,
        DriversButton,
        VehicleButton;
    public int priceIncrimentAmount = 250;
    public int priceIncrimentPageAmount = 500;

    public static bool GetKey(string key) => Prefs.GetInt(key) == 1;

    public static void SetKey(string key) => Prefs.SetInt(key, 1);

    public static void SwitchButtonsPos(Node a, Node b) => (a.Position, b.Position) = (b.Position, a.Position);

    /// <summary>
    /// At the default increments, 3 unlocked on page 1 give 1000 + 1 * 500 + 3 * 250 = 2250.
    /// </summary>
    public int GetVehiclePrice(int unlockedCount, int page) =>
        BasePrice + page * priceIncrimentPageAmount + unlockedCount * priceIncrimentAmount;

    public int GetDriverPrice(int unlockedCount, int page) => GetVehiclePrice(unlockedCount, page);

    public void SetButtons(bool noAds, bool drivers, bool vehicle) =>
        (NoAdsButton.Active, DriversButton.Active, VehicleButton.Active) = (noAds, drivers, vehicle);

    public void CheckShopVisibility()
    {
        var currentLevel = Saved.Main.CurrentLevel;
        SetButtons(currentLevel >= NoAdsLevel, currentLevel >= DriversLevel, currentLevel >= VehiclesLevel);
        if (currentLevel == 0)
            Log.Info("Level 1!");
        else if (currentLevel == DriversLevel)
            IntroduceOnce(DriversPopUp, DriverKey);
        else if (currentLevel == VehiclesLevel)
            IntroduceOnce(VehiclePopUp, VehicleKey);
    }

    protected override void OnFirstFrame()
    {
        if (Flags.Now.NewSkinShop)
            Tween.Delay(this, 0.01f, CheckShopVisibility);
        else
            SetButtons(noAds: true, drivers: true, vehicle: true);
    }

    private static void IntroduceOnce(Node popup, string key)
    {
        // The key is read before it is set: the first call opens the popup, and a later one at the
        // same level closes it.
        popup.Active = !GetKey(key);
        SetKey(key);
    }
}
