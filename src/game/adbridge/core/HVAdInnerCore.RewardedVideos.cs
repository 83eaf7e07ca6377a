/*
 * Offers rewarded videos and tells the caller whether the reward was earned. ShowRewardedVideo
 * stores the callback and starts the video; the SDK's answers then arrive on the main thread,
 * where OnAdReward collects the result and closing the video hands it to the callback. The static
 * flags let other code see the loading state without subscribing.
 */
namespace ParcelLane.Game;

public sealed partial class HVAdInnerCore
{
    /// <summary>A video is loaded and not yet closed. Most offers show only while this holds.</summary>
    public static bool RewardLoaded;

    /// <summary>The last request for a video has been answered, one way or the other.</summary>
    public static bool RewardLoadedResult;

    /// <summary>
    /// Cleared when a video appears, set by the reward and read at the close.
    /// </summary>
    private static bool OnAdReward;
    private Action<bool>? _rewardedVideoDismissAction;

    public event Action<bool>? OnRewardedAdLoadSuccess;
    public event Action<string, double>? IOnRewardedReady;
    public event Action<string?>? IOnRewardedFail;
    public event Action? IOnRewardedShow;
    public event Action<string?>? IOnRewardedFailToShow;
    public event Action? IOnRewardedDismiss;

    public void loadRewardedVideo() => VantorAdManager.loadReward();

    public bool isRewardedVideoAvailable() => VantorAdManager.isRewardReady();

    /// <summary>With no video ready it asks for one and answers false, and the callback never runs.</summary>
    public bool ShowRewardedVideo(Action<bool>? onComplete, string eventName)
    {
        PluginLog.D("  reportCustomEvent  这里只是打印没上报    " + eventName);
        if (!isRewardedVideoAvailable())
        {
            loadRewardedVideo();
            return false;
        }
        // Stored only once a video is ready, so a refused request leaves the earlier callback in
        // place.
        _rewardedVideoDismissAction = onComplete;
        VantorAdManager.showReward();
        return true;
    }

    private void InitRewardedVideos()
    {
        var listener = new SetRewardListener();
        listener.InitSuccess += loadRewardedVideo;
        listener.OnAdLoaded += () => Queue(OnVideoLoaded);
        listener.OnAdLoadedFailed += (_, message) => Queue(() => OnVideoLoadFailed(message));
        listener.OnAdShow += () => Queue(OnVideoShown);
        // Has to run before OnVideoClosed, or the callback is told false.
        listener.OnAdReward += () => Queue(() => OnAdReward = true);
        listener.OnAdShowFailed += (_, message) => Queue(() => OnVideoShowFailed(message));
        listener.OnAdClosed += () =>
        {
            PluginLog.D(ThreadNote + "  onAdClosed");
            Queue(OnVideoClosed);
        };
        VantorAdManager.initReward(listener);
    }

    /// <summary>
    /// Subscribers run before the flags change, so a handler that reads RewardLoaded still sees the
    /// old value.
    /// </summary>
    private void OnVideoLoaded()
    {
        IOnRewardedReady?.Invoke(ReadyNetwork, ReadyValue);
        OnRewardedAdLoadSuccess?.Invoke(true);
        (RewardLoaded, RewardLoadedResult) = (true, true);
    }

    private void OnVideoLoadFailed(string? message)
    {
        RewardLoaded = false;
        IOnRewardedFail?.Invoke(message);
        RewardLoadedResult = true;
    }

    private void OnVideoShown()
    {
        // Keeps an earlier reward from counting again: a video closed early after a rewarded one
        // reports false.
        OnAdReward = false;
        IOnRewardedShow?.Invoke();
    }

    /// <summary>
    /// A video that cannot be shown still answers its caller, with false, so a flow waiting on the
    /// callback can go on.
    /// </summary>
    private void OnVideoShowFailed(string? message)
    {
        OnAdReward = false;
        _rewardedVideoDismissAction?.Invoke(false);
        IOnRewardedFailToShow?.Invoke(message);
    }

    private void OnVideoClosed()
    {
        PluginLog.D(ThreadNote + "  onAdClosed 22");
        // The callback and the dismiss event run while RewardLoaded is still true; it drops only
        // after them.
        _rewardedVideoDismissAction?.Invoke(OnAdReward);
        IOnRewardedDismiss?.Invoke();
        RewardLoaded = false;
        VantorAdManager.loadBanner();
    }
}
