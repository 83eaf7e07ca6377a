namespace ParcelLane.Game;

/// <summary>Keeps the room table for the whole run. Prices and upgrade counts always come from this build, not the save.</summary>
public sealed class WarehouseDataController : Component
{
    public const string gameDataFileName = "Warehouse.json";

    private static readonly SaveFile<WarehouseGameData, WarehouseData> File = new("datafile5.dat");

    public required WarehouseData[] WarehouseRow;

    /// <summary>The level's ending must open the warehouse screen before it finishes.</summary>
    public bool warehouseIntro;

    public static WarehouseDataController current { get; private set; } = null!;

    public WarehouseData GetCurrentLevelData() => WarehouseRow[0];

    public void SaveWarehouse() => File.Save(WarehouseRow);

    public void LoadWarehouse() =>
        File.MergeInto(
            WarehouseRow,
            (row, saved) =>
                (row.Progress, row.Active, row.UpgradeProgress) = (saved.Progress, saved.Active, saved.UpgradeProgress)
        );

    /// <summary>Replaces the table with the one that ships with the game.</summary>
    public void LoadGameData() =>
        WarehouseRow =
            SaveDataManager.GetShippedData<WarehouseGameData>(gameDataFileName)?.WarehouseRow ?? WarehouseRow;

    protected override void OnWake()
    {
        current = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => LoadWarehouse();
}
