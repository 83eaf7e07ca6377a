namespace ParcelLane.Game;

public static class UsefulExtensions
{
    /// <summary>The list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> items) => Chance.Pick(items);

    public static bool Choose(float percent) => Chance.Range(0f, 100f) < percent;

    /// <summary>Removes, in place, what is null or destroyed.</summary>
    public static List<T> RemoveEmpty<T>(this List<T> items)
    {
        items.RemoveAll(item => item is null || (item is SceneObject thing && !thing.Exists()));
        return items;
    }

    public static void SetTagsRecursive(this Node node, string tag)
    {
        foreach (var child in node.Children)
            child.SetTagsRecursive(tag);
        node.Tag = tag;
    }

    /// <summary>Down to a multiple of the factor; a smaller value stays as it is.</summary>
    public static int Round(this int value, int factor) => value < factor ? value : value / factor * factor;

    /// <summary>Down to its first digit, in steps of at most 10,000.</summary>
    public static int Round(this int value) =>
        value.Round(
            value switch
            {
                < 100 => 10,
                < 1000 => 100,
                < 10_000 => 1000,
                _ => 10_000,
            }
        );
}
