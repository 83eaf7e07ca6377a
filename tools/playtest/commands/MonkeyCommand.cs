using System.CommandLine;

namespace ParcelLane.Playtest;

public sealed class MonkeyCommand : PlaytestCommand
{
    private readonly Option<float> minutes = new("--minutes")
    {
        Description = "Game time, shared over an early, a middle and a late save.",
        Required = true,
    };

    public MonkeyCommand()
        : base("monkey", "Taps, drags, looks away and restarts at random.") => Add(minutes);

    protected override void Run(ParseResult arguments, SessionOptions options, Dictionary<string, object> report)
    {
        // Seeds take turns at the supplies of videos: plenty, none ready, and ones that fail to show.
        var videos = Enum.GetValues<VideoSupply>();
        options = options with { Videos = videos[options.Seed % videos.Length] };
        SessionOptions[] saves = options.Files is null
            ? [options, options with { Level = 7, Coins = 6000 }, options with { Level = 34, Coins = 90000 }]
            : [options];
        var (gestures, seconds) = (0, 0.0);
        foreach (var save in saves)
        {
            using var game = new Session(save);
            var monkey = new Monkey(game, options.Seed);
            monkey.Play(arguments.GetValue(minutes) / saves.Length);
            (gestures, seconds) = (gestures + monkey.Gestures, seconds + game.Seconds);
        }
        report["gestures"] = gestures;
        report["game_seconds"] = Math.Round(seconds);
    }
}
