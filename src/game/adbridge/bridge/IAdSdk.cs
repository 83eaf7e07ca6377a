/*
 * Declares the calls that VantorAdManager forwards to the advertising SDK. Banners, rewarded
 * videos and interstitials take their listener at init and are then loaded, checked for readiness
 * and shown; native ads have no init and take the listener with each load.
 */
namespace ParcelLane.Game;

/// <summary>
/// What an advertising SDK must offer, in its own spelling. It is called from the main thread and from its own, and
/// answers through the listeners later, on any thread.
/// </summary>
public interface IAdSdk
{
    void sdkIsInit(SdkInitListener initListener, HvSplashListener splashListener);
    bool isDebug();
    void gameLoadingFinish();
    void reportCustomEvent(string eventKey, string eventJsonStr);
    /// <summary>
    /// The size comes as text, not as a number; Util.bannerH parses the width and uses the screen's
    /// own when that fails.
    /// </summary>
    string getScreenWidth();
    string getScreenHeight();

    void initNativeBanner(SetNativeBannerListener listener);
    void initNativeBanner(
        int gravity,
        int type,
        int width,
        int height,
        int margeTop,
        int margeBotom,
        int margeLeft,
        int margeRight,
        SetNativeBannerListener listener
    );
    void loadNativeBanner();
    void showNativeBanner();
    void hideNativeBanner();
    bool isNativeBannerReady();
    void destoryNativeBanner();

    void initBanner(SetBannerListener listener);
    void initBanner(
        int gravity,
        int margeTop,
        int margeBotom,
        int margeLeft,
        int margeRight,
        SetBannerListener listener
    );
    void loadBanner();
    void showBanner();
    void hideBanner();
    bool isBannerReady();
    void destoryBanner();

    void initReward(SetRewardListener listener);
    void loadReward();
    void showReward();
    bool isRewardReady();
    void destoryReward();

    /// <summary>
    /// The tag names the slot, and the same tag is later used to check, show or destroy the ad.
    /// </summary>
    void loadNative(string tag, SetNativeListener listener);
    void loadNative(
        string tag,
        int width,
        int height,
        double gravity,
        int margeTop,
        int margeBotom,
        int margeLeft,
        int margeRight,
        SetNativeListener listener
    );
    void showNative(string tag);
    bool isNativeReady(string tag);
    void destoryNative(string tag);

    /// <summary>
    /// Takes no tag: one listener covers the interstitial units, and the core loads each by its tag
    /// once InitSuccess has come.
    /// </summary>
    void initInterstitial(SetInterstitialListener listener);
    void loadInterstitial(string tag);
    void showInterstitial(string tag);
    bool isInterstitialReady(string tag);
    void destoryInterstitial(string tag);
    void closeInterstitial(string tag);
}
