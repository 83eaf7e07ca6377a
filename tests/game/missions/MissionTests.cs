/*
 * Plays scripted game sessions to check how missions are handed out, finished, paid and read back
 * from storage. Most tests build a Session or a Road first, because the managers they read are
 * static and reflect the running game. They then act through taps, clock changes or direct
 * reports, and compare the open missions with the saved coins. CollectAll clears the open list so
 * that later arrivals can be counted from zero.
 */
using System.Text;

namespace ParcelLane.Tests.Missions;

public sealed class MissionTests
{
    /// <summary>
    /// Tests that need Prepare or Debug derive a copy using a with expression, so this shared value
    /// stays as it is.
    /// </summary>
    private static readonly SessionOptions AtLevelThree = SessionOptions.Plain.With("Incremental=off") with
    {
        Level = 2,
    };

    /// <summary>
    /// Read afresh at each use, so it follows collections and restarts. Keep a copy, as the first
    /// test does, when values from before a restart are needed.
    /// </summary>
    private static MissionAsset[] Held => DailyMissionManager.Open;

    [Fact]
    public void DaysHandOutAtThreeAndCatchUpAndAKillLosesNothingAndPaysNothingTwice()
    {
        using var game = new Session(AtLevelThree);
        // ToList and Sum run here, before the kill, so the later comparisons are against what was
        // held then and not against reloaded state.
        var first = Held.Select(mission => mission.UniqueID).ToList();
        var rewards = Held.Sum(mission => mission.RewardAmount);
        game.Restart(killed: true);
        Assert.Equal(first, Held.Select(mission => mission.UniqueID));

        CollectAll(game);
        // 16.9 hours away hands out nothing; the 610 seconds run below carry the total past 17
        // hours (60,840 + 610 = 61,450 s against 61,200 s), and two missions arrive.
        game.Restart(killed: true, away: TimeSpan.FromHours(16.9));
        Assert.Equal((0, (double)rewards), (Held.Length, Saved.Main.Coins));

        game.Run(610f);
        Assert.Equal(2, Held.Length);
        // Compared as text, so the stored format with its seven decimals is part of the
        // expectation.
        Assert.Equal("2026-06-03T03:00:00.0000000", Prefs.GetString("LastDailyTime"));

        CollectAll(game);
        // One boundary brought two missions, yet 2.1 days away bring three, so the number does not
        // grow by two for each day missed.
        game.Restart(away: TimeSpan.FromDays(2.1));
        Assert.Equal(3, Held.Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOpenPopupListsTheMissionsThatAVideoOrTheNewDayBrings(bool video)
    {
        using var game = new Session(AtLevelThree);
        // Besides emptying the list, this taps the Missions button, so the arrivals below must
        // appear in a popup that was opened before them.
        CollectAll(game);
        game.Run(2f);
        Assert.False(Scenes.Find<DailyMissionButton>()!.NewCompleteNotif.Active);

        if (video)
            game.Tap("RefreshMissions");
        else
            game.Calendar.Advance(TimeSpan.FromDays(1));
        game.RunUntil(() => Held.Length == 2, seconds: 301f);
        game.Run(1f);
        Assert.All(Held, mission => Assert.Contains(mission.DisplayName, game.Texts()));
        // With two missions waiting, the refresh button must no longer respond, whichever way they
        // came.
        Assert.False(game.CanTap("RefreshMissions"));
    }

    [Fact]
    public void AMissionIsFinishedByPlayingAndCollectedByThePointer()
    {
        // A lambda, because the mission is looked up anew at each call: once in Prepare, which is
        // handed to the constructor, and again after play.
        var mission = () => MissionsManager.Missions["finish3"];
        using var game = new Session(AtLevelThree with { Prepare = () => mission().State.Acquire() });
        var player = new Player(game);
        player.WinLevels(3);
        Assert.True(mission().State.IsComplete);

        // Other held missions may have been completed by the same three wins, so their rewards are
        // added to the sum that collecting must pay.
        var (coins, due) = (Saved.Main.Coins, Held.Where(held => held.State.IsComplete).Sum(held => held.RewardAmount));
        player.PlayUntil(() => game.Play.HasStarted);
        Assert.Equal((false, coins + due), (mission().State.IsAcquired, Saved.Main.Coins));
    }

    /// <summary>
    /// The cases are an empty file, a JSON null, text cut off in mid-value, and well-formed JSON
    /// whose progress of 1e99 is beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"_isAcquired\":tr")]
    [InlineData("{\"_isAcquired\":true,\"_progress\":1e99}")]
    public void ADamagedFileOrResetTimeCountsAsAbsent(string content)
    {
        var files = new MemoryFileSystem();
        // Both files are written before the session is built, so that it meets them while loading.
        files.Write("finish3.mission.json", Encoding.UTF8.GetBytes(content));
        files.Write(Preferences.FileName, """{ "LastDailyTime": { "Text": "soon" } }"""u8.ToArray());
        using var game = new Session(SessionOptions.Plain with { Files = files });

        Assert.Equal(3, Held.Length);
        // Either acquired value is accepted, but progress must be 0, which also shows that the
        // damaged content was replaced on disk.
        Assert.Matches(
            """^\{"_isAcquired":(true|false),"_progress":0\}$""",
            Encoding.UTF8.GetString(files.Read("finish3.mission.json"))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFillKeyWorksOnlyInADevelopmentBuild(bool debug)
    {
        using var game = new Session(AtLevelThree with { Debug = debug });
        game.Tap("Missions");
        Input.PressKey(Key.I);
        game.Step(2);

        Assert.Equal(debug, Held[0].State.IsComplete);
    }

    [Fact]
    public void ALevelsMissionPaysOnceAndStaysOutOfTheDailyCounts()
    {
        using var road = new Road(
            "SingularMissions",
            things: """{ "kind": "levelMissions", "at": 60, "ids": ["levelDeliveries"], "always": true }"""
        );
        road.Start();
        var mission = SingularMissionController.Instance!.CurrentMission!;
        // A daily report with the same tag name must leave the level mission at zero.
        MissionReport.Daily(DailyTag.Deliveries, 5);
        Assert.Equal(0f, mission.State.Progress);

        // Four reports must leave exactly one reward in the saved coins; a second payment would
        // show up as a larger sum.
        for (var i = 0; i < 4; i++)
            MissionReport.Level(LevelTag.Deliveries);
        Assert.Equal(mission.RewardAmount, Saved.Main.Coins);
        Assert.DoesNotContain(mission, Held);
    }

    /// <summary>
    /// Hours are not folded into days, so 25.5 hours reads 25h 30min, and a wait already over by
    /// six minutes reads as zero.
    /// </summary>
    [Theory]
    [InlineData(25.5, "25h 30min")]
    [InlineData(-0.1, "0h 0min")]
    public void TheTimerShowsTheWholeWaitAndNeverLess(double hours, string text) =>
        Assert.Equal(text, DailyMissionManager.FormatWait(TimeSpan.FromHours(hours)));

    [Fact]
    public void EveryTagHasAMissionAndEveryIdNamesAFileOfItsOwn()
    {
        using var game = new Session(SessionOptions.Plain);
        var missions = Configuration.Instance.EveryMissions;

        // Tags are matched by enum name, so a new enum member fails here until a mission carries
        // it.
        Assert.All(
            Enum.GetNames<DailyTag>(),
            tag => Assert.Contains(missions, mission => mission.IsDaily && mission.HasUserTag(tag))
        );
        Assert.All(
            Enum.GetNames<LevelTag>(),
            tag => Assert.Contains(missions, mission => !mission.IsDaily && mission.HasUserTag(tag))
        );
        // A mission's state is kept in a file named after its id, as in finish3.mission.json.
        // Letters and digits keep that name valid, and distinct ids keep two missions from sharing
        // one file.
        Assert.All(missions, mission => Assert.Matches("^[A-Za-z0-9]+$", mission.UniqueID));
        Assert.Distinct(missions.Select(mission => mission.UniqueID));
    }

    private static void CollectAll(Session game)
    {
        // Completes the missions held now, then taps until the list is empty. TryTap is used
        // because the popup may already be open, as after an earlier call.
        Array.ForEach(Held, mission => mission.State.ForceComplete());
        game.TryTap("Missions");
        while (Held.Length > 0)
            game.Tap("CollectMission");
    }
}
