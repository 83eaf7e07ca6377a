namespace ParcelLane.Game;

/// <summary>What the cheat panel does to the level and the coins. Every change is saved at once.</summary>
public sealed class CheatsManager : SingletonMB<CheatsManager>
{
    public int GetCurrentLevel() => Saved.Main.CurrentLevel;

    public void SetLevel(int level)
    {
        Saved.Various.currentLevel = level;
        Saved.SaveVarious();
        Saved.Main.CurrentLevel = level;
        Saved.SaveMain();
    }

    public void AddLevel(int amount) => SetLevel(Math.Max(GetCurrentLevel() + amount, 0));

    public long GetCurrentCoins() => (long)Saved.Main.Coins;

    public void SetCoins(double coins)
    {
        Saved.Main.Coins = coins;
        Saved.SaveMain();
    }

    public void AddCoins(int amount) => SetCoins(Math.Max(Math.Truncate(Saved.Main.Coins) + amount, 0));

    public void Reload() => GamePlay.current.resetGame();
}
