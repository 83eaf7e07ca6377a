namespace ParcelLane.Game;

/// <summary>Settings and counters, as a new player has them. The names and order of the fields are the save format.</summary>
[Serializable]
public sealed class PlayerProgressVariousData
{
    public bool Shadows = true;
    public bool Sound = true;
    public int presentLevel = 5;

    /// <summary>The place in the order of levels, which wraps; not the level's number.</summary>
    public int currentLevel;
    public int zone;

    /// <summary>What the unlock bar fills for: 0 a driver, 1 a vehicle, -1 nothing any more.</summary>
    public int selectedProgressType;

    /// <summary>The unlock bar's index in <see cref="PlayerProgressDataController.levelProgressSteps"/>.</summary>
    public int selectedProgressLevel;
    public bool noHaptic;
    public float adaptiveDifficulty = 1f;
}

[Serializable]
public sealed class PlayerProgressVariousGameData : ISavedTable<PlayerProgressVariousData>
{
    public PlayerProgressVariousData[]? PlayerProgressVariousRow;

    PlayerProgressVariousData[]? ISavedTable<PlayerProgressVariousData>.Rows
    {
        get => PlayerProgressVariousRow;
        set => PlayerProgressVariousRow = value;
    }
}
