/*
 * Turns the rows of upgrades.json into upgrade configs. Add registers one factory per row with the
 * resource library, under the config folder plus the row's id, and each factory calls Make to
 * build the config. All asks IncrementalConfig.Load for the same ids, in the order of the file.
 */
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

/// <summary>The upgrades of the start menu, in the order of their buttons.</summary>
public static class Upgrades
{
    private const float PriceStep = 50f;

    private static readonly IReadOnlyList<Entry> Entries = DataFiles.Read<Entry[]>("upgrades.json");

    private static readonly Sprite Gauge = Sticker(
        "Gauge",
        Fill(Circle(50, 50, 40), Slate),
        Fill(Circle(50, 50, 33), White),
        Stroke("M27 62A26 26 0 0 1 36 28", Green, 8),
        Stroke("M36 28A26 26 0 0 1 64 28", Yellow, 8),
        Stroke("M64 28A26 26 0 0 1 73 62", Red, 8),
        Stroke("M50 54L66 38", Ink, 6),
        Fill(Circle(50, 54, 7), Ink)
    );

    /// <summary>
    /// Make also falls back to this icon for an id that its switch does not name, so a new row
    /// shows the disc until it gets a case.
    /// </summary>
    private static readonly Sprite BrakeDisc = Sticker(
        "BrakeDisc",
        Fill(Circle(48, 51, 36), Silver),
        Fill(Circle(48, 51, 16), Steel),
        Fill(
            Circle(48, 51, 6)
                + Circle(23, 51, 3)
                + Circle(30, 69, 3)
                + Circle(48, 76, 3)
                + Circle(66, 69, 3)
                + Circle(30, 33, 3),
            Slate
        ),
        Stroke("M53 20A31 31 0 0 1 79 48", Red, 19)
    );

    /// <summary>
    /// Lazy: each enumeration calls Load again for every row.
    /// </summary>
    public static IEnumerable<IncrementalConfig> All => Entries.Select(entry => IncrementalConfig.Load(entry.Id));

    public static void Add(ResourceLibrary resources)
    {
        foreach (var entry in Entries)
            resources.Add(IncrementalConfig.Folder + entry.Id, () => Make(entry));
    }

    /// <summary>
    /// A level's price is FirstPrice times PriceGrowth to the power of the level, rounded to a
    /// multiple of 50. With 100 and 1.5, level 1 costs 150, while level 2 gives 225, or 4.5 steps,
    /// which MathF.Round takes to the even 4, so 200.
    /// </summary>
    private static IncrementalConfig Make(Entry entry)
    {
        var config = new IncrementalConfig
        {
            ID = entry.Id,
            Text = entry.Text,
            Desc = entry.Desc,
            Icon = entry.Id switch
            {
                IncrementalConfig.StartBoxes => Icons.Box,
                IncrementalConfig.Earnings => Icons.Bills,
                IncrementalConfig.Acceleration => Gauge,
                _ => BrakeDisc,
            },
            Prices = new int[entry.Steps],
            PricesCurve = level =>
                PriceStep * MathF.Round(entry.FirstPrice * MathF.Pow(entry.PriceGrowth, level) / PriceStep),
            MinValue = entry.MinValue,
            PercentPerLevel = entry.PercentPerLevel,
            Sound = Sounds.Upgrade,
            LevelIndexRequiredToDisplay = entry.FromLevelIndex,
        };
        // Until here Prices holds only zeros, Steps of them; the call follows the initializer,
        // when both the array's length and the curve are set.
        config.SetToArray();
        return config;
    }

    private sealed record Entry(
        string Id,
        string Text,
        string Desc,
        float MinValue,
        float PercentPerLevel,
        int Steps,
        int FirstPrice,
        float PriceGrowth,
        int FromLevelIndex
    );
}
