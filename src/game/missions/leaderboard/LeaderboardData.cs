namespace Orvane.Meta;

/// <summary>What a list is made of.</summary>
/// <param name="slotCount">Rows, the player's included.</param>
/// <param name="playerSlotIndex">How many rows lie above the player's, where the table has that many.</param>
public sealed record LeaderboardData(
    Template slotTemplate,
    int slotCount,
    int playerSlotIndex,
    float margin,
    FlagPool? flagPool
);

/// <summary>The timing of a climb, in seconds.</summary>
public sealed record LeaderboardAnimationData(
    float playerUpScaleDuration = 0.2f,
    float playerUpScaleFactor = 1.1f,
    float playerDownScaleDuration = 0.4f,
    float duration = 4f,
    float waitingTime = 2.5f
);

public sealed record LeaderboardPlayerInfo(string playerName, Sprite? playerFlag);

/// <summary>What one row shows.</summary>
public sealed record LeaderboardSlotInfo(
    int rank,
    LeaderboardBackgroundColors backgroundColors,
    Sprite? medal,
    bool showScore
)
{
    public Vector2 anchoredPosition { get; init; }
    public LeaderboardPlayerInfo playerInfo { get; init; } = new("", null);
    public int score { get; init; }
}
