namespace ParcelLane.Playtest;

/// <summary>Sits through a video, unless the player had rather not have seen it.</summary>
public sealed class VideoHabit : IHabit
{
    public int Urgency => 100;

    public bool Act(Player player)
    {
        if (Interface.Modal is null)
            return false;
        player.Game.Finger = null;
        if (player.WatchesVideos || !player.Game.TryTap(StandInVideo.CloseButtonName))
            player.Game.RunUntil(() => Interface.Modal is null, 2f * StandInVideo.Seconds);
        return true;
    }
}

public sealed class StartHabit : IHabit
{
    public int Urgency => -10;

    public bool Act(Player player) => !player.Game.Play.HasStarted && player.Game.TryTap(StartMenu.StartName);
}

public sealed class ReviveHabit : IHabit
{
    public bool Act(Player player) => player.Game.Play.reviveOption.Active && player.Answer("Revive", "DeclineRevive");
}

public sealed class ResultHabit : IHabit
{
    public bool Act(Player player) =>
        player.Game.Play.canvasGameOver.Active
        && (
            player.Answer("WatchForUnlock", "DeclineUnlock")
            || player.Answer("Multiply", "DeclineMultiply")
            || player.Game.TryTap("NextLevel", "Retry")
        );
}

public sealed class SettingsHabit : IHabit
{
    public bool Act(Player player) => player.Game.TryTap("CloseSettings");
}
