/*
 * Tests the built-in video that takes the place of an SDK. Most tests use the pumped mode, where
 * running the sandbox is enough to bring the answers. The first test uses the default mode, where
 * answers come from a thread of their own and have to be polled for. Answers are collected in a
 * list, so a missing or doubled one shows up as well as a wrong one.
 */
namespace ParcelLane.Tests.AdBridge;

public class StandInTests
{
    private readonly List<bool> answers = [];

    [Fact]
    public void ThreeVideosInARowPayFromASecondThreadThatEndsWithTheWorld()
    {
        Thread? answering = null;
        using (var box = new Sandbox())
        {
            AdResources.Add(Resources, new LaunchOptions());
            // This extra splash listener is there only to capture the thread that the answers come
            // from.
            var probe = new HvSplashListener();
            probe.SplashEnd += () => answering = Thread.CurrentThread;
            VantorAdManager.isSdkInit(new SdkInitListener(), probe);
            Initialize.Initializes();

            for (var shown = 1; shown <= 3; shown++)
            {
                StepUntil(() => HVAdInnerCore.RewardLoaded);
                // An answer counts as true only if the video was watched and the callback ran on
                // the main thread.
                Pellaxo.ShowRewardedVideo(watched => answers.Add(watched && HVAdInnerCore.IsMainThread), "test");
                StepUntil(() => answers.Count == shown);
            }
        }

        Assert.Equal([true, true, true], answers);
        // Leaving the using block disposed of the sandbox, which must also have ended the thread.
        Assert.False(answering!.IsAlive);
    }

    /// <summary>
    /// A video that fails to show answers false, yet another is loaded afterwards. With a supply
    /// that never loads, the answer is still false rather than missing.
    /// </summary>
    [Theory]
    [InlineData(VideoSupply.Plenty, true, true)]
    [InlineData(VideoSupply.NeverLoads, false, false)]
    [InlineData(VideoSupply.FailsToShow, false, true)]
    public void EverySupplyGivesExactlyOneAnswer(VideoSupply videos, bool watched, bool loadedAfterwards)
    {
        using var box = AdWorld.Start(new AdOptions { Pumped = true, Videos = videos });

        RewardedVideo.ShowOrDecline(answers.Add, "test");
        box.Run(StandInVideo.Seconds + 0.1f);

        Assert.Equal([watched], answers);
        Assert.Equal(loadedAfterwards, HVAdInnerCore.RewardLoaded);
    }

    [Fact]
    public void ClosingEarlyEarnsNothingEvenAfterARewardAndWithInputOff()
    {
        using var box = AdWorld.Start();
        Pellaxo.ShowRewardedVideo(answers.Add, "first");
        // Runs just past the video's length, so the first one is watched to its end and earns its
        // reward.
        box.Run(StandInVideo.Seconds + 0.1f);

        // The game's interface is off, but the video's close button must still respond.
        Interface.InputEnabled = false;
        Pellaxo.ShowRewardedVideo(answers.Add, "second");
        box.Run(1f);
        box.Tap(StandInVideo.CloseButtonName);
        box.Step();

        Assert.Equal([true, false], answers);
        Assert.True(HVAdInnerCore.RewardLoaded);
    }

    [Fact]
    public void TheGameStandsStillUnderAVideoAndSeesNoneOfItsTouches()
    {
        using var box = AdWorld.Start();
        var game = new Node().Spawn().Add(new TouchLog());
        Time.Scale = 0.5f;
        Input.Press(Screen.Center);
        box.Step();
        var (realTime, fired) = (Time.Real, false);
        // An unscaled tween would run on real time, so it shows whether the game's clock stood
        // still under the video.
        Tween.Delay(game, 1f, () => fired = true).Unscaled();

        Pellaxo.ShowRewardedVideo(answers.Add, "test");
        // The release and the new press happen under the video, so the game's log must still hold
        // only the first P.
        Input.Release();
        Input.Press(Screen.Center);
        box.Run(StandInVideo.Seconds - 0.1f);
        Assert.Equal((realTime, "P"), (Time.Real, game.Seen));

        // The finger is still down as the video ends: the game's own touch ends, and no new one begins.
        box.Run(0.3f);
        Input.Release();
        box.Step(2);
        // The game sees one release and no new press, and its time scale is back at 0.5. The tween
        // has not fired, as only a fraction of its second has passed outside the video.
        Assert.Equal(("PR", 0.5f, false), (game.Seen, Time.Scale, fired));
        Assert.Equal([true], answers);
    }

    /// <summary>
    /// Steps the world on each try while the other thread works, and fails the test after 30
    /// seconds.
    /// </summary>
    private static void StepUntil(Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    World.Current.Step();
                    return done();
                },
                TimeSpan.FromSeconds(30)
            )
        );

    private sealed class TouchLog : Component
    {
        public string Seen { get; private set; } = "";

        /// <summary>
        /// Adds one letter a frame and nothing when there is no touch, so idle frames leave the log
        /// unchanged.
        /// </summary>
        protected override void OnFrame() =>
            Seen +=
                Input.Pressed ? "P"
                : Input.Released ? "R"
                : Input.Held ? "H"
                : "";
    }
}
