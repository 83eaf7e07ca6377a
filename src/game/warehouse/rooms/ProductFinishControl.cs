namespace ParcelLane.Game;

/// <summary>One room of the warehouse. Its look follows its row: nothing yet, a building site, going up, built.</summary>
public sealed partial class ProductFinishControl : Component
{
    /// <summary>Its row in the room table.</summary>
    public required int ID;

    /// <summary>The point of the warehouse's lane in front of it.</summary>
    public required int targetWayPoint;

    /// <summary>It is not built by deliveries, but bought.</summary>
    public bool nonPlayCollect;

    public required WarehouseFinishControl wareHouseFinishControl;
    public required Node lookAt;
    public required Node uiPlacement;
    public required Node outlineParent;
    public required Node contructionObjects;

    /// <summary>Its children are the pieces that appear, in their order, as money comes in.</summary>
    public required Node unLockedObjects;

    /// <summary>Shown while it is the room being built.</summary>
    public IReadOnlyList<Node> lockedObjects = [];

    /// <summary>Hidden, and shown, once it is built.</summary>
    public IReadOnlyList<Node> replaceAssets = [],
        sharedAssets = [];

    public IReadOnlyList<Node> upgrades = [];
    public IReadOnlyList<Node> replaceByUpgrade = [];
    public IReadOnlyList<Node> allCharacters = [];

    /// <summary>Only some rooms give a vehicle for their last upgrade.</summary>
    public WarehouseSkinUnlock? skinUnlock;

    public WarehouseData Row => WarehouseDataController.current.WarehouseRow[ID];

    /// <summary>The coins that it still needs.</summary>
    public int Missing => Math.Max(0, Row.ProductValue - Row.Progress);

    public void createProduct(WarehouseFinishControl warehouse)
    {
        wareHouseFinishControl = warehouse;
        if (Row.Active)
            createUnlockedProduct();
        else if (warehouse.CurrentRoom.ID == ID)
            ShowGoingUp();
        else if (warehouse.currentProduct >= Row.Level)
            contructionObjects.Active = true;
    }

    public void checkNextBuilding()
    {
        if (Row.Progress == 0 && wareHouseFinishControl.currentProduct == ID)
            ShowGoingUp();
    }

    public void createUnlockedProduct()
    {
        unLockedObjects.Active = true;
        outlineParent.Active = contructionObjects.Active = false;
        Switch(unLockedObjects.Children.Concat(sharedAssets), on: true);
        Switch(replaceAssets, on: false);
        unlockUpgrades();
    }

    public void unlockProduct()
    {
        Row.Active = true;
        uiCost?.Active = false;
        createUnlockedProduct();
        MoneyFX_ObjectPool.current.ShowAt(Node.Position + Vector3.Up);
        SoundController.current.playApplause();
        if (Flags.Now.WareHouseBuilder && Flags.Now.WarehouseOldSystem)
            WarehouseDataController.current.warehouseIntro = true;
    }

    public void unlockUpgrades()
    {
        Switch(upgrades.Take(Row.UpgradeProgress), on: true);
        if (Row.UpgradeProgress > 0)
            Switch(replaceByUpgrade, on: false);
    }

    protected override void OnWake() =>
        Switch([unLockedObjects, contructionObjects, outlineParent, .. lockedObjects, .. upgrades], on: false);

    protected override void OnFirstFrame()
    {
        if (nonPlayCollect)
            createProduct(wareHouseFinishControl);
    }

    private static void Switch(IEnumerable<Node> nodes, bool on)
    {
        foreach (var node in nodes)
            node.Active = on;
    }

    private void ShowGoingUp()
    {
        (contructionObjects.Active, unLockedObjects.Active) = (false, true);
        ShowPieces(Row.Progress, withEffects: false);
        Switch(lockedObjects, on: true);
    }
}
