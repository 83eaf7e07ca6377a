/*
 * Links a MissionState to each mission at start and writes changed ones back, one file each.
 * Initialize loads everything, then registers SaveAllMissionsStates as a tick that also runs when
 * the focus is lost or the game quits. WasModifiedSinceLastCall decides what is written, and a
 * failed write marks the state again so that the next pass retries it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Meta.Quest;

/// <summary>Keeps each mission's state in a small file of its own.</summary>
public static class SaveAndLoader
{
    private const string _saveExtension = "mission.json";
    private const float _secondsBetweenTwoAutoSaves = 30f;

    public static void Initialize()
    {
        foreach (var mission in MissionsManager.Missions.Values)
            LoadStateAndLinkToAsset(mission);
        StaticRegularTick.New(SaveAllMissionsStates, _secondsBetweenTwoAutoSaves, InvokeTiming.AtTheEnd);
    }

    /// <summary>
    /// An ID of "Win3" gives "Win3.mission.json".
    /// </summary>
    public static string GetSavePathFromMission(MissionAsset mission) =>
        Path.ChangeExtension(mission.UniqueID, _saveExtension);

    public static void LoadStateAndLinkToAsset(MissionAsset mission)
    {
        // The fresh state comes first, so a mission that is unsaved, disabled or unreadable still
        // has one.
        mission.State = new MissionState(mission);
        if (!mission.IsSaved || !mission.Enabled || Read(GetSavePathFromMission(mission)) is not { } saved)
            return;
        (mission.State.IsAcquired, mission.State.Progress) = (saved._isAcquired, saved._progress);
        // The result is dropped on purpose: the call uses up the change made by loading, which
        // would otherwise be written straight back.
        mission.State.WasModifiedSinceLastCall();
    }

    public static void SaveAllMissionsStates()
    {
        foreach (var mission in MissionsManager.Missions.Values)
        {
            var state = mission.State;
            if (!mission.IsSaved || !state.WasModifiedSinceLastCall())
                continue;
            if (
                !Files.Write(
                    GetSavePathFromMission(mission),
                    JsonSerializer.SerializeToUtf8Bytes(new SavedState(state.IsAcquired, state.Progress))
                )
            )
                state.MarkModified();
        }
    }

    private static SavedState? Read(string name)
    {
        if (Files.Read(name) is not { } content)
            return null;
        try
        {
            // A null document or a progress that is not finite is thrown as a JsonException, to
            // share the path of broken JSON: the file is set aside and the mission starts afresh.
            return JsonSerializer.Deserialize<SavedState>(content) is { } saved && float.IsFinite(saved._progress)
                ? saved
                : throw new JsonException("It holds no state.");
        }
        catch (JsonException exception)
        {
            Files.SetAside(name, exception.Message);
            return null;
        }
    }

    private sealed record SavedState(
        [property: JsonRequired] bool _isAcquired,
        [property: JsonRequired] float _progress
    );
}
