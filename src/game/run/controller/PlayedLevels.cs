using System.Globalization;

namespace ParcelLane.Game;

/// <summary>
/// Which level was played at each place of the campaign. A zone choice moves the level-order counter and the order
/// starts over past its end, so a place on the map does not give the number of its level; a replay loads what was
/// played there.
/// </summary>
public static class PlayedLevels
{
    private const string LevelKind = "_Level";

    public static void Record(int place, string folder, int number) =>
        Prefs.SetString(Key(place), $"{folder}{number.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>Nothing when no level is known to have been played there, or it is no longer in the game.</summary>
    public static (string Folder, int Number)? At(int place)
    {
        var played = Prefs.GetString(Key(place));
        var cut = played.LastIndexOf('/') + 1;
        if (
            cut == 0
            || !int.TryParse(played.AsSpan(cut), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            || Resources.Load(played + LevelKind) is null
        )
            return null;
        return (played[..cut], number);
    }

    public static Template Load(string folder, int number) => Numbered.Load(folder, number, LevelKind);

    private static string Key(int place) => $"Level_Played_At_{place.ToString(CultureInfo.InvariantCulture)}";
}
