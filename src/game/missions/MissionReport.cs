namespace Orvane.Meta.Quest;

/// <summary>What daily missions count. The names are the missions' tags.</summary>
public enum DailyTag
{
    FinishLevel,
    FinishBonusLevel,
    CollectMoney,
    Deliveries,
    NearMiss,
    GetSkin,
    GetVehicle,
    GetDriver,
    UpgradeBox,
    UpgradeOffline,
    RaceRun,
    RaceWin,
    TournamentWin,
}

/// <summary>What a level's own mission counts. The names are the missions' tags.</summary>
public enum LevelTag
{
    Deliveries,
    CollectedMoneyBall,
    CollectedCash,
    Overtake,
    DidntCrash,
    NearMiss,
    GlassBreak,
    FinishedLevel,
}

/// <summary>How the game tells the missions what the player has done. Each way does nothing while its switch is off.</summary>
public static class MissionReport
{
    /// <summary>The controller of the level's mission, while its switch is on.</summary>
    public static SingularMissionController? LevelMission =>
        Flags.Now.SingularMissions ? SingularMissionController.Instance : null;

    public static void Daily(DailyTag tag, float amount = 1f)
    {
        if (!Flags.Now.DailyMissions)
            return;

        // A level's mission shares two tags with the daily ones, and is told separately.
        var name = tag.ToString();
        foreach (var mission in MissionsManager.FindMissions(mission => mission.IsDaily && mission.HasUserTag(name)))
            mission.State.AddToProgress(amount);
    }

    public static void Level(LevelTag tag) => LevelMission?.AddProgress(tag.ToString());
}
