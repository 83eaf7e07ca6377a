namespace ParcelLane.Playtest;

public sealed class OfflineEarningsHabit : IHabit
{
    public int Urgency => 10;

    public bool Act(Player player) => player.Answer(EarningsPopup.TripleName, EarningsPopup.ClaimName);
}

/// <summary>A player who likes videos also buys start boxes whenever it can.</summary>
public sealed class UpgradeHabit : IHabit
{
    public bool Act(Player player) =>
        player.WatchesVideos
        && !player.Game.Play.HasStarted
        && player.Game.TryTap(UpgradeRow.NameOf(IncrementalConfig.StartBoxes));
}
