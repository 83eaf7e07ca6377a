/*
 * Plays a whole run and its ending, and looks at every active mesh in the vehicle's stack on each
 * step. Views that are blended or tinted below full alpha are collected by name and step, and the
 * list must end up empty. The tallest stack and the cash bundles are counted alongside, to prove
 * that the run really showed both.
 */
namespace ParcelLane.Tests.Content;

public sealed class CarriedStackTests
{
    // A stack this tall stands over the rider on the screen, seen from the run camera.
    private const int TallStack = 12;

    [Fact]
    public void Every_box_and_bundle_on_the_vehicle_is_drawn_solid_in_every_frame_of_a_run_and_its_ending()
    {
        using var game = new Session(new SessionOptions().With("SagaMap=off", "StoryArc=off") with { Level = 1 });
        var vehicle = game.Play.vehicleCon;
        var (tallest, bundles, blended) = (0, 0, new List<string>());
        game.Stepped += () =>
        {
            tallest = Math.Max(tallest, vehicle.pizzaCount);
            foreach (var view in vehicle.pizzaPlacement.AllInChildren<MeshView>(includeInactive: false))
            {
                // A view without a material passes the blend check, and its tint alone decides.
                if (view.Material is { Blend: not Blend.Opaque } || view.Tint.A < 1f)
                    blended.Add($"{view.Node.Name} at step {game.Steps}");
                if (game.Play.boolPlayerFinish && view.Node.Name == "Bill")
                    bundles++;
            }
        };

        new Player(game).PlayUntil(() => game.Play.boolPlayerFinish);
        game.Run(3f);

        Assert.InRange(tallest, TallStack, int.MaxValue);
        Assert.True(bundles > 0, "no cash was seen on the vehicle at the finish");
        // Five entries are enough to read in a failure message.
        Assert.Empty(blended.Take(5));
    }
}
