/*
 * Loads, shows and removes native ads by scene tag, and keeps track of the slot on screen.
 * InitNativeAds creates the listener that each load needs. A request made during the splash is
 * stored and replayed by ShowPostponedNativeAd, which the banner part calls when the splash ends.
 */
namespace ParcelLane.Game;

// Native ads sit in slots on the screens, named by scene tags. One listener serves them all.
public sealed partial class HVAdInnerCore
{
    /// <summary>Stands for whichever slot is on screen.</summary>
    public const string DefaultSceneTag = "defaultSceneTag";

    /// <summary>
    /// Set when a show is requested and again when the SDK confirms it; cleared when the ad closes
    /// or is removed.
    /// </summary>
    private static string currentShowingNativeTag = "";
    private static string splashShowedTag = "";
    private static string splashShowedTagEventName = "";
    /// <summary>
    /// Null until the SDK has started. Volatile because it may be set on the SDK's thread and read
    /// on the main one.
    /// </summary>
    private static volatile SetNativeListener? setNativeListener;

    /// <summary>
    /// Turns true only when the SDK confirms the show, so it can lag behind
    /// currentShowingNativeTag.
    /// </summary>
    public bool nativeAdViewShowing { get; private set; }

    public bool isAvailableNativeAd() => VantorAdManager.isNativeReady("");

    public void loadNativeAd()
    {
        if (setNativeListener is not { } listener)
        {
            PluginLog.E("setNative Listener  is null");
            return;
        }
        PluginLog.D("NativeAd loadNativeAd:");
        VantorAdManager.loadNative("", listener);
    }

    /// <summary>Of the requests made during the splash, the last is carried out when it ends.</summary>
    public void showNativeAd(string sceneTag, string eventName)
    {
        if (!splash_completed)
        {
            (splashShowedTag, splashShowedTagEventName) = (sceneTag, eventName);
            PluginLog.D(
                $"showNativeAd  开屏还未结束先记录下 splashShowedTag： {sceneTag}    splashShowedTagEventName：  {eventName} "
            );
            return;
        }
        PluginLog.D("NativeAd showNativeAd sceneTag:" + sceneTag);
        // When the slot is not ready a load is started, but the request is not remembered, so the
        // caller has to ask again.
        var ready = VantorAdManager.isNativeReady(sceneTag);
        Util.ReportReadiness(eventName, ready);
        if (!ready)
        {
            loadNativeAd();
            return;
        }
        VantorAdManager.showNative(sceneTag);
        // Recorded without waiting for OnAdShow, so a removal by DefaultSceneTag straight
        // afterwards finds the slot.
        currentShowingNativeTag = sceneTag;
    }

    /// <summary>
    /// Only tells the SDK; the record of what is showing stays as it is, unlike in
    /// removeNativeAdxView.
    /// </summary>
    public void destoryNative(string sceneTag)
    {
        PluginLog.D("NativeAd destoryNative sceneTag:" + sceneTag);
        VantorAdManager.destoryNative(sceneTag);
    }

    public void removeNativeAdxView(string sceneTag)
    {
        PluginLog.D("NativeAd  removeNativeAdView,but  sceneTag is:" + sceneTag);
        if (sceneTag == DefaultSceneTag && currentShowingNativeTag == "")
        {
            PluginLog.D("NativeAd  removeNativeAdView,but  sceneTag is null");
            return;
        }
        // DefaultSceneTag is swapped for the recorded slot: if "shop" is showing, it destroys
        // "shop". This must happen before OnNativeAdGone clears the record.
        VantorAdManager.destoryNative(sceneTag == DefaultSceneTag ? currentShowingNativeTag : sceneTag);
        OnNativeAdGone();
    }

    private void InitNativeAds()
    {
        var listener = new SetNativeListener();
        listener.OnRenderSuccess += tag => PluginLog.D("setNativeListener.OnRenderSuccess" + tag);
        listener.OnAdRenderFailed += tag => PluginLog.D("setNativeListener.OnAdRenderFailed" + tag);
        listener.OnAdShow += tag => Queue(() => (nativeAdViewShowing, currentShowingNativeTag) = (true, tag));
        listener.OnAdClosed += _ => Queue(OnNativeAdGone);
        // Must be stored before loadNativeAd, which reads this field and gives up when it is null.
        setNativeListener = listener;
        loadNativeAd();
    }

    private void OnNativeAdGone() => (nativeAdViewShowing, currentShowingNativeTag) = (false, "");

    private void ShowPostponedNativeAd()
    {
        if (splashShowedTag == "")
            return;
        showNativeAd(splashShowedTag, splashShowedTagEventName);
        (splashShowedTag, splashShowedTagEventName) = ("", "");
    }
}
