namespace ParcelLane.Playtest;

/// <summary>Answers the warehouse ending's offers.</summary>
public sealed class EndingHabit : IHabit
{
    public bool Act(Player player) =>
        (player.Game.Play.vipMenu.Active && player.Answer("UpgradeVip", "DeclineVip"))
        || (player.WatchesVideos && player.Game.Play.doubleInvestScreen.Active && player.Game.TryTap("InvestDouble"));
}
