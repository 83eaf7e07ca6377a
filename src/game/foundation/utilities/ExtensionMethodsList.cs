namespace Orvane.Utils;

public static class ExtensionMethodsList
{
    public static T? GetRandomValue<T>(this IReadOnlyList<T> items) => items.Count == 0 ? default : Chance.Pick(items);

    /// <summary>Swaps each item with any other, which slightly favours some orders.</summary>
    public static void Shuffle<T>(this IList<T>? items)
    {
        if (items is null)
        {
            Log.Error("Can't shuffle, the list is null");
            return;
        }
        for (var i = 0; i < items.Count; i++)
        {
            var other = Chance.Range(0, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>The items in a random order, each drawn only when it is asked for.</summary>
    public static IEnumerable<T> DrawOneByOne<T>(this IEnumerable<T> items)
    {
        List<T> left = [.. items];
        while (left.Count > 0)
        {
            var index = Chance.Range(0, left.Count);
            yield return left[index];
            left.RemoveAt(index);
        }
    }
}
