namespace ParcelLane.Playtest;

public sealed record SessionOptions
{
    /// <summary>Just the run: no map, races or story, the base levels, and the steps for an ending.</summary>
    public static SessionOptions Plain =>
        new()
        {
            Switches =
            [
                "SagaMap=off",
                "RaceMode=off",
                "StoryArc=off",
                "EasierZoneOne=off",
                "WareHouse=off",
                "WarehouseRoomIncome=off",
            ],
        };

    public long Seed { get; init; } = 1;

    /// <summary>As on the command line: "SagaMap=off". The last word on a name holds.</summary>
    public IReadOnlyList<string> Switches { get; init; } = [];

    public VideoSupply Videos { get; init; }
    public string Channel { get; init; } = "desktop";
    public bool Debug { get; init; }

    /// <summary>None is a new, empty folder in memory.</summary>
    public IFileSystem? Files { get; init; }

    public Mixer? Mixer { get; init; }

    /// <summary>Starts as a player whose next level has this index, and who has seen today's missions.</summary>
    public int? Level { get; init; }

    public double? Coins { get; init; }

    /// <summary>Runs in the boot scene, once the saves are loaded, to change them further. Not on a restart.</summary>
    public Action? Prepare { get; init; }

    /// <summary>A level file that takes the place of every level.</summary>
    public string? LevelJson { get; init; }

    public SessionOptions With(params IEnumerable<string> switches) =>
        this with
        {
            Switches = [.. Switches, .. switches],
        };
}
