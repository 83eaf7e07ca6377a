/*
 * Gives callers static access to the ad core by forwarding to HVAdInnerCore.Instance.
 */
namespace ParcelLane.Game;

/// <summary>The publisher kit's ad operations, which this edition hands to the ad core.</summary>
public static class AdsManager
{
    public static bool _initialized { get; private set; }

    /// <summary>
    /// Only sets the flag; the core starts the SDK by itself when it wakes.
    /// </summary>
    public static void Initialize(OrvaneSettings settings, bool consent) => _initialized = true;

    /// <summary>
    /// Drops the core's answer, so with no video ready the callback stays silent; check
    /// IsRewardedVideoAvailable first.
    /// </summary>
    public static void ShowRewardedVideo(Action<bool>? onComplete, string tag) =>
        HVAdInnerCore.Instance.ShowRewardedVideo(onComplete, tag);

    public static bool IsRewardedVideoAvailable() => HVAdInnerCore.Instance.isRewardedVideoAvailable();

    public static void ShowInterstitial(Action? onComplete, string eventname, string tag)
    {
        Log.Error("ShowInterstitial");
        HVAdInnerCore.Instance.showInterstitial(onComplete, eventname, tag);
    }

    public static bool IsInterstitialAvailable() => HVAdInnerCore.Instance.isInterstitialAvailable("");
}
