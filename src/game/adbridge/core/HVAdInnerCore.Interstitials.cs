/*
 * Loads and shows interstitials by tag and passes the SDK's answers on as events on the main
 * thread. Once the SDK is ready both units are loaded; after that, showInterstitial loads a unit
 * again when it is asked for one that is not ready.
 */
namespace ParcelLane.Game;

public sealed partial class HVAdInnerCore
{
    public event Action<string, double>? IOnInterstitialReady;
    public event Action<string?>? IOnInterstitialFail;
    public event Action? IOnInterstitialShow;
    public event Action<string?>? IOnInterstitialFailToShow;
    public event Action? IOnInterstitialDismiss;

    public void loadInterstitial(string tag) => VantorAdManager.loadInterstitial(tag);

    public bool isInterstitialAvailable(string tag) => VantorAdManager.isInterstitialReady(tag);

    /// <summary>The completion runs once, inside this call and before the ad, so no flow ever waits for one.</summary>
    public void showInterstitial(Action? interstitialDismissAction, string eventName, string tag)
    {
        // Read once, so the reported value and the choice below agree even if the completion
        // changes something. With no ad ready this call shows nothing, and the load serves a later
        // request.
        var ready = isInterstitialAvailable(tag);
        Util.ReportReadiness(eventName, ready);
        interstitialDismissAction?.Invoke();
        if (ready)
            VantorAdManager.showInterstitial(tag);
        else
            loadInterstitial(tag);
    }

    private void InitInterstitials()
    {
        var listener = new SetInterstitialListener();
        // The units are loaded only after InitSuccess, when the SDK can accept them.
        listener.InitSuccess += () => Queue(LoadInterstitialUnits);
        listener.OnAdLoaded += _ => Queue(() => IOnInterstitialReady?.Invoke(ReadyNetwork, ReadyValue));
        listener.OnAdLoadedFailed += (_, message, _) => Queue(() => IOnInterstitialFail?.Invoke(message));
        listener.OnAdShow += _ => Queue(() => IOnInterstitialShow?.Invoke());
        listener.OnAdShowFailed += (_, message, _) => Queue(() => IOnInterstitialFailToShow?.Invoke(message));
        listener.OnAdClosed += _ => Queue(OnInterstitialClosed);
        VantorAdManager.initInterstitial(listener);
    }

    private void LoadInterstitialUnits()
    {
        loadInterstitial(ConstString.inters_tag_old);
        loadInterstitial(ConstString.inters_tag_half_id);
    }

    /// <summary>
    /// Runs when the ad has really closed, unlike the completion given to showInterstitial, so
    /// whatever must wait for the ad's end belongs on IOnInterstitialDismiss.
    /// </summary>
    private void OnInterstitialClosed()
    {
        IOnInterstitialDismiss?.Invoke();
        VantorAdManager.loadBanner();
    }
}
