namespace ParcelLane.Game;

/// <summary>Starts the ad plug-in before the first scene loads.</summary>
public static class Initialize
{
    public static void Initializes()
    {
        // The core starts the SDK as it wakes, and the SDK's answers need the dispatcher.
        Resources.Load(nameof(VantorMainThreadDispatcher))?.Spawn();
        Resources.Load(nameof(HVAdInnerCore))?.Spawn();
    }
}
