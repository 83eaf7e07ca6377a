/*
 * Decides which missions a list contains. GetMissions takes the included missions or the whole
 * registry and keeps those that pass RespectFilters. Changing a field raises no event, so call
 * NotifyParametersChange afterwards to make a listening MissionsList rebuild its rows.
 */
namespace Orvane.Meta.Quest;

/// <summary>Picks the missions that a list shows.</summary>
public sealed class MissionFilter(MissionFilter.Parameter ignoredParameters = MissionFilter.Parameter.None)
{
    public GeneralFilter general;
    public DailyFilter daily;
    public string? userTag;

    /// <summary>Empty stands for the whole registry.</summary>
    public List<MissionAsset> includedMissions = [];

    public List<MissionAsset> excludedMissions = [];

    public event Action? parametersChanged;

    public enum GeneralFilter
    {
        Any,
        AcquiredOnly,
        QueuedEventsOnly,
        AcquiredOrQueuedEventsOnly,
    }

    public enum DailyFilter
    {
        Any,
        DailyOnly,
        NotDailyOnly,
    }

    [Flags]
    public enum Parameter
    {
        None = 0,
        General = 2,
        Daily = 4,
        UserTag = 8,
        IncludedMissions = 16,
        ExcludedMissions = 32,
        /// <summary>
        /// Minus one has every bit set, so HasFlag answers true for each parameter.
        /// </summary>
        All = -1,
    }

    public MissionAsset[] GetMissions() =>
        [
            .. (
                Ignores(Parameter.IncludedMissions) || includedMissions.Count == 0
                    ? MissionsManager.Missions.Values
                    : includedMissions
            ).Where(RespectFilters),
        ];

    /// <summary>
    /// All conditions must hold, and Enabled cannot be ignored: even with Parameter.All a disabled
    /// mission stays out. For the daily test, NotDailyOnly makes the right side false, so a mission
    /// passes when IsDaily is false too.
    /// </summary>
    public bool RespectFilters(MissionAsset mission) =>
        mission.Enabled
        && (Ignores(Parameter.General) || PassesGeneral(mission))
        && (Ignores(Parameter.Daily) || daily == DailyFilter.Any || mission.IsDaily == (daily == DailyFilter.DailyOnly))
        && (Ignores(Parameter.UserTag) || string.IsNullOrEmpty(userTag) || mission.HasUserTag(userTag))
        && (Ignores(Parameter.ExcludedMissions) || !excludedMissions.Contains(mission));

    public void NotifyParametersChange() => parametersChanged?.Invoke();

    private bool Ignores(Parameter parameter) => ignoredParameters.HasFlag(parameter);

    /// <summary>
    /// Counting queued changes keeps a released mission listed until its row has played them. The
    /// lookup throws for a mission that MissionUI.Initialize did not register.
    /// </summary>
    private bool PassesGeneral(MissionAsset mission) =>
        general switch
        {
            GeneralFilter.AcquiredOnly => mission.State.IsAcquired,
            GeneralFilter.QueuedEventsOnly => MissionUI.HasQueuedDelta(mission),
            GeneralFilter.AcquiredOrQueuedEventsOnly => mission.State.IsAcquired || MissionUI.HasQueuedDelta(mission),
            _ => true,
        };
}
