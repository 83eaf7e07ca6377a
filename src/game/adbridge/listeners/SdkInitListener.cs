/*
 * Relays the outcome of the SDK's start to subscribers, on the calling thread: eleven strings on
 * success, or a message that may be null on failure.
 */
namespace ParcelLane.Game;

/// <summary>The answer to the SDK's start: the store channel, then the account's ids and keys.</summary>
public sealed class SdkInitListener()
    : SdkListener("com.halvorne.impl.SdkInitListener", "ptgw ---------------call vantor sdkinit ")
{
    /// <summary>
    /// The delegate type names no parameters and they are all strings, so a handler that swaps two
    /// still compiles: its order must follow initSuccess.
    /// </summary>
    public event Action<
        string?,
        string,
        string,
        string,
        string,
        string,
        string,
        string,
        string,
        string,
        string
    > InitSuccess = delegate { };
    public event Action<string?> InitFailed = delegate { };

    /// <summary>
    /// The log line holds the callback's name alone; the ids and keys go just to the handlers.
    /// </summary>
    public void initSuccess(
        string? channel,
        string thirdAppId,
        string thirdAppKey,
        string splashId,
        string bannerId,
        string nativeId,
        string interstitialId,
        string rewardId,
        string umeng_appkey,
        string reyun_appkey,
        string faxing_appid
    ) =>
        Logged("initSuccess", InitSuccess)(
            channel,
            thirdAppId,
            thirdAppKey,
            splashId,
            bannerId,
            nativeId,
            interstitialId,
            rewardId,
            umeng_appkey,
            reyun_appkey,
            faxing_appid
        );

    public void initFailed(string? msg) => Logged("initFailed", InitFailed)(msg);
}
