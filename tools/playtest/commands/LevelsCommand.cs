using System.CommandLine;

namespace ParcelLane.Playtest;

public sealed class LevelsCommand()
    : PlaytestCommand("levels", "Drives every level and variant with care, and again only holding.")
{
    protected override void Run(ParseResult arguments, SessionOptions options, Dictionary<string, object> report)
    {
        foreach (var path in LevelTrial.Paths)
            report[path] = new
            {
                careful = LevelTrial.Play(path, options, careless: false).ToString(),
                holding = LevelTrial.Play(path, options, careless: true).ToString(),
            };
    }
}
