namespace ParcelLane.Game;

// The panels of the warehouse ending's offers.
public sealed partial class GamePlay
{
    public Node vipMenu = null!;
    public Image vipImage = null!;

    /// <summary>By room.</summary>
    public IReadOnlyList<Sprite> vipUpgradeSprites = [];

    /// <summary>The ending waits while this is set.</summary>
    public bool vipMenuActive;

    public Node doubleInvestScreen = null!;
    public Node doubleInvestBonus = null!;
    public Slider doubleInvestBonusSlider = null!;

    public void upgradeVIPShowRV()
    {
        vipMenu.Active = false;
        RewardedVideo.ShowOrDecline(upgradeVIPRoom, "UpgradeVIPRoom");
    }

    public void upgradeVIPRoom(bool watched)
    {
        vipMenu.Active = false;
        if (watched)
            WarehouseController.current!.unlockAllUpgrades();
        else
            vipMenuActive = false;
    }
}
