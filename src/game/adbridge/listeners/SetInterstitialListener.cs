/*
 * Turns the interstitial callbacks into events. Apart from initSuccess, each passes on the tag, so
 * one listener can serve several ad units and a handler must check the tag to know which one is
 * meant. Logged writes the line first, and the handlers then run on the SDK's calling thread, so
 * work bound to the main thread has to be handed over, for instance through
 * VantorMainThreadDispatcher.
 */
namespace ParcelLane.Game;

/// <summary>Interstitials; the tag names the ad unit.</summary>
public sealed class SetInterstitialListener()
    : SdkListener("com.halvorne.impl.listener.HvInterstitialListener", "ptgw ---------------infor vantor iv ")
{
    public event Action InitSuccess = delegate { };
    public event Action<string> OnAdLoaded = delegate { };
    /// <summary>
    /// The order is code, message, tag; the native ads' events put the tag first.
    /// </summary>
    public event Action<int, string?, string> OnAdLoadedFailed = delegate { };
    public event Action<int, string?, string> OnAdShowFailed = delegate { };
    public event Action<string> OnAdShow = delegate { };
    public event Action<string> OnAdClick = delegate { };
    public event Action<string> OnAdClosed = delegate { };
    public event Action<string> OnCompleted = delegate { };
    public event Action<string> OnAdSkipped = delegate { };
    public event Action<string> OnVideoStart = delegate { };
    public event Action<string> OnVideoEnd = delegate { };
    /// <summary>
    /// Unlike its neighbours this event starts with a small letter; its callback is onAdVideoError.
    /// </summary>
    public event Action<int, string?, string> onVideoError = delegate { };

    public void initSuccess() => Logged("initSuccess", InitSuccess)();

    public void onAdLoaded(string tag) => Logged("onAdLoaded", OnAdLoaded)(tag);

    public void onAdLoadedFailed(int code, string? msg, string tag) =>
        Logged("onAdLoadedFailed:" + msg, OnAdLoadedFailed)(code, msg, tag);

    /// <summary>
    /// With the message "late" the line ends in "onShowFailed errorMsg:late"; code and tag reach
    /// the handlers but not the log.
    /// </summary>
    public void onShowFailed(int code, string? msg, string tag) =>
        Logged("onShowFailed errorMsg:" + msg, OnAdShowFailed)(code, msg, tag);

    public void onAdShow(string tag) => Logged("onAdShow", OnAdShow)(tag);

    public void onClick(string tag) => Logged("onClick", OnAdClick)(tag);

    public void onAdClosed(string tag) => Logged("onAdClosed", OnAdClosed)(tag);

    public void onCompleted(string tag) => Logged("onCompleted", OnCompleted)(tag);

    public void onAdSkipped(string tag) => Logged("onAdSkipped", OnAdSkipped)(tag);

    /// <summary>
    /// The callback has "Ad" in its name where the event, OnVideoStart, has not.
    /// </summary>
    public void onAdVideoStart(string tag) => Logged("onAdVideoStart", OnVideoStart)(tag);

    public void onAdVideoEnd(string tag) => Logged("onAdVideoEnd", OnVideoEnd)(tag);

    /// <summary>
    /// The message is left out of the line here and goes to the handlers alone.
    /// </summary>
    public void onAdVideoError(int code, string? msg, string tag) =>
        Logged("onAdVideoError", onVideoError)(code, msg, tag);
}
