/*
 * Moves the saved coins by a million either way through CheatsManager, which stops the total at 0,
 * then refreshes the label.
 */
namespace ParcelLane.Game;

public sealed class CoinsCheatHandler : Component
{
    private const int Step = 1_000_000;

    public required Label CoinText;

    public void Plus() => Add(Step);

    public void Less() => Add(-Step);

    protected override void OnEnable() => CoinText.Text = $"Coins {CheatsManager.Instance!.GetCurrentCoins()}";

    private void Add(int coins)
    {
        CheatsManager.Instance!.AddCoins(coins);
        OnEnable();
    }
}
