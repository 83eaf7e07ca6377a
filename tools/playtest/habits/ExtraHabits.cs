namespace ParcelLane.Playtest;

/// <summary>Drums on the screen all along the throw ending's runway.</summary>
public sealed class RunUpHabit : IHabit
{
    public bool Act(Player player)
    {
        if (!TapTimingManager.Instance._started)
            return false;
        player.Game.TapAt(Screen.Center);
        return true;
    }
}

/// <summary>Takes each of a boss level's three orders in turn, as the levels go by.</summary>
public sealed class BossOrderHabit : IHabit
{
    public bool Act(Player player) =>
        BossLevelControl.current is { bossLevelUI.Active: true } boss
        && player.Game.TryTap(
            boss.currentPage == (Saved.Main.CurrentLevel / 5 - 1) % 3 ? BossOffer.AcceptName : BossOffer.NextName
        );
}

public sealed class ShortcutHabit : IHabit
{
    public bool Act(Player player) => player.WatchesVideos && player.Game.TryTap(ShortcutPanels.ReopenName);
}

public sealed class HornHabit : IHabit
{
    public bool Act(Player player) => player.WatchesVideos && player.Game.TryTap(HornOffer.HonkName);
}
