/*
 * Steers for the character of each chase under way that is less than 9 ahead, passing its distance
 * so that the nearest wish wins in Advice.
 */
namespace ParcelLane.Playtest;

/// <summary>Goes after a running customer or a drone.</summary>
public sealed class Chases : ICaution
{
    private readonly List<LaneChase> chases = [.. Scenes.FindAll<LaneChase>()];

    public void Advise(Advice advice)
    {
        foreach (var chase in chases)
            if (
                chase is { startRun: true, featureOver: false }
                && advice.Locate(chase.myCharacter.Position) is { Z: > 0f and < 9f } place
            )
                advice.SteerTo(place.X, place.Z);
    }
}
