namespace ParcelLane.Game;

/// <summary>The tap target of one room, and the income that the room gathers by the calendar.</summary>
public sealed class WarehouseFocusControl : Component
{
    public const string LAST_COLLECT = "OrvaneWHCollect";

    /// <summary>The physics layer of the tap targets.</summary>
    public const int Layer = 9;

    private const int LeastMinutes = 3,
        FullMinutes = 60;

    public required ProductFinishControl finishControl;

    /// <summary>Where the camera stands to look at the room.</summary>
    public required Node lookAt;

    /// <summary>The display vehicle's way to the room.</summary>
    public required List<Node> BuildMovementData;

    /// <summary>Otherwise an upgrade costs a video.</summary>
    public bool IsCashUpgrade;

    /// <summary>The coins of the last collection are still in the air.</summary>
    public bool IsClaiming;

    public Node? uiAd,
        uiMoney,
        uiCollect,
        uiLook;

    /// <summary>The room's name, to be read from over the building, while the room is built.</summary>
    public Node? uiName;
    public UIWarehouseUpgradeV2? uiUpgrade;

    public int ID => finishControl.ID;
    public WarehouseData Row => finishControl.Row;
    public int totalUpgrades => Row.TotalUpgrades;
    public bool HasUpgradesLeft => Row.UpgradeProgress < totalUpgrades;
    public bool UpgradesForCoins => IsCashUpgrade && Flags.Now.WarehouseRoomIncome;
    public bool CanAffordUpgrade => Saved.Main.Coins >= UpgradePrice();

    /// <summary>Deliveries do not build this room.</summary>
    public bool IsSoldHere => finishControl.nonPlayCollect;

    /// <summary>While rooms earn, none is for sale on the screen.</summary>
    public bool IsWithdrawn => IsSoldHere && Flags.Now.WarehouseRoomIncome;

    /// <summary>A room that was never collected from is full.</summary>
    public DateTime LastCollectDate
    {
        get => StoredDate.GetOrStart(LAST_COLLECT + ID, Time.Now.AddMinutes(-FullMinutes));
        set => StoredDate.Set(LAST_COLLECT + ID, value);
    }

    private double Minutes => StoredDate.Since(LAST_COLLECT + ID, TimeSpan.FromMinutes(FullMinutes)).TotalMinutes;

    public int coinPerMinute() => 50 + 50 * Row.UpgradeProgress;

    public int MaxCoin() => FullMinutes * coinPerMinute();

    public int CoinValue() => (int)(Math.Clamp((float)Minutes, 0f, FullMinutes) * coinPerMinute());

    public bool IsRewardAvailable() => Row.Active && !IsSoldHere && Minutes >= LeastMinutes;

    public bool IsFull() => Minutes >= FullMinutes;

    public int UpgradePrice() =>
        Row.UpgradeProgress switch
        {
            0 => 20_000,
            1 => 50_000,
            _ => 100_000,
        };

    /// <summary>Fills the room.</summary>
    public void ResetTimer() => LastCollectDate = Time.Now.AddMinutes(-FullMinutes);

    /// <summary>Shows the upgrade that was just bought; the last one may bring a vehicle.</summary>
    public void upgradeStage()
    {
        if (!HasUpgradesLeft)
            finishControl.skinUnlock?.RewardWithSkin();
        finishControl.unlockUpgrades();
    }

    public void HideWidgets()
    {
        foreach (var widget in new[] { uiAd, uiMoney, uiCollect, uiLook, uiName })
            widget?.Active = false;
        uiUpgrade?.Hide();
    }
}
