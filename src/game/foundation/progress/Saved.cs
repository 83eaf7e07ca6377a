namespace ParcelLane.Game;

/// <summary>The player's two records. Change them in place, then save.</summary>
public static class Saved
{
    public static PlayerProgressData Main => PlayerProgressDataController.current.PlayerProgressRow[0];
    public static PlayerProgressVariousData Various => PlayerProgressDataController.current.PlayerProgressVariousRow[0];

    public static void SaveMain() => PlayerProgressDataController.current.SavePlayerProgress();

    public static void SaveVarious() => PlayerProgressDataController.current.SavePlayerVariousProgress();

    /// <summary>Pays or, with a negative amount, charges the player, and saves.</summary>
    public static void AddCoins(double amount)
    {
        Main.Coins += amount;
        SaveMain();
    }
}
