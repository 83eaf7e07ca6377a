using System.CommandLine;

namespace ParcelLane.Playtest;

/// <summary>Prints a table of the levels, with what each player made of them, above the report.</summary>
public sealed class LevelsCommand()
    : PlaytestCommand("levels", "Drives every level and variant with care, and again only holding, and prints a table.")
{
    protected override void Run(ParseResult arguments, SessionOptions options, Dictionary<string, object> report)
    {
        Console.WriteLine("| Level | Zone | Length | Hazards | Road boxes | Customers | Careful | Holding |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|");
        foreach (var path in LevelTrial.Paths.OrderBy(Folder).ThenBy(Number))
        {
            var (careful, holding) = (
                LevelTrial.Play(path, options, careless: false),
                LevelTrial.Play(path, options, careless: true)
            );
            report[path] = new { careful = careful.ToString(), holding = holding.ToString() };
            Console.WriteLine(Row(path, LevelFiles.Read(path), careful, holding));
        }
    }

    private static string Row(string path, LevelFile level, LevelTrial careful, LevelTrial holding)
    {
        var customers = level.Things.OfType<CustomerPlacement>().ToList();
        var modes = string.Concat(customers.Select(customer => customer.Mode.ToString()[0]));
        var cells = new object[]
        {
            path[..^"_Level".Length],
            level.Zone,
            level.Length,
            string.Join(", ", LevelHazards.Of(level).Select(LevelHazards.Label)),
            level.Boxes.Sum(row => row.Count),
            $"{customers.Count} {modes}",
            careful.Crashed ? "crashed" : $"{careful.Stars} stars, {careful.Delivered} of {careful.Ordered} delivered",
            holding.Crashed ? $"crashed, {holding.Lost} lost" : $"{holding.Stars} stars, {holding.Lost} lost",
        };
        return $"| {string.Join(" | ", cells)} |";
    }

    // The campaign first, then the variants, each in the order of its numbers.
    private static int Folder(string path) => path.StartsWith("Levels/", StringComparison.Ordinal) ? 0 : 1;

    private static (string, int) Number(string path)
    {
        var (folder, name) = (path[..path.IndexOf('/')], path[(path.IndexOf('/') + 1)..^"_Level".Length]);
        return (folder, int.Parse(name, System.Globalization.CultureInfo.InvariantCulture));
    }
}
