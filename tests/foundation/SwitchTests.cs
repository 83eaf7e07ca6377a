/*
 * Checks which feature switches are on after boot, how chosen values rank against defaults and
 * forced ones, and how zone difficulty depends on its settings. The boot tests spawn the switch
 * keeper in a Sandbox, call InitializeABTest and read the outcome from Flags.Now.
 */
namespace ParcelLane.Tests.Foundation;

public class SwitchTests
{
    /// <summary>
    /// Reads each named field by reflection and keeps those that hold true. The result follows the
    /// order of SwitchNames, so the expected lists must too.
    /// </summary>
    private static IEnumerable<string> On =>
        TuningStore.SwitchNames.Where(name => typeof(ABTestRemoteConfig).GetField(name)!.GetValue(Flags.Now) is true);

    [Fact]
    public void BootAddsTheLightStoryToTheDefaultsAndASecondLoaderChangesNothing()
    {
        const string defaults =
            "BonusLevels RaceMode Incremental StarSystem WareHouse EasierZoneOne RecoverPackagesRV WarehouseOldSystem DailyMissions SagaMap FloatingDrone WarehouseRoomIncome StoryArc";
        using var game = new Sandbox();
        Assert.Equal(defaults.Split(' '), On);

        Keepers.Switches().Spawn();
        RemoteConfigsLoader.Instance!.InitializeABTest();
        var second = Keepers.Switches().Spawn();
        game.Step();

        Assert.False(second.Exists());
        Assert.Equal([.. defaults.Split(' '), "StoryArcLite"], On);
    }

    [Fact]
    public void ChosenSwitchesHoldOverDefaultsAndOverWhatBootForces()
    {
        using var game = new Sandbox();
        // Horn is off by default and StoryArc on, so both choices go against the defaults and must
        // still stand after boot.
        TuningStore.Fill(new Dictionary<string, bool> { ["Horn"] = true, ["StoryArc"] = false });
        Keepers.Switches().Spawn().Get<RemoteConfigsLoader>().InitializeABTest();

        Assert.Equal((true, false), (Flags.Now.Horn, Flags.Now.StoryArc));
        Assert.Throws<ArgumentException>(() =>
            TuningStore.Fill(new Dictionary<string, bool> { ["DebugString"] = true })
        );
    }

    /// <summary>
    /// A LevelChange of 0 must still give a finite difficulty, here 0.6. Values are compared to
    /// four decimal places.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2f)]
    [InlineData(true, 2, 0.7f)]
    [InlineData(true, 0, 0.6f)]
    public void ZoneDifficultyRisesInWholeSteps(bool enabled, int levelChange, float atLevelFive) =>
        Assert.Equal(
            atLevelFive,
            new ZoneDifficultyConfig { Enabled = enabled, LevelChange = levelChange }.DifficultyAt(5),
            4
        );
}
