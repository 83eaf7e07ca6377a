using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace ParcelLane.Playtest;

/// <summary>A command that takes the common options, and prints one JSON object as its last line.</summary>
public abstract class PlaytestCommand : Command
{
    private readonly Option<long> seed = new("--seed")
    {
        Description = "Seeds the game's chance.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string?> dataDir = new("--data-dir")
    {
        Description = "The saves to play on; without it, a new game in memory.",
    };
    private readonly SwitchOption switches = new();

    protected PlaytestCommand(string name, string description)
        : base(name, description)
    {
        Add(seed);
        Add(dataDir);
        Add(switches);
        SetAction(Execute);
    }

    /// <summary>Plays, and adds its figures to the report.</summary>
    protected abstract void Run(ParseResult arguments, SessionOptions options, Dictionary<string, object> report);

    private int Execute(ParseResult arguments)
    {
        var options = new SessionOptions
        {
            Seed = arguments.GetValue(seed),
            Files = arguments.GetValue(dataDir) is { } folder
                ? new DiskFileSystem(Directory.CreateDirectory(folder).FullName)
                : null,
            Switches =
            [
                .. (arguments.GetValue(switches) ?? []).Select(pair => $"{pair.Key}={(pair.Value ? "on" : "off")}"),
            ],
        };
        Dictionary<string, object> report = [];
        var watch = Stopwatch.StartNew();
        try
        {
            Run(arguments, options, report);
        }
        catch (Exception exception)
        {
            var message = exception is PlaytestException ? exception.Message : exception.ToString();
            Console.Error.WriteLine(message);
            report["error"] = message.Split('\n')[0];
        }
        report["wall_seconds"] = Math.Round(watch.Elapsed.TotalSeconds, 2);
        Console.WriteLine(JsonSerializer.Serialize(report));
        return report.ContainsKey("error") ? 1 : 0;
    }
}
