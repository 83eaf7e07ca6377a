using System.CommandLine;

namespace ParcelLane.Playtest;

public sealed class SwitchesCommand()
    : PlaytestCommand("switches", "Wins levels with each switch flipped alone, and with all on.")
{
    protected override void Run(ParseResult arguments, SessionOptions options, Dictionary<string, object> report)
    {
        List<string> failed = [];
        foreach (var name in SwitchTrials.Names)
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
        report["passed"] = SwitchTrials.Names.Count() - failed.Count;
        if (failed.Count > 0)
            throw new PlaytestException($"Stuck or faulted with {string.Join(", ", failed)}.");
    }
}
