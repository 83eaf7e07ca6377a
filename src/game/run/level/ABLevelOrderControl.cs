namespace ParcelLane.Game;

/// <summary>Leaves its node out of the first levels of the alternative order, which meets harder levels early.</summary>
public sealed class ABLevelOrderControl : Component
{
    public static bool IsGentleLevel => Flags.Now.LevelOrder && Saved.Main.CurrentLevel + 1 <= 4;

    protected override void OnFirstFrame()
    {
        if (IsGentleLevel)
            Node.Active = false;
    }
}
