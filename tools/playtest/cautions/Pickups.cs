/*
 * Offers each running prize within sight, more than 1.5 ahead and less than 3 aside, as a wish.
 */
namespace ParcelLane.Playtest;

/// <summary>Steers for the next box or stack of bills.</summary>
public sealed class Pickups : ICaution
{
    private const float Sight = 22f;

    private readonly List<Component> prizes =
    [
        .. Scenes.FindAll<PizzaControl>(),
        .. Scenes.FindAll<BonusLevelCashControl>(),
        .. Scenes.FindAll<BalloonCashControl>(),
    ];

    public void Advise(Advice advice)
    {
        var here = advice.Play.AllPlayer.Position;
        // The order does not matter except on a tie: SteerTo keeps the shortest distance ahead,
        // and the first found of two equals.
        foreach (var prize in prizes)
            if (
                prize.Running
                && Vector3.Distance(prize.Node.Position, here) < Sight
                && advice.Locate(prize.Node.Position) is { Z: > 1.5f, X: > -3f and < 3f } place
            )
                advice.SteerTo(place.X, place.Z);
    }
}
