namespace ParcelLane.Game;

/// <summary>Closes off a part of the warehouse, and shows from which level on it is open.</summary>
public sealed class WarehouseLevelBlockerControl : Component
{
    /// <summary>A level's number, counted from 1.</summary>
    public required int levelThreshold;

    public required Node uiPlacement;
    public required Template prefabLock;

    protected override void OnFirstFrame()
    {
        if (Saved.Main.CurrentLevel + 1 >= levelThreshold)
        {
            Node.Active = false;
            return;
        }
        var marker = prefabLock.Spawn(
            uiPlacement.Position,
            Quaternion.FromEuler(0f, Node.LocalEuler.Y, 0f),
            GamePlay.current.canvasGameCamera
        );
        marker.InChildren<Label>()!.Text = $"{levelThreshold}";
    }
}
