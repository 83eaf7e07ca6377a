/*
 * Turns the rewarded video's callbacks into events, logging a line before each is raised. Showing,
 * playback, reward, skipping and closing are reported separately, and this class keeps no state
 * between them: whoever needs the outcome of one video must combine the events. No tag or
 * placement is passed, so that too must be remembered by whoever asked for the video.
 */
namespace ParcelLane.Game;

/// <summary>Rewarded videos.</summary>
public sealed class SetRewardListener()
    : SdkListener("com.halvorne.impl.listener.HvRewardListener", "ptgw ---------------infor vantor rv ")
{
    public event Action InitSuccess = delegate { };
    public event Action OnAdLoaded = delegate { };
    /// <summary>
    /// The code comes first, then a message that may be null, as in the other two failure events.
    /// </summary>
    public event Action<int, string?> OnAdLoadedFailed = delegate { };
    public event Action<int, string?> OnAdShowFailed = delegate { };
    public event Action OnAdShow = delegate { };
    public event Action OnAdClick = delegate { };
    public event Action OnAdClosed = delegate { };
    public event Action OnAdSkipped = delegate { };
    /// <summary>
    /// The reward has an event of its own; those for closing, skipping and the end of playback
    /// carry no word of it.
    /// </summary>
    public event Action OnAdReward = delegate { };
    public event Action OnVideoPlayStart = delegate { };
    public event Action OnVideoPlayEnd = delegate { };
    public event Action<int, string?> OnVideoPlayError = delegate { };
    public event Action OnLandingPageOpen = delegate { };
    public event Action OnLandingPageClose = delegate { };

    public void initSuccess() => Logged("initSuccess", InitSuccess)();

    public void onAdLoaded() => Logged("onAdLoaded", OnAdLoaded)();

    public void onAdLoadedFailed(int code, string? msg) =>
        Logged("onAdLoadedFailed " + msg, OnAdLoadedFailed)(code, msg);

    /// <summary>
    /// Raises OnAdShowFailed, though the callback's name lacks the "Ad".
    /// </summary>
    public void onShowFailed(int code, string? msg) => Logged("onShowFailed " + msg, OnAdShowFailed)(code, msg);

    public void onAdShow() => Logged("onAdShow", OnAdShow)();

    public void onClick() => Logged("onClick", OnAdClick)();

    public void onAdClosed() => Logged("onAdClosed", OnAdClosed)();

    public void onAdSkipped() => Logged("onAdSkipped", OnAdSkipped)();

    public void onAdReward() => Logged("onAdReward", OnAdReward)();

    public void onVideoPlayStart() => Logged("onVideoPlayStart", OnVideoPlayStart)();

    public void onVideoPlayEnd() => Logged("onVideoPlayEnd", OnVideoPlayEnd)();

    /// <summary>
    /// A failure during playback arrives here, apart from onShowFailed, so a handler for one does
    /// not hear of the other.
    /// </summary>
    public void onVideoPlayError(int code, string? msg) =>
        Logged("onVideoPlayError " + msg, OnVideoPlayError)(code, msg);

    public void onLandingPageOpen() => Logged("onLandingPageOpen", OnLandingPageOpen)();

    public void onLandingPageClose() => Logged("onLandingPageClose", OnLandingPageClose)();
}
