/*
 * Looks up how a rank is dressed, and carries the numbers that LeaderboardRankLogic calculates
 * with. Both lookups scan their list in order and take the first entry with a range that holds the
 * rank, so list order decides where entries overlap.
 */
namespace Orvane.Meta;

/// <summary>How ranks follow from scores, and how they are dressed.</summary>
/// <param name="maxScore">The score that aims at first place.</param>
/// <param name="maxScoreSaga">The same for the trophies of the race page.</param>
public sealed record LeaderboardRankData(
    int playerStartRank,
    int minRankStep,
    int maxRankStep,
    int maxScore,
    int maxScoreSaga
)
{
    public IReadOnlyList<LeaderboardRankColorData> _colorDatas { get; init; } = [];
    public IReadOnlyList<LeaderboardMedalData> _leaderboardMedalDatas { get; init; } = [];

    /// <summary>
    /// The player's row reads the other colour pair of the same entry. A rank that no entry covers
    /// gets default colours.
    /// </summary>
    public LeaderboardBackgroundColors GetBackgroundColorsByRank(int rank, bool player) =>
        _colorDatas.FirstOrDefault(data => data.IsRankInRange(rank)) is not { } colors ? default
        : player ? new(colors.playerBackgroundColor, colors.playerRankBackgroundColor)
        : new(colors.backgroundColor, colors.rankBackgroundColor);

    /// <summary>
    /// Null when no entry covers the rank, and the row then hides its medal.
    /// </summary>
    public Sprite? GetMedalByRank(int rank) =>
        _leaderboardMedalDatas.FirstOrDefault(data => data.IsInRange(rank))?.MedalSprite;
}

/// <summary>
/// After is excluded and UpTo included: (3, 10) holds 4 to 10, so it can follow (0, 3) without
/// sharing a rank.
/// </summary>
public readonly record struct RankRange(int After, int UpTo)
{
    public bool Holds(int rank) => rank > After && rank <= UpTo;
}

public readonly record struct LeaderboardBackgroundColors(Color backgroundColor, Color rankBackgroundColor);

public sealed record LeaderboardRankColorData(
    IReadOnlyList<RankRange> rankRanges,
    Color backgroundColor,
    Color rankBackgroundColor,
    Color playerBackgroundColor,
    Color playerRankBackgroundColor
)
{
    public bool IsRankInRange(int rank) => rankRanges.Any(range => range.Holds(rank));
}

public sealed record LeaderboardMedalData(IReadOnlyList<RankRange> _ranges, Sprite MedalSprite)
{
    public bool IsInRange(int rank) => _ranges.Any(range => range.Holds(rank));
}
