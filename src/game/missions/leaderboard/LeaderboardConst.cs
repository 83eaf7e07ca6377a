/*
 * Holds the inclusive ends of the rank table and the Prefs keys, with the player's name and score
 * read and written straight through.
 */
namespace Orvane.Meta;

/// <summary>The leaderboard's limits, and what it stores.</summary>
public static class LeaderboardConst
{
    public const int firstRank = 1;
    public const int lastRank = 10000;
    /// <summary>
    /// These strings name stored data, so changing one loses what players have saved under it.
    /// </summary>
    public const string playerRankLeaderboardRaceKey = "LeaderboardPlayerRaceRank";
    public const string playerRankLeaderboardKey = "LeaderboardPlayerRank";
    public const string playerScoreLeaderboardKey = "LeaderboardPlayerScore";
    public const string playerNameLeaderboardKey = "LeaderboardPlayerName";

    public static string PlayerName
    {
        get => Prefs.GetString(playerNameLeaderboardKey, "你");
        set => Prefs.SetString(playerNameLeaderboardKey, value);
    }

    public static int PlayerScore
    {
        get => Prefs.GetInt(playerScoreLeaderboardKey);
        set => Prefs.SetInt(playerScoreLeaderboardKey, value);
    }
}
