/*
 * Holds helpers shared by the ad code and the game. The channel tests compare prefixes, bannerH
 * turns the screen width into a banner height, and the report methods build a small JSON object
 * that VantorAdManager sends as a custom event.
 */
using System.Globalization;
using System.Text.Json;

namespace ParcelLane.Game;

/// <summary>Channel tests, the banner's size, and the analytics events that leave through the SDK.</summary>
public static class Util
{
    /// <summary>
    /// Height as a share of width: a screen 1000 wide gives a banner 158 high.
    /// </summary>
    private const float BannerHeightPerWidth = 158f / 1000f;

    /// <summary>
    /// Matches the start of the name with case respected: "vivo2" passes, "Vivo" does not.
    /// </summary>
    public static bool isVivo(string channel) => channel.StartsWith(ConstChannel.vivo, StringComparison.Ordinal);

    public static bool isOppo(string channel) => channel.StartsWith(ConstChannel.oppo, StringComparison.Ordinal);

    /// <summary>
    /// Spaces around the number are accepted, but signs and decimals are not: "1080" is used, while
    /// "1080.0" falls back to Screen.Width. A width of 1080 with a padding of 20 gives about
    /// 190.64.
    /// </summary>
    public static float bannerH(float padding)
    {
        // An answer that is not a whole number is taken as the screen's own width, as a failed call is.
        if (
            !int.TryParse(
                VantorAdManager.getScreenWidth(),
                NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
                CultureInfo.InvariantCulture,
                out var width
            )
        )
            width = Screen.Width;
        Log.Error("bannerH width" + width);
        var height = BannerHeightPerWidth * width + padding;
        Log.Error("bannerH" + height.ToString(CultureInfo.InvariantCulture));
        return height;
    }

    public static string contentJson(Dictionary<string, string> Content) => JsonSerializer.Serialize(Content);

    public static Dictionary<string, string> readyDic(string readyvalue) => new() { ["ready"] = readyvalue };

    public static void reportRewardEvent(string eventName, bool isready) => ReportReadiness(eventName, isready);

    public static void reportCustomEventLevelCompleted(bool success, string level, string? sub_level = null) =>
        ReportLevel(EventString.level_completed, EventString.level_result, success, level, sub_level);

    public static void reportCustomEventNextlLevel(bool success, string level, string? sub_level = null) =>
        ReportLevel(EventString.click_next_level, EventString.click_result, success, level, sub_level);

    internal static void ReportReadiness(string eventName, bool ready) => ReportReadiness(eventName, Digit(ready));

    /// <summary>
    /// Takes the value as text so that a caller can send something other than a digit; the bool
    /// overload ends here too, true giving {"ready":"1"}.
    /// </summary>
    internal static void ReportReadiness(string eventName, string ready) =>
        VantorAdManager.reportCustomEvent(eventName, contentJson(readyDic(ready)));

    /// <summary>
    /// Both level events share this shape and differ in event name and result key. A null or empty
    /// sub-level is left out of the JSON instead of being sent blank.
    /// </summary>
    private static void ReportLevel(string eventName, string resultKey, bool success, string level, string? subLevel)
    {
        Dictionary<string, string> content = new() { [resultKey] = Digit(success), [EventString.level] = level };
        if (!string.IsNullOrEmpty(subLevel))
            content[EventString.sub_level] = subLevel;
        VantorAdManager.reportCustomEvent(eventName, contentJson(content));
    }

    /// <summary>
    /// Results travel as the strings "1" and "0", not as JSON booleans.
    /// </summary>
    private static string Digit(bool value) => value ? "1" : "0";
}
