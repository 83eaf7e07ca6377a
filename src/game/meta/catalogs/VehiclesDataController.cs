/*
 * Holds the vehicles' table and its save file, and works as the drivers' controller does: saved
 * ownership is merged in on the first frame, and Unlock in the base class saves through here.
 */
namespace ParcelLane.Game;

public sealed class VehiclesDataController : CatalogKeeper
{
    public const string gameDataFileName = "Vehicles.json";

    private static readonly SaveFile<VehiclesGameData, VehiclesData> File = new("datafile3.dat");

    public required VehiclesData[] VehiclesRow;
    public List<string> AllVehiclesNames = [];

    public static VehiclesDataController current { get; private set; } = null!;

    public override IReadOnlyList<CatalogRow> Rows => VehiclesRow;
    public IReadOnlyList<Sprite> VehiclesPictures => ShopCatalog.Vehicles.Pictures;

    /// <summary>
    /// Takes only Progress and Active from the save; the rest stays as the table has it.
    /// </summary>
    public void LoadVehicles() => File.MergeInto(VehiclesRow, CopyOwnership);

    public void SaveVehicles() => File.Save(VehiclesRow);

    public override void Save() => SaveVehicles();

    /// <summary>Replaces the table with the one that ships with the game.</summary>
    public void LoadGameData()
    {
        // The flag changes only where the table is read from; the file name is the same.
        var table = Flags.Now.DataFix
            ? SaveDataManager.GetStreamingData<VehiclesGameData>(gameDataFileName)
            : SaveDataManager.GetShippedData<VehiclesGameData>(gameDataFileName);
        // A table that can't be read leaves the current rows in place.
        VehiclesRow = table?.VehiclesRow ?? VehiclesRow;
    }

    public void LoadNames() => AllVehiclesNames.AddRange(ModelNames("Vehicles/"));

    protected override void OnWake()
    {
        base.OnWake();
        current = this;
    }

    protected override void OnFirstFrame() => LoadVehicles();
}
