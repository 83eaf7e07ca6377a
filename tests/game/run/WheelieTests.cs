/*
 * Checks the pose of a tilted vehicle against its own mesh: the lowest vertex must be on the road,
 * neither sunk nor hanging clear. The tilt comes from feverMode or from eulerAngleOverride with
 * positionOffset, and the session is stepped while the vehicle takes it up. Meanwhile the collider
 * and the height of the stack must stay where a plain turn would put them, which
 * AssertColliderUnmoved works out for itself.
 */
namespace ParcelLane.Tests.Run;

public sealed class WheelieTests
{
    // At full throttle the vehicle bounces by up to this much.
    private const float Bounce = 0.07f;

    // Every vehicle rears up in a fever; two also at the throw's runway, which lifts them half a unit by its rules.
    public static TheoryData<int, float> Cases()
    {
        var cases = new TheoryData<int, float> { { 0, 0.5f }, { 6, 0.5f } };
        // Rides 0 and 6 come up twice: with their lift, and here with 0, which makes the test use
        // the fever.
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
        // Both are measured before the tilt, since the checks below compare with the vehicle at
        // rest.
        var (rest, center) = (Lowest(vehicle).Y, vehicle.Node.Get<Collider>().Center);
        if (lift > 0f)
            (game.eulerAngleOverride, vehicle.positionOffset) = (new Vector3(-45f, 0f, 0f), Vector3.Up * lift);
        else
            game.feverMode = true;

        for (var step = 0; step < 45; step++)
        {
            run.Session.Step();
            var lowest = Lowest(vehicle);
            Assert.True(lowest.Y > -0.005f, $"{lowest} is under the road at step {step}");
            Assert.True(lowest.Y < rest + Bounce, $"the vehicle stands clear of the road at step {step}");
            AssertColliderUnmoved(game, center);
            // The road and the collider are checked from the first step on, but the wheels in the
            // last five, when the vehicle has come up.
            if (step < 40 || vehicle.allWheels.Count == 0)
                continue;

            var wheels = vehicle.allWheels.Select(wheel => Corners(wheel.Get<MeshView>()).MinBy(point => point.Y));
            var (front, rear) = (wheels.MaxBy(point => point.Z), wheels.MinBy(point => point.Z));
            Assert.True(front.Y > rear.Y + 0.3f, "the front wheel is up");
            // A tail can touch down before the rear wheel does. The lowest point then lies behind
            // that wheel, which may hang.
            Assert.True(
                rear.Y < rest + Bounce || lowest.Z < rear.Z,
                $"the rear wheel at {rear} is on the road, or else the vehicle's tail at {lowest} is"
            );
        }
        // The angle reads as 0 to 360, so a pitch of -45 is 315, and the fever's 320 is -40.
        Assert.Equal(lift > 0f ? 315f : 320f, game.Player.LocalEuler.X, 0.01f);
    }

    [Fact]
    public void Off_the_ramp_the_stack_is_let_go_from_where_it_always_was_and_a_reared_wreck_flies_as_it_lies()
    {
        using var run = new Road();
        run.Start(boxes: 8);
        var (game, vehicle) = (run.Game, run.Game.vehicleCon);
        var center = vehicle.Node.Get<Collider>().Center;
        (game.eulerAngleOverride, vehicle.positionOffset) = (new Vector3(36f, 0f, 0f), Vector3.Up);
        run.Run(0.2f);
        // The lift must not reach the steered node, whose own Y and Z stay 0.
        Assert.Equal(Vector2.Zero, new Vector2(game.Player.LocalPosition.Y, game.Player.LocalPosition.Z));
        AssertColliderUnmoved(game, center);

        (game.eulerAngleOverride, vehicle.positionOffset) = (new Vector3(-40f, 0f, 0f), Vector3.Zero);
        run.Run(0.2f);
        game.playerDied(default);
        var lowest = float.MaxValue;
        for (var step = 0; step < 150; step++)
        {
            run.Session.Step();
            var wreck = vehicle
                .Node.AllInChildren<MeshView>(includeInactive: false)
                .Where(view => !view.Node.IsUnder(vehicle.pizzaPlacement))
                .SelectMany(Corners)
                .ToList();
            // Min would throw on an empty list. The lowest point of all steps has to end near 0:
            // the wreck came down to the road and did not sink through it.
            if (wreck.Count > 0)
                lowest = MathF.Min(lowest, wreck.Min(point => point.Y));
        }
        Assert.InRange(lowest, -0.05f, 0.05f);
    }

    // Where the collider and the top box would be had the vehicle turned about the steered node's origin: the run meets
    // the same things, and a bar over the road takes the same boxes.
    private static void AssertColliderUnmoved(GamePlay game, Vector3 center)
    {
        var (vehicle, player) = (game.vehicleCon, game.Player);
        // Takes a point from the steered node's space to the world by that node's X and rotation
        // alone. Its Y and Z are left out, so a shift in them shows up as a difference.
        Vector3 Unshifted(Vector3 local) =>
            game.AllPlayer.ToWorld(new Vector3(player.LocalPosition.X, 0f, 0f) + local.Rotated(player.LocalRotation));

        var collider = vehicle.Node.Get<Collider>();
        var expected = Unshifted(vehicle.Node.LocalPosition + center.Rotated(vehicle.Node.LocalRotation));
        Assert.True(Vector3.Distance(expected, collider.Bounds.Center) < 1e-3f, "the collider moved");
        // Last throws if no slot is active, so the vehicle must carry something; the callers start
        // with 8 boxes.
        var top = vehicle.allPizzas.Last(slot => slot.Active);
        Assert.Equal(Unshifted(player.ToLocal(top.Position)).Y, vehicle.RuledHeight(top), 0.001f);
    }

    private static Vector3 Lowest(Vehicle1Control vehicle) =>
        vehicle.Node.AllInChildren<MeshView>(includeInactive: false).SelectMany(Corners).MinBy(point => point.Y);

    /// <summary>
    /// These are all the vertices of the mesh in world space. The corners of a bounding box would
    /// dip under the road when tilted, though the mesh does not.
    /// </summary>
    private static IEnumerable<Vector3> Corners(MeshView view) =>
        view.Mesh.Vertices.Select(vertex => view.Node.ToWorld(vertex.Position));
}
