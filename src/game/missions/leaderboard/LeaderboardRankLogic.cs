/*
 * Turns a change of score into a change of rank, and invents scores for the rows around the
 * player. Initialize must run first, because NewRank, RankStep and the invented scores rest on the
 * values it sets. SaveNewRank stores the result in Prefs, where GetPlayerRank finds it at the next
 * Initialize.
 */
using static Orvane.Meta.LeaderboardConst;

namespace Orvane.Meta;

/// <summary>The arithmetic of one show: there are no other players, so a rank is a step towards a curve over the score.</summary>
public sealed class LeaderboardRankLogic(LeaderboardRankData data)
{
    /// <summary>What a place is worth, as a share of the player's score; also the most noise.</summary>
    private const float SharePerPlace = 0.05f;

    public int PlayerRank { get; private set; }
    public int PreviousRank => PlayerRank;
    public int NewRank { get; private set; }
    public int RankStep => Math.Abs(NewRank - PlayerRank);
    public int PreviousScore { get; private set; }
    public int NewScore { get; private set; }
    /// <summary>
    /// Equal scores count as not going up.
    /// </summary>
    public bool GoesUp => NewScore > PreviousScore;

    public void Initialize(int previousScore, int newScore)
    {
        (PreviousScore, NewScore, PlayerRank) = (previousScore, Math.Max(newScore, 0), GetPlayerRank());
        var maxScore = Flags.Now.ImprovedRaceMode ? data.maxScoreSaga : data.maxScore;
        // The sine climbs from 0 at no score to 1 at maxScore, fastest at the start: half of
        // maxScore already gives about 0.71.
        var along = MathF.Sin((float)NewScore / maxScore * MathF.PI * 0.5f);
        var target = Maths.RoundToInt(Maths.Lerp(data.playerStartRank, GoesUp ? firstRank : lastRank, along));
        var most = Math.Min(PlayerRank - 1, data.maxRankStep);
        // The target gives the size of the step, and GoesUp its direction. From rank 50 with
        // target 20 and steps of 2 to 10, a rise lands on 40. At rank 2 with a least step of 3,
        // most is 1 and the bounds cross, so the rise below takes the smaller again and stops at
        // 1.
        var step = ClampLowFirst(Math.Abs(PlayerRank - target), data.minRankStep, most);
        NewRank = GoesUp ? PlayerRank - Math.Min(step, most) : Math.Min(PlayerRank + step, lastRank);
    }

    /// <summary>
    /// The clamp brings a stored rank outside the board back to its nearest end.
    /// </summary>
    public int GetPlayerRank() =>
        Math.Clamp(Prefs.GetInt(playerRankLeaderboardRaceKey, data.playerStartRank), firstRank, lastRank);

    public void SaveNewRank() => Prefs.SetInt(playerRankLeaderboardRaceKey, NewRank);

    public LeaderboardBackgroundColors GetBackgroundColorsByRank(int rank, bool isPlayer) =>
        data.GetBackgroundColorsByRank(rank, isPlayer);

    public Sprite? GetMedalByRank(int rank) => data.GetMedalByRank(rank);

    /// <summary>A neighbour's score, invented so that it fits around the player's two.</summary>
    public int ComputeScoreFromPlayerScore(int fakeRank)
    {
        var (low, high) = (Math.Min(PreviousScore, NewScore), Math.Max(PreviousScore, NewScore));
        // Best is the smaller rank number. When both are equal, no rank lies between them, so the
        // division below is not reached.
        var (best, worst) =
            low == high ? (PreviousRank, PreviousRank)
            : GoesUp ? (NewRank, PreviousRank)
            : (PreviousRank, NewRank);
        int score;
        // Take scores 100 to 200 and ranks 50 to 40. Rank 40 gets 199, just under the player, and
        // rank 45 gets 150. Rank 52 gets 90 to 95, and rank 38 gets 220 to 230.
        if (fakeRank == best)
            score = GoesUp ? high - 1 : low + 1;
        else if (fakeRank > best && fakeRank < worst)
            score = ClampLowFirst(
                low + (int)((float)(worst - fakeRank) / (worst - best) * (high - low)),
                low + 1,
                high - 1
            );
        else if (fakeRank > worst)
            score = low - (int)((low + 1) * SharePerPlace * (fakeRank - worst) - Chance.Range(0f, SharePerPlace) * low);
        else
            score = high + (int)(high * SharePerPlace * (best - fakeRank) + Chance.Range(0f, SharePerPlace) * high);
        return Math.Max(score, 0);
    }

    // The bounds may cross.
    private static int ClampLowFirst(int value, int low, int high) => value < low ? low : Math.Min(value, high);
}
