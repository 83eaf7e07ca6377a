/*
 * Holds the mission catalog and relays what happens to missions. Initialize reads the catalog from
 * Configuration into an array for searches by predicate and an ordered dictionary for lookup by
 * id; until then both act as empty. MissionState calls the internal On... methods, which raise the
 * public static events synchronously. The daily members pass straight through to DailyMissions.
 */
namespace Orvane.Meta.Quest;

public delegate void AcquiredEvent(MissionAsset mission, AcquiredSource source);

/// <summary>
/// The delta is what remains after clamping, so it is 0 for a full mission that gets more, and
/// negative on a reset.
/// </summary>
public delegate void AdvancedEvent(MissionAsset mission, float progressDelta);

public delegate void CompletedEvent(MissionAsset mission);

public delegate void CanceledEvent(MissionAsset mission);

/// <summary>
/// Takes the candidate first and the mission just completed second; returning false withholds the
/// candidate.
/// </summary>
public delegate bool AcquiredFromCompletionPredicate(MissionAsset missionToAcquire, MissionAsset source);

/// <summary>The registry of missions.</summary>
public static class MissionsManager
{
    /// <summary>
    /// Null until Initialize; the searches then use an empty array instead.
    /// </summary>
    private static MissionAsset[]? _missions;

    /// <summary>
    /// These events are static, so a handler stays subscribed across scenes, and its target stays
    /// referenced, until it is removed.
    /// </summary>
    public static event AcquiredEvent? missionAcquired;
    public static event AdvancedEvent? missionAdvanced;

    /// <summary>Whoever handles this pays the reward.</summary>
    public static event CompletedEvent? missionCompleted;

    public static event CanceledEvent? missionCanceled;

    /// <summary>Unset, these two allow every mission.</summary>
    public static Predicate<MissionAsset>? canBeAcquiredDaily { get; set; }

    /// <summary>
    /// Asked once for each follow-up of a completed mission, after that mission has been released.
    /// </summary>
    public static AcquiredFromCompletionPredicate? canBeAcquiredFromCompletion { get; set; }

    /// <summary>By id, in catalog order.</summary>
    public static IReadOnlyDictionary<string, MissionAsset> Missions
    {
        get => field ??= new OrderedDictionary<string, MissionAsset>();
        private set;
    }

    public static DateTime NextDailyResetTime => DailyMissions.NextDailyTime;

    public static void Initialize()
    {
        _missions = [.. Configuration.Instance.EveryMissions];
        // Assigning through the indexer means a repeated id does not throw: the later mission
        // takes the earlier one's position. The array keeps both.
        OrderedDictionary<string, MissionAsset> byId = [];
        foreach (var mission in _missions)
            byId[mission.UniqueID] = mission;
        Missions = byId;
    }

    /// <summary>
    /// Returns a new array in catalog order, empty if nothing matches.
    /// </summary>
    public static MissionAsset[] FindMissions(Predicate<MissionAsset> predicate) =>
        Array.FindAll(_missions ?? [], predicate);

    /// <summary>
    /// The first match in catalog order, or null.
    /// </summary>
    public static MissionAsset? FindMission(Predicate<MissionAsset> predicate) =>
        Array.Find(_missions ?? [], predicate);

    /// <summary>
    /// The mission is null exactly when this returns false.
    /// </summary>
    public static bool TryFindMission(Predicate<MissionAsset> predicate, out MissionAsset? mission) =>
        (mission = FindMission(predicate)) is not null;

    public static void ResetDailyMissionsSave() => DailyMissions.ResetSave();

    public static void ForceGiveNewDailyMissions() => DailyMissions.ForceGiveNew();

    internal static void OnMissionAcquired(MissionAsset mission, AcquiredSource source) =>
        missionAcquired?.Invoke(mission, source);

    internal static void OnMissionAdvanced(MissionAsset mission, float progressDelta) =>
        missionAdvanced?.Invoke(mission, progressDelta);

    internal static void OnMissionCompleted(MissionAsset mission) => missionCompleted?.Invoke(mission);

    internal static void OnMissionCanceled(MissionAsset mission) => missionCanceled?.Invoke(mission);
}
