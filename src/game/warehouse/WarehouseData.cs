namespace ParcelLane.Game;

/// <summary>One room; its index in the table is the room's id. The fields and their order are the save format.</summary>
[Serializable]
public sealed class WarehouseData
{
    public string? ID;
    public int ProductId;
    public int Category;

    /// <summary>The price, in coins.</summary>
    public int ProductValue;

    /// <summary>The coins invested so far.</summary>
    public int Progress;

    /// <summary>The room is built.</summary>
    public bool Active;

    /// <summary>The building site shows once the player has got to the room of this index.</summary>
    public int Level;

    /// <summary>A room without upgrades earns nothing either.</summary>
    public int TotalUpgrades;
    public int UpgradeProgress;
}

[Serializable]
public sealed class WarehouseGameData : ISavedTable<WarehouseData>
{
    public WarehouseData[]? WarehouseRow;

    WarehouseData[]? ISavedTable<WarehouseData>.Rows
    {
        get => WarehouseRow;
        set => WarehouseRow = value;
    }
}
