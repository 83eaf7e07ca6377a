namespace ParcelLane.Game;

/// <summary>Closes off a part of the warehouse, and shows from which level on it is open.</summary>
public sealed class WarehouseLevelBlockerControl : Component
{
    /// <summary>A level's number, counted from 1.</summary>
    public required int levelThreshold;

    public required Node uiPlacement;
    public required Template prefabLock;

    private Node? marker;

    protected override void OnFirstFrame()
    {
        if (Saved.Main.CurrentLevel + 1 >= levelThreshold)
        {
            Node.Active = false;
            return;
        }
        marker = prefabLock.Spawn(
            uiPlacement.Position,
            Quaternion.FromEuler(0f, Node.LocalEuler.Y, 0f),
            GamePlay.current.canvasGameCamera
        );
        marker.InChildren<Label>()!.Text = $"{levelThreshold}";
    }

    // A story scene brings the camera down among the bays, where a lock stands too near to read and is cut by the
    // frame's edge; it has nothing to do with what is being said, so it waits until the scene is over.
    protected override void OnLateFrame()
    {
        if (marker.OrNull() is { } shown)
            shown.Active = StoryModeControl.current is not { waitForStory: true };
    }
}
