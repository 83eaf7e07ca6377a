namespace ParcelLane.Playtest;

public sealed class LeaderboardHabit : IHabit
{
    public bool Act(Player player) =>
        player.Game.Play.canvasLeaderboard.IsVisible && player.Game.TryTap(LeaderboardScreens.NextName);
}

public sealed class ChestRoomHabit : IHabit
{
    public bool Act(Player player) =>
        ChestRoomAdapter.Instance is { IsOpen: true } room
        && (
            room.chestRoomView.keyArea.IsAKeyAvailable()
                ? player.Game.TryTap(ChestRoomScreen.ChestName)
                : player.Answer(ChestRoomScreen.MoreKeysName, ChestRoomScreen.LeaveName)
        );
}

/// <summary>A player who likes videos waits for each wheel, takes its prize, and waits for it to close.</summary>
public sealed class WheelHabit : IHabit
{
    public bool Act(Player player)
    {
        if (
            !player.WatchesVideos
            || player.Game.Play.HasStarted
            || Scenes.Find<RewardWheel>() is not { } wheel
            || !player.Game.CanTap(StartMenu.StartName)
        )
            return false;
        player.Game.TryTap(wheel is RVWheelBonusView ? Wheels.BonusName : Wheels.PackagesName);
        player.Game.Step(Player.StepsBetweenLooks);
        return true;
    }
}

public sealed class RunOfferHabit : IHabit
{
    public bool Act(Player player) =>
        player.WatchesVideos
        && player.Game.Play.HasStarted
        && player.Game.TryTap(RunOffers.StartBonusName, RunOffers.RecoverName);
}
