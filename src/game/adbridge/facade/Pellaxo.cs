namespace ParcelLane.Game;

/// <summary>The publisher kit's facade, through which the game asks for ads and tuning and reports its events.</summary>
public static partial class Pellaxo
{
    public static event Action? SubscriptionsRefreshed;

    /// <summary>
    /// Calls back later with whether the reward was earned, but never when no video is ready: a flow that waits for
    /// the answer uses <see cref="RewardedVideo.ShowOrDecline"/>.
    /// </summary>
    public static void ShowRewardedVideo(Action<bool>? onComplete, string rewardedType) =>
        AdsManager.ShowRewardedVideo(onComplete, rewardedType);

    public static bool IsRewardedVideoAvailable() => HVAdInnerCore.RewardLoaded;

    /// <summary>The handler hears at once whether a video is loaded, and then of every load.</summary>
    public static void SubscribeOnRewardedVideoLoaded(Action<bool>? onRewardedVideoLoadComplete)
    {
        HVAdInnerCore.Instance.OnRewardedAdLoadSuccess += onRewardedVideoLoadComplete;
        onRewardedVideoLoadComplete?.Invoke(HVAdInnerCore.RewardLoaded);
    }

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool>? onRewardedVideoLoadComplete) =>
        HVAdInnerCore.Instance.OnRewardedAdLoadSuccess -= onRewardedVideoLoadComplete;

    /// <summary>Completes inside this call, before the ad. This edition has no display conditions to ignore.</summary>
    public static void ShowInterstitial(
        Action? onComplete,
        bool ignoreConditions,
        string interstitialType,
        string tag
    ) => AdsManager.ShowInterstitial(onComplete, interstitialType, tag);

    public static bool IsInterstitialAvailable() => AdsManager.IsInterstitialAvailable();

    /// <summary>This edition never calls back.</summary>
    public static void ShowBanner(Action<float>? onBannerDisplayed = null) => HVAdInnerCore.Instance.ShowBannerAd();

    public static bool IsBannerAvailable() => true;

    /// <summary>Runs the handler once: when the kit has initialised, or at once if it already has.</summary>
    public static void SubscribeOnInitFinishedEvent(Action onInitFinished) =>
        PellaxoBehaviour.Subscribe(onInitFinished);

    public static void UnSubscribeOnInitFinishedEvent(Action onInitFinished) =>
        PellaxoBehaviour.Unsubscribe(onInitFinished);

    /// <summary>The tuning of that type: its defaults, and over them what was chosen at launch.</summary>
    public static T GetItemOrDefault<T>()
        where T : new() => TuningStore.GetItemOrDefault<T>();

    public static bool IsIAPEnabled() => true;

    public static bool IsChinaApp() => false;

    public static string Version() => "1.0.0";

    public static void InvokeAppResumed() => SubscriptionsRefreshed?.Invoke();
}
