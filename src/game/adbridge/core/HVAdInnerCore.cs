namespace ParcelLane.Game;

/// <summary>
/// The game's side of the advertising SDK: starts it, tracks what is ready and shows it. On the SDK's thread it only
/// calls the SDK back; whatever touches the game is queued to the main thread.
/// </summary>
public sealed partial class HVAdInnerCore : SceneSingleton<HVAdInnerCore>
{
    private const string ReadyNetwork = "fake_networkname";
    private const double ReadyValue = 1.23f;

    /// <summary>The store channel; empty until the SDK has answered.</summary>
    public static volatile string currentChannel = "";

    private static int mainThreadId;
    private bool _initialized;

    public event Action? IInitialized;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    private static string ThreadNote => IsMainThread ? "IsMainThread  yes" : "IsMainThread  not mainthread";

    public void Initialize()
    {
        PluginLog.D("InnerCore Initialize will init Halvorne SDK");
        if (_initialized)
            return;
        mainThreadId = Environment.CurrentManagedThreadId;
        VantorMainThreadDispatcher.CreateInstance();
        initHalvorneSDK();
        PluginLog.Init(VantorAdManager.isDebug());
        _initialized = true;
    }

    protected override void AwakeValidly() => Initialize();

    private static void Queue(Action action) => VantorMainThreadDispatcher.Instance.Enqueue(action);

    private void initHalvorneSDK()
    {
        var init = new SdkInitListener();
        init.InitSuccess += (channel, _, _, _, _, _, _, _, _, _, _) => OnSdkStarted(channel ?? "");
        var splash = new HvSplashListener();
        splash.WillPresentSplash += () => Queue(OnSplashStart);
        splash.SplashEnd += () => Queue(OnSplashEnd);
        VantorAdManager.isSdkInit(init, splash);
    }

    private void OnSdkStarted(string channel)
    {
        IInitialized?.Invoke();
        currentChannel = channel;
        if (channel != ConstChannel.huawei)
            Util.ReportReadiness(EventString.scenario_splash_cool, EventString.splash_ready_value);
        PluginLog.D(ThreadNote);
        InitBanner();
        InitInterstitials();
        InitRewardedVideos();
        InitNativeAds();
    }
}
