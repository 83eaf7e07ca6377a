/*
 * Draws nicknames at random from a fixed list, one by length or several at once. The pool does the
 * search by length, while the static class guards against a missing or empty pool and decides
 * whether a batch can be free of repeats.
 */
namespace Orvane.Pattern.Random;

/// <summary>The nicknames of computer rivals.</summary>
public sealed class PseudoPool(string name, IReadOnlyList<string> strings) : IAsset
{
    public const string Path = "Pools/Pseudonyms";
    public const int NoMaximum = -1;

    /// <summary>The pool that ships with the game.</summary>
    public static PseudoPool Shared => Resources.Load<PseudoPool>(Path)!;

    public string Name => name;
    public IReadOnlyList<string> _strings => strings;

    /// <summary>A name whose length lies strictly between the bounds, or "".</summary>
    public string GetRandomString(int min = 1, int max = NoMaximum)
    {
        if (max != NoMaximum && max < min)
        {
            Log.Warning($"Error string size asked with min:{min} max:{max} return empty");
            return "";
        }
        // Draws without putting back, so each string is tried at most once before giving up.
        // Bounds of 3 and 4 pass the check above, yet no length lies between them, so they end in
        // the warning.
        if (
            strings
                .DrawOneByOne()
                .FirstOrDefault(text => text.Length > min && (max == NoMaximum || text.Length < max)) is
            { } fitting
        )
            return fitting;
        Log.Warning($"No string selection found with min:{min} max:{max} return empty");
        return "";
    }
}

public static class RandomizePseudo
{
    public static string GetRandomPseudo(PseudoPool? pool, int min = 1, int max = PseudoPool.NoMaximum) =>
        pool is { _strings.Count: > 0 } ? pool.GetRandomString(min, max) : "";

    public static List<string> GetRandomPseudos(PseudoPool? pool, int count, bool allowRepeats)
    {
        if (pool is not { _strings.Count: > 0 } || count < 1)
            return [];
        // Differs by position only: a name listed twice can come up twice.
        if (!allowRepeats && pool._strings.Count >= count)
            return [.. pool._strings.DrawOneByOne().Take(count)];
        if (!allowRepeats)
            Log.Info($"Not enough element in {pool.Name} to have no duplicate");
        // Each draw is independent and uses the default bounds, so one-letter names are left out
        // here.
        return [.. Enumerable.Range(0, count).Select(_ => GetRandomPseudo(pool))];
    }
}
