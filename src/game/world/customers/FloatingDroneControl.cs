/*
 * Fills in LaneChase with a drone that bobs around the moving node. Run calls Bob after each step,
 * and a catch comes from there or from the model's own trigger. Caught or not, the drone then
 * climbs away.
 */
namespace ParcelLane.Game;

/// <summary>A drone that bobs along over the lane. The vehicle catches it, or a stack that is high enough.</summary>
public sealed class FloatingDroneControl : LaneChase
{
    private const float CatchRadius = 1.5f;
    private const float ClimbSpeed = 10f;

    public required Template prefabDrone;

    protected override bool IsSwitchedOn => Flags.Now.FloatingDrone;

    public override void selectCharacter()
    {
        myCharacter = prefabDrone.Spawn(Node);
        if (myCharacter.TryGet<FloatingDroneObject>() is { } drone)
            (drone.droneControl, allBoxes) = (this, drone.allBoxes);
    }

    public override IEnumerator<Wait> startRunning()
    {
        yield return Wait.For(Run(_ => Bob()));
        if (stopRun)
        {
            Reward();
            allBoxes.OrNull()?.Active = false;
        }
        for (var t = 0f; t < LeavingSeconds; t += Time.Delta)
        {
            myCharacter.LocalPosition += Vector3.Up * (ClimbSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    private void Bob()
    {
        // Relative to the node, x swings between -1 and 1 and the height between 0 and 6.
        myCharacter.At(MathF.Sin(2.25f * Time.Real), 3f * (MathF.Sin(1.25f * Time.Real) + 1f), 0f);
        var slots = Game.vehicleCon.allPizzas;
        var toSlot = slots[Math.Min(Game.vehicleCon.pizzaCount, slots.Count - 1)].Position - myCharacter.Position;
        // The stack catches the drone when the chosen slot is higher than it and less than 1.5
        // away horizontally. The |= keeps a touch that was already noted.
        stopRun |= toSlot.Y > 0f && (toSlot with { Y = 0f }).Length() < CatchRadius;
    }
}
