/*
 * Checks the vehicle templates against the people who ride them, the lane they drive in and the
 * boxes they carry. The constructor registers people as well as vehicles, because the grip test
 * seats a rider. Some tests spawn a vehicle and run the sandbox so that the arms can settle, while
 * others build a template and measure its geometry without a step.
 */
namespace ParcelLane.Tests.Content;

public sealed class VehicleModelsTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public VehicleModelsTests()
    {
        People.Add(Resources);
        VehicleModels.Add(Resources);
    }

    public static TheoryData<int> Ids => [.. Enumerable.Range(0, VehicleModels.All.Count)];

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Every_vehicle_of_the_catalog_has_a_design_of_its_own()
    {
        FoundationResources.Add(Resources);
        Keepers.Vehicles().Spawn();
        // Counting distinct designs makes one that is used twice lower the total, so a shared
        // design fails just as a missing one does.
        Assert.Equal(VehiclesDataController.current.VehiclesRow.Length, VehicleModels.All.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_riders_hands_stay_on_the_grips(int id)
    {
        var vehicle = Resources.Load($"Vehicles/{id}_Vehicle")!.Spawn().Get<Vehicle1Control>();
        // With the control switched off, the steering and seating below are done by the test
        // alone.
        vehicle.Enabled = false;
        vehicle.selectCharacter(1);

        // At full lock a grip may be a hand's breadth beyond the outer arm.
        foreach (var (steer, slack) in new[] { (0f, 0.02f), (40f, 0.15f), (-40f, 0.15f) })
        {
            vehicle.steeringObjects.ForEach(part => part.Turned(0f, steer, 0f));
            // The grips move with the steering parts, so the rider is seated again after each turn
            // and then given half a second to reach them.
            vehicle.SeatRider();
            sandbox.Run(0.5f);
            foreach (var (side, grip) in new[] { (-1, vehicle.avatarLeftArm), (1, vehicle.avatarRightArm) })
            {
                var hand = vehicle.character.FindDeep(Skeleton.Hand(side))!;
                Assert.InRange(Vector3.Distance(hand.Position, grip.Position), 0f, slack);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_vehicle_fits_the_lane_and_rolls_on_the_road(int id)
    {
        var root = Resources.Load($"Vehicles/{id}_Vehicle")!.Build();
        // Exactly one collider is expected, and it must carry the player's tag, roam and not be a
        // trigger.
        var collider = Assert.Single(root.AllInChildren<Collider>());
        Assert.Equal((Tags.Player, true, false), (collider.Node.Tag, collider.Roams, collider.IsTrigger));

        var points = root.AllInChildren<MeshView>()
            .SelectMany(view => view.Mesh.Vertices.Select(vertex => view.Node.ToWorld(vertex.Position)))
            .ToList();
        // This is the largest distance from the centre line, so the whole vehicle may be up to
        // 1.44 wide if it is symmetrical.
        Assert.InRange(points.Max(point => MathF.Abs(point.X)), 0.4f, 0.72f);
        // The lowest vertex may sink 0.02 into the road or stand 0.15 above it.
        Assert.InRange(points.Min(point => point.Y), -0.02f, 0.15f);
        Assert.All(
            root.Get<Vehicle1Control>().allWheels,
            wheel => Assert.Equal(1f, Vector3.Right.Rotated(wheel.Rotation).X, 0.001f)
        );
    }

    [Fact]
    public void A_stacked_parcel_and_its_cash_fill_their_slot()
    {
        foreach (var template in BoxModels.Parcels.Append(BoxModels.KeyBox))
        {
            var box = template.Build().Scaled(BoxModels.StackScale).Get<BoxControl>();
            // The cash is hung under the scaled box, so both are measured at the size they have in
            // the stack.
            var bundle = box.Node.Child(box.stack.Build());
            Assert.Equal(5, bundle.Children.Count);
            // The box's first child and the fifth bundle piece are the topmost parts; the upper
            // corner of each must reach boxHeight, or the next box in the stack would float or
            // sink in.
            foreach (var top in new[] { box.Node[0], bundle[4] })
                Assert.Equal(box.boxHeight, top.ToWorld(top.Get<MeshView>().Mesh.Bounds.Max).Y, 0.02f);
        }
    }
}
