namespace ParcelLane.Game;

/// <summary>Reads the upgrades' levels for this scene, and pays for them. It must wake before their buttons.</summary>
public sealed class IncrementalManager : SingletonMB<IncrementalManager>
{
    public required IReadOnlyList<IncrementalConfig> IncrementalConfigs;

    public event Action? OnMoneyChanged;

    public static int GetMoney() => (int)Math.Min(Saved.Main.Coins, int.MaxValue);

    public void UseMoney(int amount)
    {
        Saved.AddCoins(-amount);
        GamePlay.current.UpdateMoneyText();
        OnMoneyHasChanged();
    }

    public void OnMoneyHasChanged() => OnMoneyChanged?.Invoke();

    public void ClearSave()
    {
        foreach (var config in IncrementalConfigs)
            config.ClearSave();
    }

    protected override void OnWake()
    {
        foreach (var config in IncrementalConfigs)
            config.Init();
    }
}
