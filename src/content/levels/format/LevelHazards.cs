using System.Globalization;
using System.Reflection;

namespace ParcelLane.Content;

/// <summary>The things of a level that can cost the player boxes, in lane order.</summary>
public static class LevelHazards
{
    public static IEnumerable<Placement> Of(LevelFile level) => level.Things.Where(IsHazard).OrderBy(thing => thing.At);

    public static bool IsHazard(Placement thing) =>
        thing
            is CrossingPlacement
                or GlassPlacement
                or LowSignPlacement
                or DrawbridgePlacement
                or PlankBridgePlacement
                or TrainPlacement
                or CranePlacement
                or SprinklerPlacement
                or StreetPlacement
                or RoundaboutPlacement;

    /// <summary>The kind as the file writes it, with a crane's movement, which makes another hazard of it.</summary>
    public static string Kind(Placement thing) =>
        thing is CranePlacement crane
            ? $"crane {crane.Movement}"
            : thing.GetType().GetCustomAttribute<PlacementKindAttribute>()!.Kind;

    /// <summary>The kind and the fields that make it harder, such as "drawbridge 0.9" or "cars 3+2".</summary>
    public static string Label(Placement thing)
    {
        var detail = thing switch
        {
            ScatteredPlacement scattered => (scattered.Count < 0 ? "" : $"{scattered.Count}")
                + (scattered.InFile ? " in file" : ""),
            GlassPlacement glass => Number(glass.Width) + (glass.OneWay ? " one way" : ""),
            DrawbridgePlacement bridge => Number(bridge.Late),
            PlankBridgePlacement planks => $"{planks.Planks}",
            TrainPlacement train => $"{train.Wagons}",
            CranePlacement crane => crane.BumpsBoxes ? "bumps" : "",
            SprinklerPlacement sprinkler => sprinkler.Boxes ? "boxes" : "",
            CarsPlacement cars => $"{cars.Left}+{cars.Right}",
            JunctionPlacement junction => $"{junction.Left}+{junction.Right}",
            RoundaboutPlacement roundabout => $"{roundabout.Cars}",
            _ => "",
        };
        return detail.Trim() is "" ? Kind(thing) : $"{Kind(thing)} {detail.Trim()}";
    }

    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
