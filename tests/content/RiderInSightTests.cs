/*
 * Checks that whatever hides the rider from the camera turns translucent and recovers when there
 * is no rider left to hide. Each test plays until the vehicle carries a stack, gives the fade some
 * time to act and reads the tint of the carried meshes. One looks at boxes during the run, the
 * other at cash after the finish.
 */
namespace ParcelLane.Tests.Content;

public sealed class RiderInSightTests
{
    [Fact]
    public void Boxes_between_the_camera_and_the_rider_fade_and_come_back_whole()
    {
        using var game = new Session(SessionOptions.Plain with { Level = 1 });
        var vehicle = game.Play.vehicleCon;
        new Player(game).PlayUntil(() => vehicle.pizzaCount >= 10);
        game.Run(0.5f);
        var carried = vehicle.allPizzas.Take(vehicle.pizzaCount).Select(box => box.AllInChildren<MeshView>()).ToList();

        Assert.Contains(carried, box => box.Any(view => view.Tint.A < 0.5f && view.Material is not null));
        // The last box of the stack must stay whole, which rules out fading the entire stack.
        Assert.All(carried[^1], view => Assert.Equal(1f, view.Tint.A));

        // With the rider taken off the vehicle nothing needs to be seen through, so the same views
        // kept in carried must be opaque again.
        vehicle.character.SetParent(null);
        game.Run(0.5f);
        Assert.All(
            carried.SelectMany(box => box),
            view => Assert.Equal((Blend.Opaque, 1f), (view.Material?.Blend ?? Blend.Opaque, view.Tint.A))
        );
    }

    [Fact]
    public void A_bundle_of_cash_in_the_way_fades_as_a_whole()
    {
        using var game = new Session(new SessionOptions().With("SagaMap=off", "StoryArc=off") with { Level = 1 });
        var vehicle = game.Play.vehicleCon;
        new Player(game).PlayUntil(() => game.Play.boolPlayerFinish);
        game.Run(2f);
        var bundles = vehicle
            .allPizzas.Take(vehicle.pizzaCount)
            .Select(box => box.AllInChildren<MeshView>(includeInactive: false))
            .Where(views => views.Any(view => view.Tint.A < 0.5f))
            .ToList();

        Assert.NotEmpty(bundles);
        Assert.All(bundles, views => Assert.All(views, view => Assert.True(view.Tint.A < 0.5f)));
    }
}
