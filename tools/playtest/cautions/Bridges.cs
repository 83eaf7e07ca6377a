/*
 * Predicts for two kinds of bridge whether the deck will carry the vehicle at a given moment,
 * which the base class asks along its simulated drive.
 */
namespace ParcelLane.Playtest;

public sealed class Drawbridges : TimedCaution<ObstacleBridgeControl>
{
    protected override (float From, float To) Stretch(ObstacleBridgeControl bridge) =>
        (bridge.Node.Position.Z, bridge.Node.Position.Z);

    /// <summary>
    /// The share of the height still to fall, over the speed, is the time to closing: half the
    /// height at speed 0.5 blocks for 1 s, plus 0.1 to spare.
    /// </summary>
    protected override bool Blocks(ObstacleBridgeControl bridge, float z, float seconds) =>
        !bridge.bridgeClosed && seconds < bridge.DeckHeight / bridge.startHeight / bridge.moveSpeed + 0.1f;
}

public sealed class PlankBridges : TimedCaution<ObstacleBridgeWoodControl>
{
    protected override (float From, float To) Stretch(ObstacleBridgeWoodControl bridge) =>
        (bridge.Node.Position.Z - 0.5f, bridge.Node.Position.Z + bridge.bridgeDistance - 0.5f);

    protected override bool Blocks(ObstacleBridgeWoodControl bridge, float z, float seconds)
    {
        var (plank, phase) = (z - bridge.Node.Position.Z, bridge.bridgeTimer + bridge.bridgeSpeed * seconds);
        bool IsSunk(float at) =>
            bridge.PlankHeight(Math.Clamp(at, 0f, bridge.bridgeDistance - 1f), phase)
            < ObstacleBridgePlankControl.SunkBelow + 0.1f;
        // Both ends of the vehicle must find a raised plank.
        return bridge is { startMove: true, moveOverride: false }
            && (IsSunk(plank - HalfLength) || IsSunk(plank + HalfLength));
    }
}
