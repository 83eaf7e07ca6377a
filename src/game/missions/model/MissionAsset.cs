namespace Orvane.Meta.Quest;

/// <summary>One authored mission.</summary>
public sealed class MissionAsset
{
    /// <summary>Also names the save file, so it holds no dot and no path separator.</summary>
    public required string UniqueID { get; init; }

    public bool Enabled { get; init; } = true;
    public bool IsDaily { get; init; }
    public bool IsSaved { get; init; } = true;
    public string DisplayName { get; init; } = "";

    /// <summary>A text or its key. That of a level's mission is a format, with the progress as 0 and the goal as 1.</summary>
    public string Description { get; init; } = "";

    public Sprite? Icon { get; init; }
    public Sprite? RewardIcon { get; init; }
    public int RewardAmount { get; init; } = 1;
    public float MinProgress { get; init; }
    public float MaxProgress { get; init; } = 1f;
    public IReadOnlyList<MissionAsset> AcquireOnCompletion { get; init; } = [];
    public IReadOnlyList<string> UserTags { get; init; } = [];

    public MissionState State
    {
        get => field ??= new MissionState(this);
        set;
    }

    public bool HasUserTag(string tag) => UserTags.Contains(tag);

    public override string ToString() => $"{DisplayName} [{UniqueID}]";
}
