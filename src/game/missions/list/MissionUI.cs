/*
 * Keeps two things for each mission: the state last played on screen and a queue of the changes
 * since. Initialize records the starting states and subscribes to MissionsManager, whose events
 * append to the queues. SingleMissionController peeks at the oldest change and dequeues it when it
 * can be played, which moves the base state forward by that change.
 */
namespace Orvane.Meta.Quest;

public enum DeltaType
{
    Acquired,
    Advanced,
    Completed,
    Unacquired,
}

/// <param name="progress">The progress that goes with the change, not the difference.</param>
public readonly record struct Delta(DeltaType type, float progress);

/// <summary>Records each mission's changes, so that a row can play those that happened while no list was shown.</summary>
public static class MissionUI
{
    private static Dictionary<MissionAsset, (bool IsAcquired, float Progress)> _baseStates => field ??= [];
    private static Dictionary<MissionAsset, List<Delta>> _deltas => field ??= [];

    /// <summary>
    /// Run it once, before any lookup. A mission without an entry makes the lookups throw, and a
    /// second run would subscribe the handlers twice and record every event double.
    /// </summary>
    public static void Initialize()
    {
        foreach (var mission in MissionsManager.Missions.Values)
            (_baseStates[mission], _deltas[mission]) = ((mission.State.IsAcquired, mission.State.Progress), []);
        MissionsManager.missionAcquired += OnAcquired;
        MissionsManager.missionAdvanced += OnAdvanced;
        MissionsManager.missionCompleted += OnCompleted;
        MissionsManager.missionCanceled += OnReleased;
    }

    public static bool HasQueuedDelta(MissionAsset mission) => _deltas[mission].Count > 0;

    public static Delta? PeekDelta(MissionAsset mission) => HasQueuedDelta(mission) ? _deltas[mission][0] : null;

    /// <summary>The state that the screen was last given.</summary>
    public static (bool IsAcquired, float Progress) GetBaseState(MissionAsset mission) => _baseStates[mission];

    public static Delta? DequeueDelta(MissionAsset mission)
    {
        if (PeekDelta(mission) is not { } delta)
            return null;
        _deltas[mission].RemoveAt(0);
        var shown = _baseStates[mission];
        // Each kind of change touches one half of the state. From (true, 2), Advanced with 5 gives
        // (true, 5), and Unacquired then gives (false, 5).
        _baseStates[mission] = delta.type is DeltaType.Acquired or DeltaType.Unacquired
            ? (delta.type == DeltaType.Acquired, shown.Progress)
            : (shown.IsAcquired, delta.progress);
        return delta;
    }

    private static void OnAcquired(MissionAsset mission, AcquiredSource source)
    {
        Log.Info("===acquired callback?  ");
        _deltas[mission].Add(new Delta(DeltaType.Acquired, mission.MinProgress));
    }

    private static void OnAdvanced(MissionAsset mission, float progressDelta)
    {
        if (progressDelta == 0f)
            return;
        var queue = _deltas[mission];
        // Advances in a row merge into the latest, which loses nothing because a delta holds the
        // total reached: 1, 2 and 3 leave a single delta of 3. Another kind of change in between
        // keeps them apart.
        if (queue is [.., { type: DeltaType.Advanced }])
            queue.RemoveAt(queue.Count - 1);
        queue.Add(new Delta(DeltaType.Advanced, mission.State.Progress));
    }

    private static void OnCompleted(MissionAsset mission)
    {
        _deltas[mission].Add(new Delta(DeltaType.Completed, mission.MaxProgress));
        // Completion queues two changes, so that the row plays the finish first and the release
        // after it.
        OnReleased(mission);
    }

    private static void OnReleased(MissionAsset mission) =>
        _deltas[mission].Add(new Delta(DeltaType.Unacquired, mission.MinProgress));
}
