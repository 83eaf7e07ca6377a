namespace ParcelLane.Game;

/// <summary>The best rating of each level, by its number from 1.</summary>
public static class LevelStars
{
    public static int Best(int level) => BinaryPrefs.GetInt(Key(level));

    public static int Total => Enumerable.Range(1, Math.Max(Saved.Main.CurrentLevel, 0)).Sum(Best);

    /// <summary>Keeps an improved rating, written at once: the level it belongs to is already saved as won.</summary>
    public static void Record(int level, int stars)
    {
        if (stars <= Best(level))
            return;
        BinaryPrefs.SetInt(Key(level), stars);
        BinaryPrefs.ForceSave();
    }

    private static string Key(int level) => $"Stars_For_Level_{level}";
}
