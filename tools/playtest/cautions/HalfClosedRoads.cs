/*
 * Closes offsets instead of wishing for one, so it overrules any steering wish, however near.
 */
namespace ParcelLane.Playtest;

/// <summary>Keeps to the far edge beside whatever takes up one half of the road.</summary>
public sealed class HalfClosedRoads : ICaution
{
    private const float Edge = 1.55f;

    private readonly List<Component> things =
    [
        .. Scenes.FindAll<ObstacleIrrigation>(),
        .. Scenes.FindAll<ObstacleRoundabout>(),
        .. Scenes.FindAll<ObstacleSignControl>(),
        .. Scenes.FindAll<ObstacleCraneControl>().Where(crane => crane.rotateFeature || crane.oneWayUpAndDown),
    ];

    public void Advise(Advice advice)
    {
        foreach (var thing in things)
        {
            // Reaches 9 behind as well, so the vehicle does not swing back while still beside a
            // long thing.
            if (
                !thing.Running
                || advice.Locate(thing.Node.Position) is not { Z: > -9f and < 26f, X: > -12f and < 12f } place
            )
                continue;
            // A thing on the left leaves open only 1.55 up to Advice's reach of 1.68, and one on
            // the right the mirror of that.
            if (place.X < 0f)
                advice.KeepOff(float.MinValue, Edge);
            else
                advice.KeepOff(-Edge, float.MaxValue);
        }
    }
}
