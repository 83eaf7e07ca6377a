namespace Orvane.Meta.Quest;

/// <summary>Placed in a level, it puts forward missions that suit that level.</summary>
public sealed class SingularMissionOverride : Component
{
    /// <summary>They are always taken, not just half of the time.</summary>
    public bool FullOverride;

    public IReadOnlyList<MissionAsset> OverrideList = [];

    // Not on waking: the controller does not know its level until the level has been made. A bonus level or a race
    // has lost the things that these missions count.
    protected override void OnFirstFrame()
    {
        if (
            MissionReport.LevelMission is not { } controller
            || BonusLevelControl.current.bonusLevel
            || GamePlay.current.levelCon.race
        )
            return;
        controller.Override = this;
        controller.ChooseMission();
    }
}
