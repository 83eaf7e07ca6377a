namespace ParcelLane.Game;

/// <summary>Which zones the story offers, and where each begins in the level order.</summary>
public static class StoryZones
{
    public const int Count = 8;
    public const int LevelsInZone = 5;

    /// <summary>Past the order's end, from where the level controller starts over.</summary>
    private const int StartOver = 999999;

    /// <summary>The level of this index is the last of its zone.</summary>
    public static bool EndsZone(int level) => (level + 1) % LevelsInZone == 0;

    public static int After(int zone) => zone >= Count - 1 ? 0 : zone + 1;

    /// <summary>The level counter from which the payout advances to a zone's first level.</summary>
    public static int CounterBefore(int zone) =>
        zone == 0 ? StartOver : (zone is > 0 and < Count ? zone : Count - 1) * LevelsInZone - 1;

    /// <summary>Two of the open zones, never the list's first. A beginner is offered the gentle ones.</summary>
    public static (int, int)? Offer(IEnumerable<int> open, int level)
    {
        List<int> candidates = [.. open.Skip(1)];
        if (candidates.Count < 2)
            return null;
        return (Take((2, 15), (3, 10), (1, 5)), Take((1, 15), (2, 10), (4, 5)));

        // The last favourite that applies wins.
        int Take(params ReadOnlySpan<(int Zone, int UpToLevel)> favourites)
        {
            var pick = Chance.Pick(candidates);
            foreach (var (zone, upToLevel) in favourites)
                if (candidates.Contains(zone) && level <= upToLevel)
                    pick = zone;
            candidates.Remove(pick);
            return pick;
        }
    }
}
