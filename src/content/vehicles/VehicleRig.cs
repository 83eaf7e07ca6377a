/*
 * Turns a VehicleDesign into a node tree and gives its moving parts to a Vehicle1Control. The
 * steering is built first, because a single steered wheel hangs from it; the axles then fill the
 * wheel list and may extend the steering list. VehicleModels.Add registers Build as the template
 * of each design.
 */
namespace ParcelLane.Content;

/// <summary>Makes a design into a vehicle that can be driven.</summary>
public static class VehicleRig
{
    public static Node Build(VehicleDesign design)
    {
        var vehicle = new Node(design.Name).Tagged(Tags.Player);
        vehicle.Part("Body", design.Body);
        var (column, steered) = AddSteering(vehicle, design.Steering);
        List<Node> steering = [column];
        List<Node> wheels = [];
        // A lone steered wheel turns with the column, whereas a steered pair stays on the vehicle
        // and each hub turns about its own centre. AddAxle is lazy: its nodes exist only because
        // AddRange runs through it.
        foreach (var axle in design.Axles)
            wheels.AddRange(AddAxle(axle is { Steers: true, HalfTrack: 0f } ? steered : vehicle, axle, steering));
        if (design.Rotor is { } rotor)
            vehicle
                .Child("RotorHub")
                .At(rotor.Hub)
                .Turned(rotor.Pitch, 0f, 0f)
                .Part("Rotor", rotor.Mesh)
                .Spinning(rotor.SecondsPerTurn);

        var flames = Effects.FeverFlames();
        vehicle.Child("FeverFlames").At(0f, 0.4f, 1.3f).With(flames);
        var grip = design.Steering.LeftGrip;
        // The seat lies HipHeight below the design's hips, so that the rider's hips land on them,
        // and is turned round because the vehicle faces -z.
        var control = new Vehicle1Control
        {
            steeringObjects = steering,
            allWheels = wheels,
            avatarLeftArm = steered.Child("LeftGrip").At(grip),
            avatarRightArm = steered.Child("RightGrip").At(grip with { X = -grip.X }),
            driverPlacement = vehicle
                .Child("Seat")
                .At(0f, design.Hips.Y - Skeleton.HipHeight, design.Hips.Z)
                .Turned(0f, 180f, 0f),
            riderPose = design.Pose.ToString(),
            pizzaPlacement = vehicle.Child("Stack").At(0f, VehicleDesign.DeckHeight, VehicleDesign.DeckZ),
            pizzaBoxes = BoxModels.Parcels,
            pizzaBoxRotations = BoxModels.Rotations,
            feverFX = flames,
        };
        return vehicle.With(
            Collider.Box(new Vector3(0.9f, 1.3f, 2.4f), new Vector3(0f, 0.65f, 0f)).Roaming(),
            new Body { Kinematic = true, Mass = 6f },
            control
        );
    }

    /// <summary>The column yaws about a raked axis. What it carries is placed in the vehicle's own measures.</summary>
    private static (Node Column, Node Steered) AddSteering(Node vehicle, Steering steering)
    {
        // Two nodes, so that the inner one can yaw without disturbing the rake held by the outer.
        var column = vehicle.Child("SteeringAxis").At(steering.Pivot).Turned(steering.Rake, 0f, 0f).Child("Steering");
        // Undoes the rake, and with the negated pivot cancels the axis's whole transform while the
        // steering is straight. The mesh, grips and wheel below can thus use vehicle coordinates.
        var upright = Quaternion.FromEuler(-steering.Rake, 0f, 0f);
        return (
            column,
            column.Part("Controls", steering.Mesh).At(-steering.Pivot.Rotated(upright)).Turned(-steering.Rake, 0f, 0f)
        );
    }

    private static IEnumerable<Node> AddAxle(Node parent, Axle axle, List<Node> steering)
    {
        var isPair = axle.HalfTrack > 0f;
        foreach (var x in isPair ? [-axle.HalfTrack, axle.HalfTrack] : new[] { 0f })
        {
            // One radius up, so the wheel touches y = 0.
            var hub = parent.Child("Hub").At(x, axle.Wheel.Radius, axle.Z);
            if (isPair && axle.Steers)
                steering.Add(hub);
            yield return hub.Part("Wheel", axle.Wheel.Mesh);
        }
    }
}
