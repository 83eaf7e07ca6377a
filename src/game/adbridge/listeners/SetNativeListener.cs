/*
 * Turns the native ads' callbacks into events that carry the slot's tag, so one listener can serve
 * several slots. There is no callback for initialisation: the listener comes in with the load
 * request. Loading, showing and rendering have separate failure events, and a handler for one does
 * not hear of the others.
 */
namespace ParcelLane.Game;

/// <summary>Native ads; the tag names the slot on screen.</summary>
public sealed class SetNativeListener()
    : SdkListener("com.halvorne.impl.listener.HvNativeListener", "halvorne---------------infor vantor native ")
{
    public event Action<string> OnAdLoaded = delegate { };
    /// <summary>
    /// The order is tag, code, message; the interstitial events put the tag last, so handlers
    /// cannot be shared between the two.
    /// </summary>
    public event Action<string, int, string?> OnAdLoadedFailed = delegate { };
    public event Action<string, int, string?> OnAdShowFailed = delegate { };
    public event Action<string> OnAdShow = delegate { };
    public event Action<string> OnAdClosed = delegate { };
    public event Action<string> OnAdClicked = delegate { };
    public event Action<string> OnAdVideoStart = delegate { };
    public event Action<string> OnAdVideoEnd = delegate { };
    public event Action<string> OnRenderSuccess = delegate { };
    /// <summary>
    /// A failed rendering brings the tag alone, with no code or message.
    /// </summary>
    public event Action<string> OnAdRenderFailed = delegate { };

    /// <summary>
    /// The handlers are read as an argument of Logged, before the line is written; one added after
    /// that waits for the next callback.
    /// </summary>
    public void onAdLoaded(string tag) => Logged("onAdLoaded", OnAdLoaded)(tag);

    public void onAdLoadedFailed(string tag, int code, string? msg) =>
        Logged("onAdLoadedFailed " + msg, OnAdLoadedFailed)(tag, code, msg);

    public void onAdShowFailed(string tag, int code, string? msg) =>
        Logged("onAdShowFailed " + msg, OnAdShowFailed)(tag, code, msg);

    /// <summary>
    /// Logged as onAdShowSuccess, which is the text to search for in the log.
    /// </summary>
    public void onAdShow(string tag) => Logged("onAdShowSuccess", OnAdShow)(tag);

    public void onAdClosed(string tag) => Logged("onAdClosed", OnAdClosed)(tag);

    public void onAdClicked(string tag) => Logged("onAdClicked", OnAdClicked)(tag);

    public void onAdVideoStart(string tag) => Logged("onAdVideoStart", OnAdVideoStart)(tag);

    public void onAdVideoEnd(string tag) => Logged("onAdVideoEnd", OnAdVideoEnd)(tag);

    public void onRenderSuccess(string tag) => Logged("onRenderSuccess", OnRenderSuccess)(tag);

    public void onAdRenderFailed(string tag) => Logged("onAdRenderFailed", OnAdRenderFailed)(tag);
}
