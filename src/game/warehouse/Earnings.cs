namespace ParcelLane.Game;

/// <summary>Coins that time has earned: in the warehouse, or while the player was away.</summary>
public static class Earnings
{
    public static void Pay(double coins)
    {
        Saved.AddCoins(coins);
        MissionReport.Daily(DailyTag.CollectMoney, (float)coins);
    }
}
