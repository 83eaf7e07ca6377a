namespace ParcelLane.Game;

/// <summary>The best rating of each level, by its number from 1.</summary>
public static class LevelStars
{
    public static int Best(int level) => BinaryPrefs.GetInt(Key(level));

    public static int Total => Enumerable.Range(1, Math.Max(Saved.Main.CurrentLevel, 0)).Sum(Best);

    public static void Record(int level, int stars)
    {
        if (stars > Best(level))
            BinaryPrefs.SetInt(Key(level), stars);
    }

    private static string Key(int level) => $"Stars_For_Level_{level}";
}
