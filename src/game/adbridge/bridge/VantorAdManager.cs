/*
 * Passes static calls on to the one IAdSdk, which is found by its resource path. Commands go
 * through Tell and questions through Ask, and Tell is itself built on Ask, so a single try block
 * covers both the lookup and the call. When the SDK is missing or throws, an ad counts as not
 * ready, a screen size comes from Screen, and a command has no effect beyond the log entry.
 * Callers get no sign of which of these happened.
 */
namespace ParcelLane.Game;

/// <summary>The bridge to the advertising SDK. No failure gets past it: each is logged and answered by a fallback.</summary>
public static class VantorAdManager
{
    /// <summary>The resource path of the <see cref="IAdSdk"/>, which is made at the first call and kept.</summary>
    public const string SdkClass = "com.halvorne.vantorbridge.VantorAdManager";

    /// <summary>
    /// Throws when the SDK cannot be loaded, so it may be read only inside Ask, which turns the
    /// exception into the fallback. The lookup runs again at each call, so a missing SDK is logged
    /// each time.
    /// </summary>
    private static IAdSdk manager =>
        Resources.Load<IAdSdk>(SdkClass) ?? throw new TypeLoadException($"{SdkClass} is missing.");

    /// <summary>
    /// The setup of the ad kinds waits for InitSuccess. If this call fails before the SDK answers,
    /// the bridge does not notify the listeners, and that setup does not start.
    /// </summary>
    public static void isSdkInit(SdkInitListener initListener, HvSplashListener splashListener) =>
        Tell(sdk => sdk.sdkIsInit(initListener, splashListener));

    public static bool isDebug() => Ask(sdk => sdk.isDebug(), false);

    public static void gameLoadingFinish() => Tell(sdk => sdk.gameLoadingFinish());

    /// <summary>
    /// The log entry is written before the send, so it does not show that the SDK accepted the
    /// event.
    /// </summary>
    public static void reportCustomEvent(string eventKey, string eventJsonStr)
    {
        PluginLog.D($"reportCustomEvent： {eventKey}    eventJsonStr：  {eventJsonStr} ");
        Tell(sdk => sdk.reportCustomEvent(eventKey, eventJsonStr));
    }

    /// <summary>
    /// The fallback is turned into text to match the SDK's answer, and it is computed before the
    /// call, whether or not it is needed.
    /// </summary>
    public static string getScreenWidth() => Ask(sdk => sdk.getScreenWidth(), $"{Screen.Width}");

    public static string getScreenHeight() => Ask(sdk => sdk.getScreenHeight(), $"{Screen.Height}");

    public static void initNativeBanner(SetNativeBannerListener listener) =>
        Tell(sdk => sdk.initNativeBanner(listener));

    /// <summary>
    /// Eight integers in a row are handed on by position, so two swapped arguments would still
    /// compile. Keep the order the same as in IAdSdk.
    /// </summary>
    public static void initNativeBanner(
        int gravity,
        int type,
        int width,
        int height,
        int margeTop,
        int margeBotom,
        int margeLeft,
        int margeRight,
        SetNativeBannerListener listener
    ) =>
        Tell(sdk =>
            sdk.initNativeBanner(gravity, type, width, height, margeTop, margeBotom, margeLeft, margeRight, listener)
        );

    public static void loadNativeBanner() => Tell(sdk => sdk.loadNativeBanner());

    public static void showNativeBanner() => Tell(sdk => sdk.showNativeBanner());

    public static void hideNativeBanner() => Tell(sdk => sdk.hideNativeBanner());

    /// <summary>
    /// Answering false on failure sends ShowBannerAd down its loading path instead of showing.
    /// </summary>
    public static bool isNativeBannerReady() => Ask(sdk => sdk.isNativeBannerReady(), false);

    public static void destoryNativeBanner() => Tell(sdk => sdk.destoryNativeBanner());

    public static void initBanner(SetBannerListener listener) => Tell(sdk => sdk.initBanner(listener));

    public static void initBanner(
        int gravity,
        int margeTop,
        int margeBotom,
        int margeLeft,
        int margeRight,
        SetBannerListener listener
    ) => Tell(sdk => sdk.initBanner(gravity, margeTop, margeBotom, margeLeft, margeRight, listener));

    public static void loadBanner() => Tell(sdk => sdk.loadBanner());

    public static void showBanner() => Tell(sdk => sdk.showBanner());

    public static void hideBanner() => Tell(sdk => sdk.hideBanner());

    public static bool isBannerReady() => Ask(sdk => sdk.isBannerReady(), false);

    public static void destoryBanner() => Tell(sdk => sdk.destoryBanner());

    public static void initReward(SetRewardListener listener) => Tell(sdk => sdk.initReward(listener));

    public static void loadReward() => Tell(sdk => sdk.loadReward());

    public static void showReward() => Tell(sdk => sdk.showReward());

    /// <summary>
    /// After a failure the core treats the video as not loaded: it asks for a new one and tells its
    /// caller that none was shown.
    /// </summary>
    public static bool isRewardReady() => Ask(sdk => sdk.isRewardReady(), false);

    public static void destoryReward() => Tell(sdk => sdk.destoryReward());

    public static void loadNative(string tag, SetNativeListener listener) => Tell(sdk => sdk.loadNative(tag, listener));

    /// <summary>
    /// Gravity is a double here but an int in the banner overloads.
    /// </summary>
    public static void loadNative(
        string tag,
        int width,
        int height,
        double gravity,
        int margeTop,
        int margeBotom,
        int margeLeft,
        int margeRight,
        SetNativeListener listener
    ) =>
        Tell(sdk => sdk.loadNative(tag, width, height, gravity, margeTop, margeBotom, margeLeft, margeRight, listener));

    public static void showNative(string tag) => Tell(sdk => sdk.showNative(tag));

    public static bool isNativeReady(string tag) => Ask(sdk => sdk.isNativeReady(tag), false);

    /// <summary>
    /// A failure is not reported back, so removeNativeAdxView resets its own state whatever happens
    /// here.
    /// </summary>
    public static void destoryNative(string tag) => Tell(sdk => sdk.destoryNative(tag));

    public static void initInterstitial(SetInterstitialListener listener) =>
        Tell(sdk => sdk.initInterstitial(listener));

    public static void loadInterstitial(string tag) => Tell(sdk => sdk.loadInterstitial(tag));

    public static void showInterstitial(string tag) => Tell(sdk => sdk.showInterstitial(tag));

    public static bool isInterstitialReady(string tag) => Ask(sdk => sdk.isInterstitialReady(tag), false);

    public static void destoryInterstitial(string tag) => Tell(sdk => sdk.destoryInterstitial(tag));

    public static void closeInterstitial(string tag) => Tell(sdk => sdk.closeInterstitial(tag));

    /// <summary>
    /// Wraps a command as a question so that it shares Ask's error handling. The true and false
    /// results only satisfy the signature and are dropped.
    /// </summary>
    private static void Tell(Action<IAdSdk> call) =>
        Ask(
            sdk =>
            {
                call(sdk);
                return true;
            },
            false
        );

    /// <summary>
    /// Covers what is thrown while the call itself runs. An exception raised later, when the SDK
    /// calls a listener on a thread of its own, does not pass through here.
    /// </summary>
    private static T Ask<T>(Func<IAdSdk, T> query, T fallback)
    {
        try
        {
            // The manager is read inside the try so that a missing SDK ends in the fallback as
            // well.
            return query(manager);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return fallback;
        }
    }
}
