using System.CommandLine;

namespace ParcelLane.Playtest;

public sealed class ShotsCommand : PlaytestCommand
{
    private readonly Option<string> output = new("--out")
    {
        Description = "The folder for the pictures.",
        Required = true,
    };
    private readonly Option<string?> only = new("--only")
    {
        Description = "Takes just the series whose name starts so, such as Run or Zone.",
    };

    public ShotsCommand()
        : base("shots", "Saves a picture of each screen, through the real renderer.")
    {
        Add(output);
        Add(only);
    }

    protected override void Run(ParseResult arguments, SessionOptions options, Dictionary<string, object> report)
    {
        var folder = Directory.CreateDirectory(arguments.GetValue(output)!).FullName;
        using var camera = new Snapshots(540, 960);
        List<string> taken = [];
        report["shots"] = taken;
        foreach (
            var series in Discovery
                .All<IShotSeries>()
                .Where(series =>
                    series.GetType().Name.StartsWith(arguments.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase)
                )
        )
        {
            (camera.Width, camera.Height) = series.Size;
            series.Take(
                options with
                {
                    Files = CopyOf(options.Files),
                },
                name =>
                {
                    camera.Save(Path.Join(folder, $"{name}.png"));
                    taken.Add(name);
                }
            );
        }
    }

    // A series sets its saves up as it needs them, which must not happen to the real ones.
    private static MemoryFileSystem? CopyOf(IFileSystem? saves)
    {
        if (saves is null)
            return null;
        var copy = new MemoryFileSystem();
        foreach (var name in saves.Names)
            copy.Write(name, saves.Read(name));
        return copy;
    }
}
