/*
 * Turns the native banner's callbacks into events, logging a line before each is raised. No tag is
 * passed, so a handler cannot tell one banner from another. StandInSdk answers a load or show
 * request through the two failure callbacks.
 */
namespace ParcelLane.Game;

/// <summary>The native banner, the only banner that the game shows.</summary>
public sealed class SetNativeBannerListener()
    : SdkListener(
        "com.halvorne.impl.listener.HvNativeBannerListener",
        "halvorne---------------infor vantor nativebanner "
    )
{
    public event Action InitSuccess = delegate { };
    public event Action OnAdLoaded = delegate { };
    public event Action<int, string?> OnAdLoadedFailed = delegate { };
    public event Action OnAdShow = delegate { };
    public event Action OnAdClosed = delegate { };
    public event Action OnAdClicked = delegate { };
    public event Action<int, string?> OnAdShowFailed = delegate { };

    public void initSuccess() => Logged("initSucess", InitSuccess)();

    public void onAdLoaded() => Logged("onAdLoaded", OnAdLoaded)();

    public void onAdLoadedFailed(int code, string? msg) =>
        Logged("onAdLoadedFailed " + msg, OnAdLoadedFailed)(code, msg);

    /// <summary>
    /// The text differs from the callback's name, but PluginLog puts that name in front, so the log
    /// shows both.
    /// </summary>
    public void onAdShow() => Logged("onAdShowSuccess", OnAdShow)();

    public void onAdClosed() => Logged("onAdClosed", OnAdClosed)();

    public void onAdClicked() => Logged("onAdClicked", OnAdClicked)();

    /// <summary>
    /// Code 3 with the message "late" logs "onAdShowFailed late"; the 3 goes to the handlers alone.
    /// </summary>
    public void onAdShowFailed(int code, string? msg) => Logged("onAdShowFailed " + msg, OnAdShowFailed)(code, msg);
}
