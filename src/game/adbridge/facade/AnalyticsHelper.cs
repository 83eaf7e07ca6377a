/*
 * Keeps the current crash counts and packs them into one CrashData event for SendCustomEvent,
 * whose empty body drops it.
 */
namespace ParcelLane.Game;

/// <summary>The game's own events and crash statistics. In this edition none of them leaves the device.</summary>
public static class AnalyticsHelper
{
    public static CrashData CrashData
    {
        // Made on the first read, so a hit can be counted without a reset beforehand.
        get => field ??= new();
        private set;
    }

    /// <summary>
    /// Replaces the object instead of zeroing it: a reference taken earlier keeps the old counts.
    /// </summary>
    public static void ResetCrashData() => CrashData = new();

    /// <summary>
    /// Copies the counts as they stand and leaves them in place; starting again from zero takes
    /// ResetCrashData.
    /// </summary>
    public static void SendCrashData() =>
        SendCustomEvent(
            "CrashData",
            new()
            {
                ["Cars"] = CrashData.Cars,
                ["Spray"] = CrashData.Spray,
                ["Animal"] = CrashData.Animal,
                ["Ball"] = CrashData.Ball,
                ["Bridge"] = CrashData.Bridge,
                ["Container"] = CrashData.Container,
                ["Glass"] = CrashData.Glass,
                ["Person"] = CrashData.Person,
                ["Train"] = CrashData.Train,
                ["Water"] = CrashData.Water,
                ["WreckingBall"] = CrashData.WreckingBall,
            }
        );

    public static void SendCustomEvent(string name, Dictionary<string, object>? data = null) { }
}
