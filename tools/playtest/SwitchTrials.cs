namespace ParcelLane.Playtest;

/// <summary>Plays with each feature switch flipped, from a level at which it makes a difference.</summary>
public static class SwitchTrials
{
    public const string AllOn = "all";

    /// <summary>Levels 8 to 10: a boss level, a plain one and a bonus level, with the map and races open.</summary>
    private const int UsualLevel = 7;

    private static readonly IReadOnlyDictionary<string, int> EarlyLevels = new Dictionary<string, int>
    {
        ["OnBoarding"] = 0,
        ["StoryArc"] = 0,
        ["StoryArcLite"] = 0,
        ["LevelOrder"] = 2,
        ["LevelThreeBonus"] = 2,
        ["BonusLevelsAccessRVAndAutoBonus"] = 1,
        ["BonusLevelsAccessRVNoAutoBonus"] = 2,
    };

    public static IEnumerable<string> Names => TuningStore.SwitchNames.Order().Append(AllOn);

    public static void Play(string name, SessionOptions options)
    {
        var settings =
            name == AllOn
                ? TuningStore.SwitchNames.Select(each => $"{each}=on")
                : [$"{name}={(IsOnByDefault(name) ? "off" : "on")}"];
        using var game = new Session(
            options.With(settings) with
            {
                Level = EarlyLevels.GetValueOrDefault(name, UsualLevel),
            }
        );
        new Player(game) { WatchesVideos = true }.WinLevels(3);
    }

    private static bool IsOnByDefault(string name)
    {
        using var game = new Session();
        return (bool)typeof(ABTestRemoteConfig).GetField(name)!.GetValue(Flags.Now)!;
    }
}
