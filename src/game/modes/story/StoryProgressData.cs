namespace ParcelLane.Game;

/// <summary>Where the story has sent the player. The fields and their order are the save format.</summary>
[Serializable]
public sealed class StoryProgressData
{
    public int currentZone;

    /// <summary>Despite its name, the zones that are still open. The first entry is never offered.</summary>
    public List<int> previousZones = [];
}

[Serializable]
public sealed class StoryProgressGameData : ISavedTable<StoryProgressData>
{
    public StoryProgressData[]? StoryProgressRow;

    StoryProgressData[]? ISavedTable<StoryProgressData>.Rows
    {
        get => StoryProgressRow;
        set => StoryProgressRow = value;
    }
}
