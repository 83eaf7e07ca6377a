using System.Collections.Concurrent;

namespace ParcelLane.Game;

/// <summary>
/// Takes the advertising SDK's place on the desktop, without a network. A rewarded video is a short panel of the
/// game's own, an interstitial closes at once, and there are no banners or native ads to be had.
/// </summary>
public sealed partial class StandInSdk(LaunchOptions options) : IAdSdk
{
    private const int FailureCode = -1;
    private const string NoFill = "no fill";
    private const string NotShown = "nothing to show";

    private readonly IAnswerQueue answers = options.Ads.Pumped ? AnswerPump.Spawn() : new AnswerThread();
    private readonly ConcurrentDictionary<string, bool> loadedInterstitials = [];
    private volatile SetInterstitialListener? interstitials;
    private volatile SetRewardListener? videos;
    private volatile bool videoLoaded;

    public void sdkIsInit(SdkInitListener initListener, HvSplashListener splashListener)
    {
        answers.Post(() => initListener.initSuccess(options.Channel, "", "", "", "", "", "", "", "", "", ""));
        answers.Post(splashListener.splashEnd);
    }

    public bool isDebug() => Device.DebugBuild;

    public void gameLoadingFinish() { }

    public void reportCustomEvent(string eventKey, string eventJsonStr) { }

    public string getScreenWidth() => $"{Screen.Width}";

    public string getScreenHeight() => $"{Screen.Height}";

    public void initReward(SetRewardListener listener)
    {
        videos = listener;
        answers.Post(listener.initSuccess);
    }

    public void loadReward() =>
        answers.Post(() =>
        {
            videoLoaded = options.Ads.Videos != VideoSupply.NeverLoads;
            if (videoLoaded)
                videos?.onAdLoaded();
            else
                videos?.onAdLoadedFailed(FailureCode, NoFill);
        });

    public bool isRewardReady() => videoLoaded && Interface.Modal is null;

    public void showReward()
    {
        if (!isRewardReady() || options.Ads.Videos == VideoSupply.FailsToShow || !StandInVideo.TryPlay(OnVideoClosed))
        {
            answers.Post(() => videos?.onShowFailed(FailureCode, NotShown));
            return;
        }
        videoLoaded = false;
        answers.Post(() => videos?.onAdShow());
    }

    public void destoryReward() => videoLoaded = false;

    public void initInterstitial(SetInterstitialListener listener)
    {
        interstitials = listener;
        answers.Post(listener.initSuccess);
    }

    public void loadInterstitial(string tag) =>
        answers.Post(() =>
        {
            loadedInterstitials[tag] = true;
            interstitials?.onAdLoaded(tag);
        });

    // Without a tag, the question is about any of them.
    public bool isInterstitialReady(string tag) =>
        tag == "" ? !loadedInterstitials.IsEmpty : loadedInterstitials.ContainsKey(tag);

    public void showInterstitial(string tag)
    {
        if (!loadedInterstitials.TryRemove(tag, out _))
        {
            answers.Post(() => interstitials?.onShowFailed(FailureCode, NotShown, tag));
            return;
        }
        answers.Post(() => interstitials?.onAdShow(tag));
        answers.Post(() => interstitials?.onAdClosed(tag));
    }

    public void destoryInterstitial(string tag) => loadedInterstitials.TryRemove(tag, out _);

    public void closeInterstitial(string tag) { }

    private void OnVideoClosed(bool watched)
    {
        if (watched)
            answers.Post(() => videos?.onAdReward());
        answers.Post(() => videos?.onAdClosed());

        // The core does not ask for the next video, and the offers stay hidden until one is loaded.
        loadReward();
    }
}
