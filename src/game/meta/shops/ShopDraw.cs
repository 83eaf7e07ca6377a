namespace ParcelLane.Game;

/// <summary>The items that a draw's light visits, and the one on which it stops.</summary>
public sealed record ShopDraw(IReadOnlyList<int> Highlights, int Winner)
{
    private const int HighlightCount = 8;

    /// <summary>The light starts on the first candidate and never stays where it is. A lone candidate simply wins.</summary>
    public static ShopDraw Among(IReadOnlyList<int> candidates)
    {
        if (candidates.Count == 1)
            return new([], candidates[0]);

        var at = candidates[0];
        int Hop()
        {
            var from = at;
            while (at == from)
                at = Chance.Pick(candidates);
            return at;
        }
        return new([.. Enumerable.Range(0, HighlightCount).Select(_ => Hop())], Hop());
    }
}
