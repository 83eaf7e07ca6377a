/*
 * Checks a parsed level against the limits of a run and returns its faults as text, changing
 * nothing; an empty result means that none was found. Faults joins the checks on totals, bends,
 * box rows and things, and Each prefixes the faults of list items with the list's name and index.
 * The overloads of Of are picked by the item's type. Placements add their own Check, and are also
 * compared with one another for crossings, bridges and respawn points.
 */
namespace ParcelLane.Content;

/// <summary>What the run takes for granted about a level. Each fault is "field: what is wrong".</summary>
public static class LevelCheck
{
    private const int Shortest = 620;
    private const int Longest = 1020;
    private const int FewestBoxes = 11; // with fewer, none can hold a key
    private const int StackSize = 60;
    private const float SteeringReach = 1.75f;
    private const int RespawnRoom = 3;
    private const int MostCustomers = 10;

    /// <summary>
    /// The list is filled before it is returned, so all checks have run by then. A bend may not
    /// start before the previous one ends, which also forces bends into road order; the first has
    /// to wait for the end of the opening straight.
    /// </summary>
    public static IEnumerable<string> Faults(LevelFile level) =>
        [
            .. Totals(level),
            .. Each(
                "bends",
                level.Bends,
                (bend, i) => Of(bend, i > 0 ? level.Bends[i - 1].To : LevelLane.Opening, level)
            ),
            .. Each("boxes", level.Boxes, (row, _) => Of(row, level)),
            .. Each("things", level.Things, (thing, _) => Of(thing, level).Concat(thing.Check(level))),
        ];

    /// <summary>
    /// Turns "from: must be at least 120" for the second bend into "bends[1].from: must be at least
    /// 120".
    /// </summary>
    private static IEnumerable<string> Each<T>(
        string list,
        IEnumerable<T> items,
        Func<T, int, IEnumerable<string>> check
    ) => items.SelectMany((item, i) => check(item, i).Select(fault => $"{list}[{i}].{fault}"));

    private static IEnumerable<string> Totals(LevelFile level)
    {
        if (level.Length is < Shortest or > Longest)
            yield return $"length: {level.Length} is not within {Shortest} to {Longest}";
        var boxes = level.Boxes.Sum(row => row.Count);
        // A race must have no boxes at all.
        var (fewest, most) = level.Race ? (0, 0) : (FewestBoxes, StackSize);
        if (boxes < fewest || boxes > most)
            yield return $"boxes: {boxes} boxes are not within {fewest} to {most}";
        var customers = level.Things.Count(thing => thing is CustomerPlacement);
        if (customers < (level.Race ? 0 : 1) || customers > MostCustomers)
            yield return $"things: {customers} customers are not within 1 to {MostCustomers}";
    }

    private static IEnumerable<string> Of(RoadBend bend, int earliest, LevelFile level)
    {
        // The lower limit also rules out 0, which would give an ArcLength of 0, the divisor in
        // HeadingAfter.
        if (Math.Abs(bend.Turn) is < 15 or > 90)
            yield return "turn: must be 15 to 90 degrees, to either side";
        if (bend.From < earliest)
            yield return $"from: must be at least {earliest}";
        // A turn of 90 takes arcs of 20 points, so a bend from 100 must run to 140 or further. At
        // exactly 140 the arcs meet with no leg between them.
        if (bend.To - bend.From < 2 * bend.ArcLength)
            yield return $"to: the two arcs need until {bend.From + 2 * bend.ArcLength}";
        if (bend.To > LastIndex(level))
            yield return $"to: the final straight begins at {LastIndex(level)}";
    }

    private static IEnumerable<string> Of(BoxRow row, LevelFile level)
    {
        // Both ends are exclusive: a row can neither begin on the start index nor reach the finish
        // index. Five boxes from 100 end at 112, three points apart.
        if (row.At <= LevelLane.Start || row.End >= level.Length - LevelLane.BeyondFinish)
            yield return "at: the row is not between start and finish";
        // Rows run along +z whatever the road does, so in a bend they would leave the lane.
        if (!IsStraight(level, row.At, row.End))
            yield return "at: the row reaches into a bend";
        if (MathF.Abs(row.X) > SteeringReach)
            yield return "x: the row is out of reach";
    }

    private static IEnumerable<string> Of(Placement thing, LevelFile level)
    {
        if (thing.WakesAt < LevelLane.Start)
            yield return $"at: it wakes at {thing.WakesAt}, under the start menu";
        // Stricter than for bends, which may end on that very index.
        if (thing.End >= LastIndex(level))
            yield return $"at: it ends at {thing.End}, but the final straight begins at {LastIndex(level)}";

        // Compared by reference because records are equal by value: a second, identical placement
        // would otherwise pass for this one, and their overlap would go unseen.
        var others = level.Things.Where(other => !ReferenceEquals(other, thing)).ToList();
        foreach (var need in thing.Needs)
        {
            // The pattern takes in both kinds before the && applies, so a Straight too is a fault
            // only when a bend cuts into it.
            if (need is GroundNeed.Straight or GroundNeed.Crossing && !IsStraight(level, need.From, need.To))
                yield return $"at: {need.From} to {need.To} is not a straight";
            // Both things of an overlapping pair report it, each from its own side.
            if (
                need is GroundNeed.Crossing
                && others.SelectMany(other => other.Needs).Any(other => Collide(need, other))
            )
                yield return $"at: another crossing overlaps {need.From} to {need.To}";
        }

        // Touching counts here, unlike for crossings: a thing that ends on the bridge's first
        // index is on it. Only the first such thing in file order is named.
        if (
            thing is PlankBridgePlacement
            && others.Find(other => OnTheRoad(other) && other.End >= thing.At && other.At <= thing.End) is { } rider
        )
            yield return $"at: the thing at {rider.At} stands on the bridge, which must be ridden alone";

        // A hazard from 200 to 210 forbids respawning from 198 to 212; 197 and 213 are allowed.
        // Without a respawn point the comparisons with null are false, so nothing is reported.
        foreach (var hazard in others.Where(other => other.RespawnsAt is not null || LevelHazards.IsHazard(other)))
            if (thing.RespawnsAt > hazard.At - RespawnRoom && thing.RespawnsAt < hazard.End + RespawnRoom)
                yield return $"at: it respawns at {thing.RespawnsAt}, inside the hazard at {hazard.At}";
    }

    // What stands off the lane or only watches the run may share a bridge's stretch.
    private static bool OnTheRoad(Placement thing) =>
        thing is not (PropPlacement or LevelMissionsPlacement or BalloonsPlacement);

    /// <summary>
    /// Strict, so crossings may share an edge: 100 to 110 and 110 to 120 don't collide.
    /// </summary>
    private static bool Collide(GroundNeed crossing, GroundNeed other) =>
        other is GroundNeed.Crossing && other.From < crossing.To && crossing.From < other.To;

    /// <summary>
    /// Stretches may touch a bend's ends but not enter it. A single point, with both indices equal,
    /// fails when strictly inside a bend.
    /// </summary>
    private static bool IsStraight(LevelFile level, int from, int to) =>
        level.Bends.All(bend => to <= bend.From || from >= bend.To);

    /// <summary>
    /// For 700 points this is 485, which is 19 before the finish at 504.
    /// </summary>
    private static int LastIndex(LevelFile level) => level.Length - LevelLane.FinalStraight;
}
