namespace Orvane.Meta.Quest;

/// <summary>The catalog of missions, and how the daily ones are handed out.</summary>
/// <param name="DailyMax">The most daily missions held at once.</param>
/// <param name="DailyCatchUp">Makes up for the days on which the game was not running.</param>
public sealed record Configuration(
    int DailyMax,
    int DailyStartingCount,
    int DailyGivenPerDay,
    bool DailyCatchUp,
    IReadOnlyList<MissionAsset> EveryMissions
)
{
    public const string Path = "Quest Configuration";

    public static Configuration Instance { get; private set; } = null!;

    public bool AnyDailyGiven => DailyMax > 0 && (DailyStartingCount > 0 || DailyGivenPerDay > 0);

    public static void Initialize() =>
        Instance =
            Resources.Load<Configuration>(Path) ?? throw new QuestException($"The resource \"{Path}\" is missing.");
}
