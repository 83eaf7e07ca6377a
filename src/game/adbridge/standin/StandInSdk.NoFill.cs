/*
 * Plays an SDK that has no banners or native ads to offer. The init methods keep the listener and
 * post a success; load and show requests post a failure to the listener. Answers go through the
 * queue and do not run inside the request, so a caller must be ready to hear them later, perhaps
 * on another thread.
 */
namespace ParcelLane.Game;

// Banners and native ads: every request is answered, and none is filled.
public sealed partial class StandInSdk
{
    /// <summary>
    /// The three listeners are volatile because a request stores them and a posted answer may read
    /// them on the queue's thread.
    /// </summary>
    private volatile SetNativeBannerListener? nativeBanners;
    private volatile SetBannerListener? banners;
    private volatile SetNativeListener? nativeAds;

    public void initNativeBanner(SetNativeBannerListener listener)
    {
        nativeBanners = listener;
        answers.Post(listener.initSuccess);
    }

    /// <summary>
    /// Position and size are ignored, since nothing is drawn.
    /// </summary>
    public void initNativeBanner(
        int gravity,
        int type,
        int width,
        int height,
        int margeTop,
        int margeBotom,
        int margeLeft,
        int margeRight,
        SetNativeBannerListener listener
    ) => initNativeBanner(listener);

    /// <summary>
    /// The listener is looked up when the answer runs, not when it is posted; before
    /// initNativeBanner has run it is null and the answer reaches nobody.
    /// </summary>
    public void loadNativeBanner() => answers.Post(() => nativeBanners?.onAdLoadedFailed(FailureCode, NoFill));

    public void showNativeBanner() => answers.Post(() => nativeBanners?.onAdShowFailed(FailureCode, NotShown));

    public void hideNativeBanner() { }

    /// <summary>
    /// Agrees with the answers above: no load succeeds, so there is no banner to be ready, hidden
    /// or destroyed.
    /// </summary>
    public bool isNativeBannerReady() => false;

    public void destoryNativeBanner() { }

    public void initBanner(SetBannerListener listener)
    {
        banners = listener;
        answers.Post(listener.initSuccess);
    }

    public void initBanner(
        int gravity,
        int margeTop,
        int margeBotom,
        int margeLeft,
        int margeRight,
        SetBannerListener listener
    ) => initBanner(listener);

    public void loadBanner() => answers.Post(() => banners?.onAdLoadedFailed(FailureCode, NoFill));

    public void showBanner() => answers.Post(() => banners?.onShowFailed(FailureCode, NotShown));

    public void hideBanner() { }

    public bool isBannerReady() => false;

    public void destoryBanner() { }

    /// <summary>
    /// The answer goes to the listener given with this request, even if a later load has replaced
    /// the stored one by then.
    /// </summary>
    public void loadNative(string tag, SetNativeListener listener)
    {
        nativeAds = listener;
        answers.Post(() => listener.onAdLoadedFailed(tag, FailureCode, NoFill));
    }

    public void loadNative(
        string tag,
        int width,
        int height,
        double gravity,
        int margeTop,
        int margeBotom,
        int margeLeft,
        int margeRight,
        SetNativeListener listener
    ) => loadNative(tag, listener);

    /// <summary>
    /// Takes no listener, so the failure goes to the one from the latest loadNative, whichever tag
    /// that was for.
    /// </summary>
    public void showNative(string tag) => answers.Post(() => nativeAds?.onAdShowFailed(tag, FailureCode, NotShown));

    public bool isNativeReady(string tag) => false;

    public void destoryNative(string tag) { }
}
