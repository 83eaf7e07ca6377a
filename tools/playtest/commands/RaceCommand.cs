using System.CommandLine;

namespace ParcelLane.Playtest;

public sealed class RaceCommand : PlaytestCommand
{
    private readonly Option<int> tournaments = new("--tournaments")
    {
        Description = "How many to race.",
        Required = true,
    };
    private readonly Option<bool> careless = new("--careless")
    {
        Description = "In a race, only hold: never steer or let go.",
    };

    public RaceCommand()
        : base("race", "Races tournaments, after winning the levels that unlock them.")
    {
        Add(tournaments);
        Add(careless);
    }

    protected override void Run(ParseResult arguments, SessionOptions options, Dictionary<string, object> report)
    {
        using var game = new Session(options);
        var player = new Player(game);
        player.WinLevels(RaceModeManager.UnlockLevel - Saved.Main.CurrentLevel);
        player.Driver.Careless = arguments.GetValue(careless);

        var (rounds, won) = (Saved.Main.RaceRoundsPlayed, Saved.Main.RacesWon);
        for (var i = 0; i < arguments.GetValue(tournaments); i++)
            player.PlayTournament();
        game.World.Quit();

        report["rounds"] = Saved.Main.RaceRoundsPlayed - rounds;
        report["won"] = Saved.Main.RacesWon - won;
        report["trophies"] = Saved.Main.RaceModeScore;
        report["coins"] = Saved.Main.Coins;
        report["game_seconds"] = Math.Round(game.Seconds, 2);
        report["state_hash"] = game.StateHash;
    }
}
