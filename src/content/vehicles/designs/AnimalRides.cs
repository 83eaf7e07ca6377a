/*
 * Defines three animal-shaped vehicles, each as a callback that models the body and a set of
 * figures that VehicleRig reads for the pose, hips, axles and steering. Wheels and steering stay
 * out of the body because they are separate nodes that move. The two halves are tied only by their
 * numbers: the seat or saddle drawn in the callback has to agree with Hips, or the rider will sit
 * beside it. VehicleModels.All takes the designs from here and gives them their ids.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>
/// Static fields are set together, so reading one ride constructs all three designs.
/// </summary>
public static class AnimalRides
{
    public static readonly VehicleDesign RubberDuck = new(
        "RubberDuck",
        m =>
        {
            // Each section reads as z, lowest y, highest y and width, from the breast at -z to the
            // raised tail.
            m.Pod(
                Yellow,
                (-1.12f, 0.34f, 0.82f, 0.66f),
                (-0.8f, 0.18f, 0.92f, 1.06f),
                (-0.1f, 0.14f, 0.86f, 1.16f),
                (0.7f, 0.18f, 0.88f, 1.1f),
                (1.25f, 0.46f, 0.92f, 0.7f),
                (1.6f, 0.98f, 1.16f, 0.2f)
            );
            m.Sphere(0.4f, Yellow).At(0f, 1.2f, -1.08f);
            m.Hull(Orange, (-1.68f, 1.1f, 1.18f, 0.3f), (-1.54f, 1.04f, 1.18f, 0.44f), (-1.36f, 1.02f, 1.24f, 0.42f));
            // Transforms apply in the order written: the eye is pushed 0.37 out from the origin,
            // swung round it, and then moved to the head's centre. It so lands just inside the
            // head's radius of 0.4. The last position repeats that of the head and must move with
            // it.
            m.Eye(0.11f).At(0f, 0f, -0.37f).Turned(18f, -32f, 0f).At(0f, 1.2f, -1.08f).Mirrored();
            m.Horn(0.07f, 0.02f, Yellow, (0f, 1.55f, -1.1f), (0f, 1.7f, -1.08f), (0f, 1.75f, -0.96f));
            // Sections carry no x, so the wing is modelled on the centre line and then shifted. At
            // 0.56 its widest section reaches 0.69, past the body's half width of 0.58.
            m.Pod(
                    Gold,
                    (-0.2f, 0.44f, 0.72f, 0.16f),
                    (0.2f, 0.4f, 0.84f, 0.26f),
                    (0.6f, 0.54f, 0.86f, 0.2f),
                    (0.9f, 0.8f, 0.92f, 0.08f)
                )
                .At(0.56f, 0f, 0f)
                .Mirrored();
            m.Rim(1.16f, 2.1f, 0.52f, 0.11f, Sky).At(0f, 0.26f, -0.05f);
            m.Cockpit(0.7f, 0.76f, Blue).At(0f, 0.89f, -0.1f);
            m.Seat(0.82f, -0.08f, Blue, 0.56f);
            m.Rack(Blue, 0.75f);
        }
    )
    {
        // Neither axle steers, so only the steering wheel itself turns.
        Pose = RiderPose.Drive,
        Hips = (0.82f, -0.08f),
        Axles =
        [
            new(Wheel.Disc(0.17f, 0.14f, Orange, White), -0.62f, 0.46f),
            new(Wheel.Disc(0.17f, 0.14f, Orange, White), 0.6f, 0.46f),
        ],
        Steering = Steering.Wheel(1.16f, -0.48f, Orange),
    };

    public static readonly VehicleDesign Shark = new(
        "Shark",
        m =>
        {
            // Shared by the body and the fins, so that they match.
            var skin = Swatch.Hex(0x6FB4F0, 0x4678C8);
            m.Pod(
                skin,
                (-1.48f, 0.68f, 0.88f, 0.3f),
                (-1.15f, 0.56f, 1.04f, 0.8f),
                (-0.7f, 0.36f, 1.04f, 0.88f),
                (-0.25f, 0.34f, 0.9f, 0.52f),
                (0.2f, 0.34f, 0.88f, 0.56f),
                (0.8f, 0.38f, 0.84f, 0.56f),
                (1.42f, 0.56f, 0.76f, 0.16f)
            );
            // The belly hangs lower than the skin, 0.2 at z -0.62 against 0.36 at z -0.7, and so
            // shows beneath it.
            m.Pod(
                White,
                (-1.28f, 0.28f, 0.42f, 0.42f),
                (-0.95f, 0.22f, 0.52f, 0.74f),
                (-0.62f, 0.2f, 0.74f, 0.84f),
                (-0.25f, 0.24f, 0.66f, 0.48f),
                (0.9f, 0.36f, 0.6f, 0.4f)
            );
            m.Oval(0.68f, 0.34f, 0.74f, Red.Darker(0.3f)).At(0f, 0.53f, -0.92f);
            // The teeth stand on an arc of radius 0.35 about the jaw. Mirroring turns 14, 42 and
            // 70 degrees into six teeth, 28 degrees apart throughout, the front pair included.
            foreach (var yaw in new[] { 14f, 42f, 70f })
                m.Cone(0.065f, 0f, 0.16f, White, 4)
                    .Turned(180f, 0f, 0f)
                    .At(0f, 0.57f, -0.35f)
                    .Turned(0f, yaw, 0f)
                    .At(0f, 0f, -0.98f)
                    .Mirrored()
                    .Glowing(0.4f);
            m.Eye(0.1f).Turned(20f, -55f, 0f).At(0.3f, 0.92f, -1.18f).Mirrored();
            // Outline points are (z, y), the reverse of the pairs in Hips. The fin's foot at y
            // 0.98 is sunk below the back's 1.04, which leaves no gap.
            m.SideView([(-1.14f, 0.98f), (-0.98f, 1.3f), (-0.76f, 1.48f), (-0.8f, 0.98f)], 0.1f, skin, 0.04f);
            m.SideView(
                [(1.3f, 0.66f), (1.52f, 1.1f), (1.8f, 1.36f), (1.62f, 0.7f), (1.74f, 0.24f), (1.5f, 0.4f)],
                0.12f,
                skin,
                0.04f
            );
            // Turned before it is moved, so the fin tilts about its root at x = 0; the negative
            // angle makes it droop.
            m.Slab([(0f, -0.3f), (0.3f, -0.05f), (0.42f, 0.34f), (0f, 0.16f)], 0.08f, skin, 0.03f)
                .Turned(0f, 0f, -18f)
                .At(0.29f, 0.46f, -0.62f)
                .Mirrored();
            // The strut's ends use the rear axle's own figures, z 0.72 and y 0.25, so they have to
            // change with it.
            m.Pipe(0.045f, Steel, (-0.42f, 0.25f, 0.72f), (0f, 0.42f, 0.72f), (0.42f, 0.25f, 0.72f));
            m.Saddle(1.04f, -0.06f, Orange);
            m.Rack(Orange, 0.65f);
        }
    )
    {
        // The front axle has no half track and does not steer: one wheel on the centre line, fixed
        // to the vehicle.
        Pose = RiderPose.Straddle,
        Hips = (1.04f, -0.06f),
        Axles = [new(Wheel.Road(0.2f, 0.26f, Orange), -0.7f), new(Wheel.Road(0.25f, 0.2f, Orange), 0.72f, 0.46f)],
        Steering = Steering.Tiller(1.34f, -0.52f, 0.35f),
    };

    public static readonly VehicleDesign Unicorn = new(
        "Unicorn",
        m =>
        {
            m.Pod(
                White,
                (-0.85f, 0.52f, 0.96f, 0.48f),
                (-0.56f, 0.42f, 0.96f, 0.58f),
                (-0.1f, 0.44f, 0.88f, 0.46f),
                (0.8f, 0.4f, 0.9f, 0.66f),
                (1.1f, 0.48f, 0.84f, 0.46f)
            );
            // The neck starts inside the body and ends inside the head, which hides both of its
            // ends.
            m.Horn(0.25f, 0.17f, White, (0f, 0.74f, -0.72f), (0f, 1.1f, -0.96f), (0f, 1.42f, -1.04f));
            m.Hull(White, (-1.46f, 1.2f, 1.46f, 0.3f), (-1.2f, 1.22f, 1.62f, 0.42f), (-0.98f, 1.26f, 1.62f, 0.38f));
            m.Oval(0.33f, 0.29f, 0.24f, Pink).At(0f, 1.32f, -1.48f);
            m.Oval(0.05f, 0.12f, 0.09f, Ink, 6).At(0.2f, 1.49f, -1.24f).Mirrored();
            m.Cone(0.08f, 0f, 0.46f, Gold, 6).Turned(-28f, 0f, 0f).At(0f, 1.79f, -1.31f).Glowing(0.4f);
            m.Cone(0.075f, 0f, 0.2f, White, 5).At(0.14f, 1.68f, -1.02f).Mirrored();
            // Each colour gives one tuft of mane and one strand of tail. The tufts step down the
            // neck from y 1.62 to 1.08, while the strands leave one root and spread to tips
            // between x -0.24 and 0.24.
            foreach (var (i, colour) in new[] { Pink, Purple, Sky, Yellow }.Index())
            {
                m.Oval(0.2f, 0.26f, 0.28f, colour, 6).At(0f, 1.62f - 0.18f * i, -0.96f + 0.075f * i);
                m.Horn(
                    0.08f,
                    0.04f,
                    colour,
                    (0f, 0.72f, 1.1f),
                    (0.1f * i - 0.15f, 0.84f, 1.46f),
                    (0.16f * i - 0.24f, 0.46f, 1.68f)
                );
            }
            m.Horn(0.14f, 0.09f, White, (0.18f, 0.62f, -0.6f), (0.3f, 0.24f, -0.8f)).Mirrored();
            m.Horn(0.16f, 0.09f, White, (0.18f, 0.62f, 0.72f), (0.3f, 0.24f, 0.9f)).Mirrored();
            // The runner passes at the feet's height of 0.24 near both pairs of legs. Its lowest
            // point is 0.18, less a radius of 0.06, so it clears the ground by 0.12 and the wheels
            // carry the ride.
            m.Pipe(
                    0.06f,
                    Pink,
                    (0.3f, 0.42f, -1.35f),
                    (0.3f, 0.24f, -0.85f),
                    (0.3f, 0.18f, 0f),
                    (0.3f, 0.24f, 0.9f),
                    (0.3f, 0.4f, 1.36f)
                )
                .Mirrored();
            // Hinged at its root like the shark's fin, but with a positive angle, which lifts the
            // tip.
            m.Slab(
                    [(0f, -0.2f), (0.4f, 0f), (0.44f, 0.4f), (0.3f, 0.28f), (0.24f, 0.42f), (0.12f, 0.28f), (0f, 0.3f)],
                    0.06f,
                    Sky,
                    0.02f
                )
                .Turned(0f, 0f, 30f)
                .At(0.28f, 0.72f, 0.25f)
                .Mirrored();
            m.Saddle(1.06f, -0.06f, Purple, 0.54f);
            m.Rack(Gold, 0.75f);
        }
    )
    {
        // The front pair steers, so VehicleRig adds both of its hubs to the steering list, next to
        // the tiller's column.
        Pose = RiderPose.Straddle,
        Hips = (1.06f, -0.06f),
        Axles =
        [
            new(Wheel.Disc(0.2f, 0.12f, Purple, Gold), -0.8f, 0.43f, Steers: true),
            new(Wheel.Disc(0.2f, 0.12f, Purple, Gold), 0.9f, 0.43f),
        ],
        Steering = Steering.Tiller(1.36f, -0.5f),
    };
}
