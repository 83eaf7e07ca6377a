namespace ParcelLane.Game;

// What the run tells the missions, and what it pays for them.
public sealed partial class GamePlay
{
    private const int CoinsInFlight = 30;

    /// <summary>The player's place among the rivals when it was last looked at; -1 before that.</summary>
    private int RacePosition = -1;

    public void MissionCompleted(MissionAsset mission)
    {
        Saved.AddCoins(mission.RewardAmount);
        VibrateLight();
        if (Flags.Now.SagaMap)
            FlyCoins(mission.RewardAmount);
        else
            StartLaunchBillFXCoroutine(0);
    }

    /// <summary>Shows coins that have been paid flying from the middle of the screen to the counter.</summary>
    public void FlyCoins(int quantity) =>
        OldGenericRewardAnimator.Instance.FlyCoins(
            Vector2.Zero,
            quantity,
            CoinsInFlight,
            () => current.OrNull()?.UpdateMoneyText()
        );

    /// <summary>An ending calls this as the vehicle arrives.</summary>
    public void ReportArrival()
    {
        if (CrashCount == 0)
            MissionReport.Level(LevelTag.DidntCrash);
    }

    protected override void OnEnable() => MissionsManager.missionCompleted += MissionCompleted;

    protected override void OnDisable() => MissionsManager.missionCompleted -= MissionCompleted;

    private static void ReportLevelWon()
    {
        MissionReport.Daily(DailyTag.FinishLevel);
        if (IsBonusLevel)
            MissionReport.Daily(DailyTag.FinishBonusLevel);
        MissionReport.LevelMission?.FinishedLevel();
    }

    private void CheckForOvertake()
    {
        if (!levelCon.race || !Flags.Now.SingularMissions || currentWayPoint < 6 || currentWayPoint % 5 != 0)
            return;
        var position = CalculateRacePosition();
        if (position < RacePosition)
            MissionReport.Level(LevelTag.Overtake);
        RacePosition = position;
    }
}
