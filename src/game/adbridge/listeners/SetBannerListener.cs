/*
 * Turns the plain banner's callbacks into events: each method logs a line through Logged, then
 * raises the event that Logged hands back. The callbacks' names and the events' differ in places,
 * as with onShowFailed and OnAdShowFailed.
 */
namespace ParcelLane.Game;

/// <summary>The plain banner, which the SDK offers and the game does not use.</summary>
public sealed class SetBannerListener()
    : SdkListener("com.halvorne.impl.listener.HvBannerListener", "ptgw ---------------call vantor banner ")
{
    /// <summary>
    /// The empty handler stays when the last subscriber leaves, so raising the event needs no null
    /// check.
    /// </summary>
    public event Action InitSuccess = delegate { };
    public event Action OnAdLoaded = delegate { };
    public event Action<int, string?> OnAdLoadedFailed = delegate { };
    public event Action<int, string?> OnAdShowFailed = delegate { };
    public event Action OnAdShow = delegate { };
    public event Action OnAdClick = delegate { };
    public event Action OnAdClosed = delegate { };

    public void initSuccess() => Logged("initSuccess", InitSuccess)();

    public void onAdLoaded() => Logged("onAdLoaded", OnAdLoaded)();

    /// <summary>
    /// A null message joins as empty text, so the line ends at the colon; the handlers still get
    /// the null.
    /// </summary>
    public void onAdLoadedFailed(int code, string? msg) =>
        Logged("onAdLoadedFailed:" + msg, OnAdLoadedFailed)(code, msg);

    public void onShowFailed(int code, string? msg) => Logged("onShowFailed " + msg, OnAdShowFailed)(code, msg);

    public void onAdShow() => Logged("onAdShow", OnAdShow)();

    public void onClick() => Logged("onClick", OnAdClick)();

    public void onAdClosed() => Logged("onAdClosed", OnAdClosed)();
}
