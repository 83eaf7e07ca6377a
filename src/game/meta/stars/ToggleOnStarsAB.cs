namespace ParcelLane.Game;

/// <summary>Swaps a part of a screen for another when levels are rated with stars.</summary>
public sealed class ToggleOnStarsAB : Component
{
    public Node? objectToActivate,
        objectToDeactivate;

    protected override void OnFirstFrame()
    {
        if (!Flags.Now.StarSystem)
            return;
        objectToActivate?.Active = true;
        objectToDeactivate?.Active = false;
    }
}
