namespace ParcelLane.Playtest;

/// <summary>Waits on the map for the drive to end, and taps the next island.</summary>
public sealed class MapHabit : IHabit
{
    public int Urgency => -9;

    public bool Act(Player player)
    {
        if (SagaController.Present is not { UIVisuals.Active: true } saga || !Interface.InputEnabled)
            return false;
        if (saga.TransitionController.CurrentIndex != SagaController.MapPage)
            return player.Game.TryTap(MenuTabs.Names[SagaController.MapPage]);
        return player.Game.TryTapIsland(saga.CurrentLevel + 1);
    }
}

public sealed class RacePageUnlockHabit : IHabit
{
    public bool Act(Player player) => Flags.Now.ImprovedRaceMode && player.Game.TryTap("OpenRacePage");
}
