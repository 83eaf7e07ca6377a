namespace ParcelLane.Playtest;

/// <summary>Collects what is finished, and closes the list.</summary>
public sealed class MissionsHabit : IHabit
{
    public bool Act(Player player) =>
        DailyMissionManager.Instance is { PopUp.Active: true }
            ? player.Game.TryTap("CollectMission", "CloseMissions")
            : DailyMissionManager.Open.Any(mission => mission.State.IsComplete) && player.Game.TryTap("Missions");
}
