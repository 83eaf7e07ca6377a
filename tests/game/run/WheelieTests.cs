namespace ParcelLane.Tests.Run;

public sealed class WheelieTests
{
    // At full throttle the vehicle bounces by up to this much.
    private const float Bounce = 0.07f;

    // Every vehicle rears up in a fever; the default one also at the throw's runway, which lifts it half a unit.
    public static TheoryData<int, float> Cases()
    {
        var cases = new TheoryData<int, float> { { 0, 0.5f }, { 6, 0.5f } };
        foreach (var ride in Enumerable.Range(0, VehicleModels.All.Count))
            cases.Add(ride, 0f);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_reared_vehicle_stands_on_its_rear_wheel_or_its_tail_with_nothing_under_the_road(int ride, float lift)
    {
        using var run = new Road(options: SessionOptions.Plain with { Prepare = () => Saved.Main.Ride = ride });
        run.Start(boxes: 8);
        var (game, vehicle) = (run.Game, run.Game.vehicleCon);
        var collider = vehicle.Node.Get<Collider>();
        var center = collider.Center;
        var rest = Lowest(vehicle).Y;
        if (lift > 0f)
            (game.eulerAngleOverride, vehicle.positionOffset) = (new Vector3(-45f, 0f, 0f), Vector3.Up * lift);
        else
            game.feverMode = true;

        for (var step = 0; step < 45; step++)
        {
            run.Session.Step();
            var lowest = Lowest(vehicle);
            Assert.True(lowest.Y > lift - 0.005f, $"{lowest} is under the road at step {step}");
            Assert.True(lowest.Y < lift + rest + Bounce, $"the vehicle stands clear of the road at step {step}");

            // Where the collider would be had the vehicle turned about the middle: the run meets the same things.
            var turned = (vehicle.Node.LocalPosition + center.Rotated(vehicle.Node.LocalRotation)).Rotated(
                game.Player.LocalRotation
            );
            var expected = game.AllPlayer.ToWorld(new Vector3(game.Player.LocalPosition.X, 0f, 0f) + turned);
            Assert.True(Vector3.Distance(expected, collider.Bounds.Center) < 1e-3f, $"the collider moved at {step}");
            if (step < 40 || vehicle.allWheels.Count == 0)
                continue;

            var wheels = vehicle.allWheels.Select(wheel => Corners(wheel.Get<MeshView>()).MinBy(point => point.Y));
            var (front, rear) = (wheels.MaxBy(point => point.Z), wheels.MinBy(point => point.Z));
            Assert.True(front.Y > rear.Y + 0.3f, "the front wheel is up");
            Assert.True(
                rear.Y < lift + rest + Bounce || lowest.Z < rear.Z,
                $"the rear wheel at {rear} is on the road, or else the vehicle's tail at {lowest} is"
            );
        }
        Assert.Equal(lift > 0f ? 315f : 320f, game.Player.LocalEuler.X, 0.01f);
    }

    private static Vector3 Lowest(Vehicle1Control vehicle) =>
        vehicle.Node.AllInChildren<MeshView>(includeInactive: false).SelectMany(Corners).MinBy(point => point.Y);

    private static IEnumerable<Vector3> Corners(MeshView view) =>
        view.Mesh.Vertices.Select(vertex => view.Node.ToWorld(vertex.Position));
}
