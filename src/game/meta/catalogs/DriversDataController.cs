/*
 * Holds the drivers' table and its save file. The table comes with the component, and on the first
 * frame the saved ownership is merged into it; unlocking through the base class writes it back
 * through Save.
 */
namespace ParcelLane.Game;

public sealed class DriversDataController : CatalogKeeper
{
    public const string gameDataFileName = "Drivers.json";

    private static readonly SaveFile<DriversGameData, DriversData> File = new("datafile4.dat");

    public required DriversData[] DriversRow;
    public List<string> AllDriversNames = [];

    public static DriversDataController current { get; private set; } = null!;

    public override IReadOnlyList<CatalogRow> Rows => DriversRow;
    public IReadOnlyList<Sprite> DriversPictures => ShopCatalog.Drivers.Pictures;

    /// <summary>
    /// Copies only Progress and Active from the save, so the other columns keep the values of the
    /// current table.
    /// </summary>
    public void LoadDrivers() => File.MergeInto(DriversRow, CopyOwnership);

    public void SaveDrivers() => File.Save(DriversRow);

    public override void Save() => SaveDrivers();

    /// <summary>Replaces the table with the one that ships with the game.</summary>
    public void LoadGameData() =>
        DriversRow = SaveDataManager.GetShippedData<DriversGameData>(gameDataFileName)?.DriversRow ?? DriversRow;

    public void LoadNames() => AllDriversNames.AddRange(ModelNames("Avatar/"));

    protected override void OnWake()
    {
        base.OnWake();
        current = this;
    }

    /// <summary>
    /// Until then the rows show no saved ownership.
    /// </summary>
    protected override void OnFirstFrame() => LoadDrivers();
}
