namespace ParcelLane.Game;

/// <summary>A vehicle or a driver; its index in the table is its id. The fields and their order are the save format.</summary>
[Serializable]
public abstract class CatalogRow
{
    public string? ID;
    public int DriverId;
    public int Category;
    public double DriverValue;
    public int Progress;

    /// <summary>The player owns it. Nothing else in a row ever changes.</summary>
    public bool Active;
    public int Sublevel;
    public int World;
}

[Serializable]
public sealed class VehiclesData : CatalogRow;

[Serializable]
public sealed class DriversData : CatalogRow;

[Serializable]
public sealed class VehiclesGameData : ISavedTable<VehiclesData>
{
    public VehiclesData[]? VehiclesRow;

    VehiclesData[]? ISavedTable<VehiclesData>.Rows
    {
        get => VehiclesRow;
        set => VehiclesRow = value;
    }
}

[Serializable]
public sealed class DriversGameData : ISavedTable<DriversData>
{
    public DriversData[]? DriversRow;

    DriversData[]? ISavedTable<DriversData>.Rows
    {
        get => DriversRow;
        set => DriversRow = value;
    }
}
