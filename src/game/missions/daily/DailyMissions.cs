/*
 * Draws random daily missions and keeps the time of the next hand-out in Prefs. Initialize
 * restores that time, or makes the first hand-out, and then registers CheckForNewDaily as a
 * regular tick. Every hand-out ends in GiveRandomDaily, which saves the states and moves the reset
 * time on. It reads and changes mission.State, so SaveAndLoader must have linked the states first.
 */
using System.Globalization;

namespace Orvane.Meta.Quest;

/// <summary>Hands out daily missions: some at the first launch, and more after each 03:00.</summary>
public static class DailyMissions
{
    private const int _acquisitionHour = 3;
    private const float _secondsBetweenTwoChecks = 300f;
    private const string _dateTimeFormat = "O";
    private const string NewsKey = "HasShownNewDaily";

    // Despite its name, this holds the time of the next reset.
    private const string _playerPrefKey = "LastDailyTime";

    public static DateTime NextDailyTime { get; private set; }

    /// <summary>There are missions that the popup has not shown yet. The key says the opposite of what it holds.</summary>
    public static bool HasNews
    {
        // A missing key counts as news, so a new player sees the popup.
        get => Prefs.GetInt(NewsKey, 1) == 1;
        set => Prefs.SetInt(NewsKey, value ? 1 : 0);
    }

    private static MissionAsset[] Dailies => MissionsManager.FindMissions(mission => mission.IsDaily);

    public static void Initialize()
    {
        if (Configuration.Instance.DailyMax <= 0 || Dailies.Length == 0)
            return;
        if (
            DateTime.TryParseExact(
                Prefs.GetString(_playerPrefKey),
                _dateTimeFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var next
            )
        )
            NextDailyTime = next;
        else
            OnFirstLaunch();
        // AtTheBeginning makes the check run at once, and again whenever the focus returns, not
        // only every five minutes.
        StaticRegularTick.New(CheckForNewDaily, _secondsBetweenTwoChecks, InvokeTiming.AtTheBeginning);
    }

    public static void OnFirstLaunch() => GiveRandomDaily(Configuration.Instance.DailyStartingCount);

    public static void CheckForNewDaily()
    {
        if (Time.Now <= NextDailyTime)
            return;
        // Whole days late, plus the one now due: 50 hours late gives 2 + 1 = 3 batches. The room
        // left in GiveRandomDaily still caps the total.
        var batches = Configuration.Instance.DailyCatchUp ? (Time.Now - NextDailyTime).Days + 1 : 1;
        GiveRandomDaily(batches * Configuration.Instance.DailyGivenPerDay);
    }

    public static void ForceGiveNew()
    {
        GiveRandomDaily(Configuration.Instance.DailyGivenPerDay);
        Log.Info("New daily missions given.");
    }

    /// <summary>
    /// Only the stored time goes, and mission states stay. The next Initialize then finds nothing
    /// to parse and takes the first-launch path.
    /// </summary>
    public static void ResetSave()
    {
        Prefs.Delete(_playerPrefKey);
        Prefs.Save();
        Log.Info("Daily mission save was successfully reset.");
    }

    public static void GiveRandomDaily(int count)
    {
        HasNews = true;
        // A mission already held skips the canBeAcquiredDaily test, and with no subscriber the
        // others pass it too.
        var eligible = Dailies
            .Where(mission =>
                mission.Enabled
                && (mission.State.IsAcquired || (MissionsManager.canBeAcquiredDaily?.Invoke(mission) ?? true))
            )
            .ToList();
        eligible.ForEach(mission => mission.State.IsValidated = false);

        var candidates = eligible.FindAll(mission => !mission.State.IsAcquired);
        // Held missions use up room: with DailyMax 5 and 4 held, a count of 3 draws only 1. Zero
        // or negative room draws none.
        var room = Configuration.Instance.DailyMax - (eligible.Count - candidates.Count);
        for (var left = Math.Min(count, room); left > 0 && candidates.Count > 0; left--)
        {
            var drawn = Chance.Pick(candidates);
            candidates.Remove(drawn);
            drawn.State.AcquireWithSource(AcquiredSource.Daily);
            drawn.State.ResetProgress();
        }

        // The states go first: with only the time saved, a kill would lose the day's missions.
        SaveAndLoader.SaveAllMissionsStates();
        SetNextDailyTime();
    }

    private static void SetNextDailyTime()
    {
        // Three in the morning of the day after today's date, so at 14:00 it is 13 hours away. The
        // unspecified kind keeps any offset out of the "O" text, so the time reads back as the
        // same clock time in another zone.
        NextDailyTime = DateTime
            .SpecifyKind(Time.Now.Date, DateTimeKind.Unspecified)
            .AddHours(_acquisitionHour)
            .AddDays(1);
        Prefs.SetString(_playerPrefKey, NextDailyTime.ToString(_dateTimeFormat, CultureInfo.InvariantCulture));
        Prefs.Save();
    }
}
