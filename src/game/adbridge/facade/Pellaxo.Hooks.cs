/*
 * Accepts calls about level progress, banners, ad timing and crash reports, and does nothing with
 * them. The bodies are empty, so arguments are neither checked nor kept, and the caller gets no
 * result back. As part of Pellaxo, these methods sit beside the operations that do reach the ad
 * bridge.
 */
namespace ParcelLane.Game;

// The kit's operations that this edition leaves unconnected: they take the call and send nothing.
public static partial class Pellaxo
{
    public static void OnGameStarted() { }

    /// <summary>
    /// levelNumber has no default, so a call without arguments binds to the overload above.
    /// </summary>
    public static void OnGameStarted(
        string levelNumber,
        Dictionary<string, object>? eventProperties = null,
        Dictionary<string, object>? eventContextProperties = null
    ) { }

    public static void OnGameFinished(float score) { }

    /// <summary>
    /// The type of the third argument picks the overload: a dictionary binds here, a string to the
    /// one with levelNumber.
    /// </summary>
    public static void OnGameFinished(
        bool levelComplete,
        float score,
        Dictionary<string, object>? eventProperties = null,
        Dictionary<string, object>? eventContextProperties = null
    ) { }

    public static void OnGameFinished(
        bool levelComplete,
        float score,
        string levelNumber,
        Dictionary<string, object>? eventProperties = null,
        Dictionary<string, object>? eventContextProperties = null
    ) { }

    public static void OnRewardedVideoButtonShown(string rewardedType) { }

    public static void HideBanner() { }

    public static void SetInterstitialAdsDisplayConditions(
        int delayInSecondsBeforeFirstInterstitialAd,
        int delayInSecondsBetweenInterstitialAds,
        int maxGamesBetweenInterstitialAds,
        int delayInSecondsBetweenRewardedVideoAndInterstitial
    ) { }

    public static void SetInterstitialAtLaunchConditions(
        bool interstitialAtLaunch,
        int interstitialAtLaunchDelay,
        int interstitialAtLaunchTimeout
    ) { }

    public static void SetCrashlyticsKey(string key, string value) { }

    public static void LogException(Exception exception) { }
}
