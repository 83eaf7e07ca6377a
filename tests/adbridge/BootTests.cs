/*
 * Checks the way from the loading screen into the game, and what happens there when the network
 * drops. The first test assembles the loader by hand around a fake SDK, to control when the kit
 * wakes. The others boot the whole app in a world of their own.
 */
namespace ParcelLane.Tests.AdBridge;

public class BootTests
{
    /// <summary>
    /// The later of the two conditions decides. A kit present from the start still waits until 1
    /// second, while one that wakes at 3.05 opens the game just after 3.1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(3.05f, 3.1f)]
    public void TheLoaderWaitsForASecondAndForTheKit(float kitWakesAt, float opensAt)
    {
        var sdk = FakeSdk.Create();
        using var box = AdWorld.Start(sdk);
        Keepers.Switches().Spawn();
        LoadingScreen.Build().Spawn();
        box.Run(kitWakesAt);
        new Node().With(new PellaxoBehaviour()).Spawn();

        box.Run(opensAt - kitWakesAt);
        // Nothing has changed yet at the limit. One more step switches both the scene and the
        // flag.
        Assert.Equal((BuildIndex.Boot, false), (Scenes.Index, Flags.Now.StoryArcLite));
        box.Step();
        Assert.Equal((BuildIndex.Game, true), (Scenes.Index, Flags.Now.StoryArcLite));
        Assert.Equal(["sdkIsInit", "gameLoadingFinish"], sdk.TakeCalls());
    }

    [Fact]
    public void TheGameBootsWithAVideoReady()
    {
        using var world = Boot();

        Assert.Equal(
            (BuildIndex.Game, "desktop", true),
            (Scenes.Index, HVAdInnerCore.currentChannel, HVAdInnerCore.RewardLoaded)
        );
        Assert.Empty(Log.Faults);
        Assert.Empty(Localization.MissingKeys);
    }

    [Fact]
    public void TheOfflineBlockerFollowsTheNetworkButSparesARunningLevel()
    {
        using var world = Boot();

        Assert.Equal((true, true), BlockedAfterAStep(reachable: false));
        Assert.Equal((false, false), BlockedAfterAStep(reachable: true));
        // Once a level is running, losing the network must neither raise the panel nor disable
        // input.
        GamePlay.current.boolLevelStart = true;
        Assert.Equal((false, false), BlockedAfterAStep(reachable: false));
        Assert.Empty(Log.Faults);

        (bool Panel, bool Input) BlockedAfterAStep(bool reachable)
        {
            Device.Reachable = reachable;
            world.Step();
            return (AirplaneControl.current!.airPlaneCanvas.Active, GamePlay.current.disableInput);
        }
    }

    /// <summary>
    /// Files live in memory, so no saved progress carries over between tests. The 70 steps carry
    /// the app through loading into the game scene.
    /// </summary>
    private static World Boot()
    {
        var world = new World(
            ParcelLaneApp.Create(new LaunchOptions { Ads = new() { Pumped = true } }),
            new Host { Files = new MemoryFileSystem() }
        );
        for (var step = 0; step < 70; step++)
            world.Step();
        return world;
    }
}
