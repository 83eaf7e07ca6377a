using System.CommandLine;

namespace ParcelLane.Playtest;

public sealed class SwitchesCommand : PlaytestCommand
{
    private readonly Option<string[]> only = new("--only")
    {
        Description = $"Plays only the trials of these switches, or \"{SwitchTrials.AllOn}\" for all on together.",
    };

    public SwitchesCommand()
        : base("switches", "Wins levels with each switch flipped alone, and with all on.") => Add(only);

    protected override void Run(ParseResult arguments, SessionOptions options, Dictionary<string, object> report)
    {
        var chosen = arguments.GetValue(only) is { Length: > 0 } names ? names : SwitchTrials.Names.ToArray();
        if (chosen.FirstOrDefault(name => !SwitchTrials.Names.Contains(name)) is { } unknown)
            throw new PlaytestException($"There is no switch named {unknown}.");
        List<string> failed = [];
        foreach (var name in chosen)
        {
            try
            {
                SwitchTrials.Play(name, options with { Files = null });
            }
            catch (PlaytestException exception)
            {
                Console.Error.WriteLine($"{name}: {exception.Message}");
                failed.Add(name);
            }
        }
        report["passed"] = chosen.Length - failed.Count;
        if (failed.Count > 0)
            throw new PlaytestException($"Stuck or faulted with {string.Join(", ", failed)}.");
    }
}
