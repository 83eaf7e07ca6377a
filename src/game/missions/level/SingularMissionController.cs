/*
 * Holds the mission of the current level, counts its progress and pays its coins. OnLevelLoaded
 * chooses a mission, AddProgress advances it when a reported tag matches, and FinishedLevel marks
 * a failure and clears it. Setting CurrentProgress also redraws SingularMissionUI, if there is
 * one.
 */
namespace Orvane.Meta.Quest;

/// <summary>Gives each level one mission of its own, and pays for it the moment it is done.</summary>
public sealed class SingularMissionController : SingletonMB<SingularMissionController>
{
    public required IReadOnlyList<MissionAsset> DefaultMissions,
        GlassMissions,
        RaceMissions,
        BonusMissions;
    public SingularMissionOverride? Override;

    private bool rewardGiven;

    public MissionAsset? CurrentMission { get; private set; }

    /// <summary>What the counter on the screen shows.</summary>
    public int CurrentProgress
    {
        get;
        set
        {
            field = value;
            if (CurrentMission is not null)
                SingularMissionUI.Instance?.Fill(CurrentMission, value);
        }
    }

    public void OnLevelLoaded() => ChooseMission();

    public void ChooseMission()
    {
        // A mission already held is taken again with its progress reset. Drawing from the
        // candidates needs CurrentMission to be null, as ResetMission leaves it.
        if (Flags.Now.SingularMissions)
            Take(CurrentMission ?? Chance.Pick(Candidates()));
    }

    public void AddGlassMissions() => Take(Chance.Pick(UsefulExtensions.Choose(50) ? GlassMissions : DefaultMissions));

    public void AddProgress(string tag)
    {
        if (CurrentMission is not { } mission || !mission.HasUserTag(tag))
            return;
        mission.State.AddToProgress(1f);
        // rewardGiven keeps the coins from being paid twice if the progress still equals the
        // maximum on a later call.
        if (mission.State.Progress == mission.MaxProgress && !rewardGiven)
        {
            rewardGiven = true;
            Saved.AddCoins(mission.RewardAmount);
            SingularMissionUI.Instance?.RewardPlayer();
        }
        // Counts on past the goal; the UI caps what it shows.
        CurrentProgress++;
    }

    public void FinishedLevel()
    {
        // Has to come before ResetMission, which drops the mission tested here.
        if (CurrentMission is { State.IsComplete: false })
            SingularMissionUI.Instance?.FinishedLevel();
        Override = null;
        ResetMission();
    }

    public void ResetMission() => (CurrentMission, rewardGiven) = (null, false);

    protected override void OnWake() => Node.KeepAcrossScenes();

    /// <summary>
    /// A filled override wins outright with FullOverride, otherwise on the draw of Choose(50).
    /// After that a bonus level goes before a race, and a race before the defaults.
    /// </summary>
    private IReadOnlyList<MissionAsset> Candidates() =>
        Override.OrNull() is { OverrideList.Count: > 0 } own && (UsefulExtensions.Choose(50) || own.FullOverride)
            ? own.OverrideList
        : BonusLevelControl.current.bonusLevel ? BonusMissions
        : GamePlay.current.levelCon.race ? RaceMissions
        : DefaultMissions;

    private void Take(MissionAsset mission)
    {
        // Set before CurrentProgress, whose setter needs the mission to fill the counter.
        CurrentMission = mission;
        mission.State.Acquire();
        CurrentProgress = 0;
        mission.State.ResetProgress();
    }
}
