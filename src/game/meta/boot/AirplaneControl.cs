/*
 * Blocks the game while there is no network. Every frame compares the device's state with
 * notReachable and calls Block only when they disagree; the first frame and focus changes go
 * through checkConnection.
 */
namespace ParcelLane.Game;

/// <summary>The offline blocker: covers the game and holds its input while the device has no network.</summary>
public sealed class AirplaneControl : Component
{
    public required Node airPlaneCanvas;

    public static AirplaneControl? current
    {
        get => field.OrNull();
        private set;
    }

    public bool notReachable { get; private set; }

    public void checkConnection()
    {
        // Unlike the check in each frame, this one also blocks during a started level.
        if (!Device.Reachable || notReachable)
            Block(!Device.Reachable);
    }

    protected override void OnWake() => current = this;

    protected override void OnFirstFrame()
    {
        airPlaneCanvas.Active = false;
        checkConnection();
    }

    protected override void OnFrame()
    {
        if (Device.DebugBuild && (Input.KeyPressed(Key.P) || Input.KeyPressed(Key.O)))
            airPlaneCanvas.Active = Input.KeyPressed(Key.P);

        // Unblocking needs no level check, so a block taken before a level still lifts once it has
        // started.
        if (notReachable && Device.Reachable)
            Block(false);
        else if (!notReachable && !Device.Reachable && GamePlay.current is not { boolLevelStart: true })
            Block(true);
    }

    protected override void OnFocus(bool focused) => checkConnection();

    private void Block(bool blocked)
    {
        airPlaneCanvas.Active = notReachable = blocked;
        GamePlay.current.OrNull()?.disableInput = blocked;
    }
}
