/*
 * Drives the ad core through a fake SDK. A test fetches the listener that the core registered,
 * calls it as the SDK would, and steps the sandbox so that queued work runs on the main thread. It
 * then compares the recorded commands. Taking the calls also empties the record, so each check
 * sees only what happened since the one before, and the order of the checks matters.
 */
namespace ParcelLane.Tests.AdBridge;

public class AdCoreTests
{
    private readonly FakeSdk sdk = FakeSdk.Create();

    /// <summary>
    /// The near misses pin down how channels are matched. Plain huawei drops the splash event while
    /// huawei2 keeps it, and vivo_ads holds the banner back while a capitalised Vivo does not. A
    /// null channel still reports the splash but shows no banner.
    /// </summary>
    [Theory]
    [InlineData("oppo", true, true)]
    [InlineData("huawei", false, true)]
    [InlineData("huawei2", true, true)]
    [InlineData("vivo_ads", true, false)]
    [InlineData("Vivo", true, true)]
    [InlineData(null, true, false)]
    public void TheChannelDecidesTheSplashEventAndTheBanner(string? channel, bool reportsSplash, bool showsBanner)
    {
        using var box = AdWorld.Start(sdk);
        var raised = false;
        HVAdInnerCore.onBannerShow += () => raised = true;
        sdk.Ready = true;
        sdk.Started(channel);
        sdk.Listener<SetNativeBannerListener>().onAdLoaded();
        box.Step();
        // Emptying the record here means that a banner found later can only have been shown after
        // the splash ended.
        var beforeSplashEnd = sdk.TakeCalls();
        Assert.Equal(
            reportsSplash,
            beforeSplashEnd.Contains("""reportCustomEvent scenario_splash_cool {"ready":"-1"}""")
        );
        // The banner has already loaded by now, so this proves that the splash holds it back.
        Assert.DoesNotContain("showNativeBanner", beforeSplashEnd);

        sdk.Listener<HvSplashListener>().splashEnd();
        box.Step();
        Assert.Equal(showsBanner, sdk.TakeCalls().Contains("showNativeBanner"));
        Assert.Equal(showsBanner, raised);
        Assert.Equal(channel ?? "", HVAdInnerCore.currentChannel);
    }

    [Fact]
    public void VivoShowsTheBannerOnlyWhileItIsWanted()
    {
        using var box = Started("vivo");
        // The event that other channels raise with the banner must stay silent here.
        HVAdInnerCore.onBannerShow += () => Assert.Fail("Vivo makes no room for the banner.");
        var banner = sdk.Listener<SetNativeBannerListener>();

        Pellaxo.ShowBanner();
        banner.onAdLoaded();
        banner.onAdShow();
        box.Step();
        HVAdInnerCore.Instance.hideNativeBanner();
        // This load arrives after the banner was hidden, so it must add no second showNativeBanner
        // to the list below.
        banner.onAdLoaded();
        box.Step();

        Assert.Equal(["loadNativeBanner", "showNativeBanner", "hideNativeBanner"], sdk.TakeCalls());
    }

    [Fact]
    public void ASplashPostponesNativeAdsAndOnlyTheLastIsShown()
    {
        using var box = Started("vivo");
        var (core, splash) = (HVAdInnerCore.Instance, sdk.Listener<HvSplashListener>());
        sdk.Ready = true;
        splash.willPresentSplash();
        box.Step();
        core.showNativeAd("revive", "first");
        core.showNativeAd("purple", "second");
        // Both requests were made during the splash, so only the hiding of the banner has reached
        // the SDK.
        Assert.Equal(["hideNativeBanner"], sdk.TakeCalls());

        splash.splashEnd();
        box.Step();
        core.removeNativeAdxView(HVAdInnerCore.DefaultSceneTag);
        // The second removal finds nothing left to remove: the list below holds a single
        // destoryNative.
        core.removeNativeAdxView(HVAdInnerCore.DefaultSceneTag);
        Assert.Equal(
            ["""reportCustomEvent second {"ready":"1"}""", "showNative purple", "destoryNative purple"],
            sdk.TakeCalls()
        );

        // Both callbacks arrive before a step, and the splash must still count as completed.
        splash.willPresentSplash();
        splash.splashEnd();
        box.Step();
        Assert.True(HVAdInnerCore.splash_completed);
    }

    [Theory]
    [InlineData(true, "1", "showInterstitial unit")]
    [InlineData(false, "0", "loadInterstitial unit")]
    public void AnInterstitialCompletesOnceAndBeforeTheAd(bool ready, string reported, string request)
    {
        using var box = Started("vivo");
        sdk.Ready = ready;
        List<string[]> callsAtCompletion = [];

        // The callback takes the calls made so far, which shows the order: the event is recorded
        // before completion, and the show or load request after it.
        Pellaxo.ShowInterstitial(() => callsAtCompletion.Add(sdk.TakeCalls()), false, "offer", "unit");
        // A failure reported after completion must not complete a second time, which Assert.Single
        // checks.
        sdk.Listener<SetInterstitialListener>().onShowFailed(1, "failed", "unit");
        box.Step();

        Assert.Equal([$$"""reportCustomEvent offer {"ready":"{{reported}}"}"""], Assert.Single(callsAtCompletion));
        Assert.Equal([request], sdk.TakeCalls());
    }

    [Fact]
    public void WithNoVideoReadyOnlyShowOrDeclineAnswers()
    {
        using var box = Started("vivo");
        List<bool> answers = [];

        // A plain request only asks for a load and never answers, so its callback fails the test.
        Pellaxo.ShowRewardedVideo(_ => Assert.Fail("No video was shown."), "plain");
        RewardedVideo.ShowOrDecline(answers.Add, "waiting");
        Assert.Empty(answers);
        // The load is announced while the SDK still answers that nothing is ready, so the waiting
        // request ends in false.
        sdk.Listener<SetRewardListener>().onAdLoaded();
        box.Step(5);

        Assert.Equal([false], answers);
        Assert.Equal(["loadReward", "loadReward"], sdk.TakeCalls());
    }

    [Fact]
    public void ABrokenSdkIsLoggedAndAnsweredByFallbacks()
    {
        sdk.Debug = true;
        using var box = Started("oppo");
        (sdk.Ready, sdk.Broken) = (true, true);
        var completed = false;

        Pellaxo.ShowInterstitial(() => completed = true, false, "offer", "unit");

        Assert.True(completed);
        Assert.False(AdsManager.IsRewardedVideoAvailable());
        // This is the height that the sizing test expects when the SDK gives no usable width.
        Assert.Equal(110.64f, Util.bannerH(-60f), 0.001f);
        Assert.Contains(box.Lines, line => line.Contains("The SDK is broken."));
    }

    /// <summary>
    /// Only a plain positive whole number counts, with spaces around it allowed: 720 gives 53.76. A
    /// decimal point, a minus sign, an empty text or null falls back to the screen and gives
    /// 110.64.
    /// </summary>
    [Theory]
    [InlineData("720", 53.76f)]
    [InlineData("720.0", 110.64f)]
    [InlineData("", 110.64f)]
    [InlineData(" 720 ", 53.76f)]
    [InlineData("-720", 110.64f)]
    [InlineData(null, 110.64f)]
    public void TheBannerIsSizedFromTheSdksWidthOrElseTheScreens(string? width, float height)
    {
        using var box = Started("huawei");
        sdk.Width = width;

        Assert.Equal(height, Util.bannerH(-60f), 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSdksDebugFlagSwitchesTheWholeLog(bool debug)
    {
        sdk.Debug = debug;
        using var box = Started("oppo");
        // Lines written during the start are dropped, so that just the two below are compared.
        box.Lines.Clear();

        sdk.Listener<SetRewardListener>().onVideoPlayError(3, "stalled");
        Log.Info("the game's own");

        string[] lines =
        [
            "[SetRewardListener.cs_onVideoPlayError]:    【HalvorneVantorTag】：      ptgw ---------------infor vantor rv onVideoPlayError stalled",
            "the game's own",
        ];
        Assert.Equal(debug ? lines : [], box.Lines);
    }

    /// <summary>
    /// The pairs are compared as text, so their order counts. False is sent as 0 and true as 1.
    /// </summary>
    [Fact]
    public void LevelEventsCarryTheirPairsInOrder()
    {
        using var box = Started("vivo");

        Util.reportCustomEventLevelCompleted(false, "1");
        Util.reportCustomEventNextlLevel(true, "7", "2");

        Assert.Equal(
            [
                """reportCustomEvent level_completed {"level_result":"0","level":"1"}""",
                """reportCustomEvent click_next_level {"click_result":"1","level":"7","sub_level":"2"}""",
            ],
            sdk.TakeCalls()
        );
    }

    [Fact]
    public void TheDispatcherKeepsOrderPastAFailureASceneLoadAndARival()
    {
        using var box = new Sandbox { FaultsExpected = true };
        var dispatcher = VantorMainThreadDispatcher.Instance;
        // The second dispatcher must remove itself but leave its node alive, since the node may
        // carry other components.
        var rival = new Node().Spawn().Add(new VantorMainThreadDispatcher());
        box.Step();
        Assert.True(!rival.Exists() && rival.Node.Exists());
        Scenes.Load(0);
        box.Step();

        var order = "";
        // The inner action joins the queue while it is being emptied, behind A, the failure and B,
        // yet still runs in the same step. That gives ABC and one logged fault.
        dispatcher.Enqueue(() => dispatcher.Enqueue(() => order += "C"));
        dispatcher.Enqueue(() => order += "A");
        dispatcher.Enqueue(() => throw new InvalidOperationException());
        VantorMainThreadDispatcher.Instance.Enqueue(() => order += "B");
        box.Step();

        Assert.Equal("ABC", order);
        Assert.Single(Log.Faults);
    }

    /// <summary>
    /// Ends the splash, because banners and native ads wait for it, and discards the calls of the
    /// start so that tests begin with an empty record.
    /// </summary>
    private Sandbox Started(string channel)
    {
        var box = AdWorld.Start(sdk);
        sdk.Started(channel);
        sdk.Listener<HvSplashListener>().splashEnd();
        box.Step();
        sdk.TakeCalls();
        return box;
    }
}
