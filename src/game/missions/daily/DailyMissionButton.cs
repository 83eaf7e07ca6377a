/*
 * Keeps a count badge in step with the daily missions that are complete but not collected.
 * Enabling the button makes a first count, and four static events, heard only while it is enabled,
 * set off later ones through CheckComplete. A click goes to the live DailyMissionManager, or
 * nowhere if there is none.
 */
namespace Orvane.Meta.Quest;

/// <summary>Opens the daily missions, and shows how many wait to be collected.</summary>
public sealed class DailyMissionButton : Component
{
    public required Node NewCompleteNotif;
    public required Label CompleteNumberText;

    public void OnButtonClick() => DailyMissionManager.Instance?.ShowPopUp();

    public void CheckComplete()
    {
        // With three missions open and two of them complete, the badge shows "2". With none
        // complete it is hidden.
        var waiting = DailyMissionManager.Open.Count(mission => mission.State.IsComplete);
        (NewCompleteNotif.Active, CompleteNumberText.Text) = (waiting > 0, $"{waiting}");
    }

    protected override void OnFirstFrame() =>
        Node.Active =
            Flags.Now.DailyMissions
            && (Flags.Now.SagaMap || Saved.Main.CurrentLevel >= DailyMissionManager.UNLOCK_LEVEL);

    protected override void OnEnable()
    {
        CheckComplete();
        DailyMissionManager.PopUpClosed += CheckComplete;
        MissionsManager.missionAdvanced += MissionAdvanced;
        MissionsManager.missionCompleted += MissionCompleted;
    }

    protected override void OnDisable()
    {
        DailyMissionManager.PopUpClosed -= CheckComplete;
        MissionsManager.missionAdvanced -= MissionAdvanced;
        MissionsManager.missionCompleted -= MissionCompleted;
    }

    private void MissionCompleted(MissionAsset mission) => CheckComplete();

    private void MissionAdvanced(MissionAsset mission, float progressDelta) => CheckComplete();
}
