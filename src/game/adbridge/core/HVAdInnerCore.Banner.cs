/*
 * Decides when the native banner may be seen. InitBanner wires the SDK's answers to handlers on
 * the main thread, and a finished load shows the banner if the splash is over and the channel
 * allows it. The start of a splash hides the banner, and its end brings it back.
 */
namespace ParcelLane.Game;

// The native banner, and the splash that it waits for. Vivo shows it only on request and makes no room for it.
public sealed partial class HVAdInnerCore
{
    /// <summary>
    /// False until the first SplashEnd, which holds back both banners and native ads until then.
    /// </summary>
    public static bool splash_completed;
    public static bool banner_isshowing;
    public static bool banner_loaded;
    public static Action? onBannerShow;
    public static Action? onBannerClose;

    /// <summary>
    /// Remembers a request that could not be met yet, during the splash or before a load;
    /// hideNativeBanner withdraws it.
    /// </summary>
    private bool isShowBanner;

    public event Action<string, double>? IOnBannerReady;

    private static bool OnVivo => Util.isVivo(currentChannel);

    public bool IsBannerAvailable() => banner_loaded;

    public void ShowBannerAd()
    {
        isShowBanner = true;
        PluginLog.D("ShowBannerAd展示banner");
        if (!splash_completed)
            return;
        if (!VantorAdManager.isNativeBannerReady())
        {
            VantorAdManager.loadNativeBanner();
            return;
        }
        // Raised here and again when the SDK reports the banner shown, so handlers must tolerate
        // being called twice for one banner.
        RaiseUnlessVivo(onBannerShow);
        VantorAdManager.showNativeBanner();
    }

    public void hideNativeBanner()
    {
        isShowBanner = false;
        PluginLog.D("hideNativeBanner隐藏banner");
        VantorAdManager.hideNativeBanner();
    }

    private static void RaiseUnlessVivo(Action? handlers)
    {
        if (!OnVivo)
            handlers?.Invoke();
    }

    private void InitBanner()
    {
        var listener = new SetNativeBannerListener();
        // Not queued, because it only calls the SDK back.
        listener.InitSuccess += VantorAdManager.loadNativeBanner;
        listener.OnAdLoaded += () => Queue(OnBannerLoaded);
        listener.OnAdShow += () => Queue(OnBannerShown);
        listener.OnAdClosed += () => Queue(OnBannerClosed);
        VantorAdManager.initNativeBanner(listener);
    }

    private void OnSplashStart()
    {
        splash_completed = false;
        RaiseUnlessVivo(onBannerClose);
        VantorAdManager.hideNativeBanner();
    }

    private void OnSplashEnd()
    {
        // Must come before ShowPostponedNativeAd: with the flag still false, showNativeAd would
        // only note the request again, and it would then be cleared unseen.
        splash_completed = true;
        ShowPostponedNativeAd();
        PluginLog.D("ShowBannerAd" + currentChannel);
        // On vivo the banner returns only if ShowBannerAd was called and not withdrawn; on other
        // channels a known channel is enough.
        if ((!OnVivo && currentChannel != "") || isShowBanner)
            ShowBannerAd();
    }

    private void OnBannerLoaded()
    {
        banner_loaded = true;
        IOnBannerReady?.Invoke(ReadyNetwork, ReadyValue);
        if (splash_completed && (!OnVivo || isShowBanner))
            VantorAdManager.showNativeBanner();
    }

    private void OnBannerShown()
    {
        PluginLog.D("halvorne---------------infor---setNativeBannerListener.OnAdShow");
        RaiseUnlessVivo(onBannerShow);
        banner_isshowing = true;
    }

    private void OnBannerClosed()
    {
        PluginLog.D("halvorne---------------infor---setNativeBannerListener.OnAdClosed");
        (banner_isshowing, banner_loaded) = (false, false);
        RaiseUnlessVivo(onBannerClose);
        VantorAdManager.loadBanner();
    }
}
