/*
 * Shows the popup of daily missions with its timer, video refresh and closing ad. OnWake leaves
 * one live copy as Instance, the one whose SagaMap matches the flag. The first frame either opens
 * the popup or hides it, and while it is open each frame calls Refresh. Closing goes through Hide,
 * which raises PopUpClosed so that the button can recount.
 */
namespace Orvane.Meta.Quest;

/// <summary>The popup of daily missions. It opens by itself once after each hand-out.</summary>
public sealed class DailyMissionManager : Component
{
    public const int UNLOCK_LEVEL = 2;
    private const int InterstitialsFromLevel = 5;

    /// <summary>
    /// Static, so it outlives any scene: a subscriber must remove itself when it is disabled.
    /// </summary>
    public static Action? PopUpClosed;

    public required Node PopUp;
    public Node RefreshRVButton = null!;
    public Node RefreshText = null!;
    public Label TimerText = null!;
    public MissionsList MissionList = null!;

    /// <summary>Whether this copy belongs to the layout with the map.</summary>
    public bool SagaMap;

    /// <summary>
    /// The whole minutes last written to the timer. Null until the first write, so the first one is
    /// never skipped.
    /// </summary>
    private long? shownMinutes;

    public static DailyMissionManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Daily missions that are held and not yet collected.</summary>
    public static MissionAsset[] Open => MissionsManager.FindMissions(IsOpen);

    /// <summary>
    /// TotalHours keeps waits of over a day whole: 26.5 hours gives "26h 30min", where Hours would
    /// give 2. A negative wait reads "0h 0min".
    /// </summary>
    public static string FormatWait(TimeSpan wait) =>
        wait < TimeSpan.Zero ? FormatWait(TimeSpan.Zero) : $"{(int)wait.TotalHours}h {wait.Minutes}min";

    public void ShowPopUp()
    {
        PopUp.Active = true;
        // Cleared on showing, so that the popup opens by itself only once for each hand-out.
        DailyMissions.HasNews = false;
        Refresh();
    }

    public void Hide()
    {
        PopUp.Active = false;
        PopUpClosed?.Invoke();
    }

    public void Refresh()
    {
        var allCollected = MissionsManager.FindMission(IsOpen) is null;
        RefreshRVButton.Active = RefreshText.Active = TimerText.Node.Active = allCollected;
        var wait = MissionsManager.NextDailyResetTime - Time.Now;
        // This runs each frame, so the label is written only when the minute changes: 12h 5min 40s
        // counts as 725, and so does every second until 12h 5min is past.
        if (allCollected && shownMinutes != (long)wait.TotalMinutes)
            (shownMinutes, TimerText.Text) = ((long)wait.TotalMinutes, FormatWait(wait));
    }

    public void OnRefreshRVClicked() => Pellaxo.ShowRewardedVideo(OnRVWtachd, "RefreshRV");

    /// <summary>
    /// An unfinished video changes nothing.
    /// </summary>
    public void OnRVWtachd(bool complete)
    {
        if (complete)
            MissionsManager.ForceGiveNewDailyMissions();
    }

    public void OnHideClicked()
    {
        // At level 4 the popup closes at once. From level 5 on, Hide is handed to the ad as its
        // callback, and the popup stays open until that is called.
        if (Saved.Main.CurrentLevel < InterstitialsFromLevel)
            Hide();
        else
            Pellaxo.ShowInterstitial(
                Hide,
                ignoreConditions: false,
                EventString.scenario_inter_4,
                ConstString.inters_tag_old
            );
    }

    protected override void OnWake()
    {
        if (SagaMap != Flags.Now.SagaMap || Instance is not null)
            Node.Hidden().Destroy();
        else
            Instance = this;
    }

    protected override void OnEnable() => MissionsManager.missionAcquired += ListNewMission;

    protected override void OnDisable() => MissionsManager.missionAcquired -= ListNewMission;

    protected override void OnFirstFrame()
    {
        if (Flags.Now.DailyMissions && Saved.Main.CurrentLevel >= UNLOCK_LEVEL && DailyMissions.HasNews)
            ShowPopUp();
        else
            Hide();
    }

    protected override void OnFrame()
    {
        if (PopUp.Active)
            Refresh();
    }

    private static bool IsOpen(MissionAsset mission) =>
        mission is { IsDaily: true, State: { IsAcquired: true, IsValidated: false } };

    // Missions arrive under the player's eyes after the video, and when the timer runs out.
    private void ListNewMission(MissionAsset mission, AcquiredSource source)
    {
        if (PopUp.Active)
            MissionList.Actualize();
    }
}
