namespace ParcelLane.Game;

/// <summary>Pays for the rank that the player held when a season ended.</summary>
public sealed class RaceModeResetPopup : SingletonMB<RaceModeResetPopup>
{
    public required Node Root;
    public required Label QuantityText,
        RankText;

    /// <summary>By the number of digits of the rank.</summary>
    public required IReadOnlyList<int> CashRewards;

    private int _rank;

    public int GetCashReward(int rank) => CashRewards[Math.Min(rank > 0 ? $"{rank}".Length : 0, CashRewards.Count - 1)];

    public void Show(int rank) =>
        (_rank, Root.Active, RankText.Text, QuantityText.Text) = (rank, true, $"#{rank}", $"{GetCashReward(rank)}");

    public void Collect()
    {
        Root.Active = false;
        Saved.AddCoins(GetCashReward(_rank));
        OldGenericRewardAnimator.Instance.FlyCoins(
            Vector2.Zero,
            GetCashReward(_rank),
            steps: 40,
            () => GamePlay.current.UpdateMoneyText()
        );
    }
}
