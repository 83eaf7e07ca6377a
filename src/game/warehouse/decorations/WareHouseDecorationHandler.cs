/*
 * Spawns the decoration's model if the race mode switch is on, and keeps a locked one hidden until
 * OnUnlock.
 */
namespace ParcelLane.Game;

/// <summary>The place of a decoration in its room.</summary>
public sealed class WareHouseDecorationHandler : Component
{
    public required WarehouseDecorationConfig Config;

    private Node? CurrentMesh;

    protected override void OnWake()
    {
        Node.Active = Flags.Now.ImprovedRaceMode;
        if (!Node.Active)
            return;
        CurrentMesh = Config.Model.Spawn(Node);
        CurrentMesh.Active = Config.IsUnlocked && Node.InParents<ProductFinishControl>() is { Row.Active: true };
        if (!Config.IsUnlocked)
            Config.OnUnlock += Show;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so every early exit is covered.
    /// </summary>
    protected override void OnDestroy() => Config.OnUnlock -= Show;

    private void Show() => CurrentMesh?.Active = true;
}
