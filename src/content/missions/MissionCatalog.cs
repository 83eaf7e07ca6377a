/*
 * Turns the entries of missions.json into MissionAsset objects and groups them for the game. Add
 * registers a factory for a Configuration that holds daily and level missions in one list.
 * Controller instead looks the level missions up by id in MissionsManager.Missions, so that table
 * must be able to supply them by the time it is called.
 */
namespace ParcelLane.Content;

/// <summary>The missions of data/missions.json.</summary>
public static class MissionCatalog
{
    /// <summary>
    /// Read once, when the class is first used; all the methods below work from this copy.
    /// </summary>
    private static readonly Catalog Data = DataFiles.Read<Catalog>("missions.json");

    /// <summary>Which levels a level's mission is drawn for; the last only where a level file names it.</summary>
    private enum Pool
    {
        Default,
        Glass,
        Race,
        Bonus,
        Override,
    }

    /// <summary>
    /// The assets are made inside the factory, so nothing is built until the resource is asked for.
    /// </summary>
    public static void Add(ResourceLibrary resources) =>
        resources.Add(
            Configuration.Path,
            () =>
                new Configuration(
                    Data.DailyMax,
                    Data.DailyStartingCount,
                    Data.DailyGivenPerDay,
                    Data.DailyCatchUp,
                    [.. Data.Daily.Select(Asset), .. Data.Level.Select(Asset)]
                )
        );

    public static bool IsLevelMission(string id) => Data.Level.Any(entry => entry.Id == id);

    /// <summary>The keeper of the level's mission, for the boot scene.</summary>
    public static Node Controller() =>
        new Node(nameof(SingularMissionController)).With(
            new SingularMissionController
            {
                DefaultMissions = In(Pool.Default),
                GlassMissions = In(Pool.Glass),
                RaceMissions = In(Pool.Race),
                BonusMissions = In(Pool.Bonus),
            }
        );

    /// <summary>
    /// Takes existing assets instead of calling Asset, so the controller holds the same objects as
    /// MissionsManager.
    /// </summary>
    private static MissionAsset[] In(Pool pool) =>
        [.. Data.Level.Where(entry => entry.Pool == pool).Select(entry => MissionsManager.Missions[entry.Id])];

    /// <summary>
    /// Icon and user tag both follow from the entry's tag: CollectMoney gives the bills icon and
    /// the user tag "CollectMoney".
    /// </summary>
    private static MissionAsset Asset(DailyEntry entry) =>
        new()
        {
            UniqueID = entry.Id,
            IsDaily = true,
            DisplayName = entry.Title,
            Description = entry.Text,
            Icon = IconOf(entry.Tag),
            RewardIcon = Icons.Coin,
            RewardAmount = entry.Reward,
            MaxProgress = entry.Goal,
            UserTags = [$"{entry.Tag}"],
        };

    /// <summary>
    /// No title or icon is set for a level mission; the counter in MissionScreens brings a fixed
    /// icon of its own.
    /// </summary>
    private static MissionAsset Asset(LevelEntry entry) =>
        new()
        {
            UniqueID = entry.Id,
            IsSaved = false,
            Description = entry.Text,
            RewardAmount = entry.Reward,
            MaxProgress = entry.Goal,
            UserTags = [$"{entry.Tag}"],
        };

    /// <summary>
    /// A tag without an arm gets the flag, so a new DailyTag still shows an icon.
    /// </summary>
    private static Sprite IconOf(DailyTag tag) =>
        tag switch
        {
            DailyTag.FinishLevel => Icons.Map,
            DailyTag.FinishBonusLevel or DailyTag.CollectMoney => Icons.Bills,
            DailyTag.Deliveries or DailyTag.UpgradeBox => Icons.Box,
            DailyTag.NearMiss => Icons.Bolt,
            DailyTag.GetSkin => Icons.Dice,
            DailyTag.GetVehicle => Icons.Scooter,
            DailyTag.GetDriver => Icons.Driver,
            DailyTag.UpgradeOffline => Icons.Clock,
            DailyTag.TournamentWin => Icons.Trophy,
            _ => Icons.Flag,
        };

    private sealed record Catalog(
        int DailyMax,
        int DailyStartingCount,
        int DailyGivenPerDay,
        bool DailyCatchUp,
        DailyEntry[] Daily,
        LevelEntry[] Level
    );

    private sealed record DailyEntry(string Id, string Title, string Text, DailyTag Tag, int Goal, int Reward);

    /// <summary>
    /// Id is the key that level files use as well, so renaming one here means renaming it there.
    /// </summary>
    private sealed record LevelEntry(string Id, string Text, LevelTag Tag, int Goal, int Reward, Pool Pool);
}
