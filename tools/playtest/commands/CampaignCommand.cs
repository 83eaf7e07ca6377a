using System.CommandLine;

namespace ParcelLane.Playtest;

public sealed class CampaignCommand : PlaytestCommand
{
    private readonly Option<int> levels = new("--levels")
    {
        Description = "How many more levels to win.",
        Required = true,
    };
    private readonly Option<Videos> videos = new("--videos") { Description = "What becomes of offers of a video." };

    public CampaignCommand()
        : base("campaign", "Wins levels, through whatever screens come up.")
    {
        Add(levels);
        Add(videos);
    }

    private enum Videos
    {
        Watch,
        Decline,
        None,
    }

    protected override void Run(ParseResult arguments, SessionOptions options, Dictionary<string, object> report)
    {
        var offers = arguments.GetValue(videos);
        using var game = new Session(
            options with
            {
                Videos = offers == Videos.None ? VideoSupply.NeverLoads : VideoSupply.Plenty,
            }
        );
        var player = new Player(game) { WatchesVideos = offers == Videos.Watch, GoesShopping = true };
        var first = Saved.Main.CurrentLevel;
        List<long> coins = [];
        for (var i = 0; i < arguments.GetValue(levels); i++)
        {
            player.WinLevels(1);
            coins.Add((long)Saved.Main.Coins);
        }
        game.World.Quit();

        report["levels_won"] = Saved.Main.CurrentLevel - first;
        report["current_level"] = Saved.Main.CurrentLevel;
        report["coins"] = Saved.Main.Coins;
        report["coins_by_level"] = coins;
        report["crashes"] = player.Crashes;
        report["game_seconds"] = Math.Round(game.Seconds, 2);
        report["state_hash"] = game.StateHash;
    }
}
