/*
 * Three cheat components that leave the work to CheatsManager: level steps of one, coin steps of a
 * million, and a reset of the running game. The first two refresh their labels when enabled and
 * after each step.
 */
namespace ParcelLane.Game;

public sealed class LevelCheatHandler : Component
{
    public required Label LevelText;

    public void Next() => Add(1);

    public void Previous() => Add(-1);

    protected override void OnEnable() => LevelText.Text = $"Level {CheatsManager.Instance!.GetCurrentLevel()}";

    private void Add(int levels)
    {
        CheatsManager.Instance!.AddLevel(levels);
        OnEnable();
    }
}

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
        // Rereads the stored total, since AddCoins may have stopped it at 0.
        OnEnable();
    }
}

public sealed class ReloadCheat : Component
{
    public void Reload() => CheatsManager.Instance!.Reload();
}
