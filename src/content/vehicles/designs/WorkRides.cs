/*
 * Describes four working vehicles, each as a body-drawing callback plus the rider's pose, hips,
 * axles and steering. Numbers in the two halves depend on each other: seats repeat the hip point,
 * while mudguards and axle bars repeat wheel positions, and nothing checks that they match.
 * Flatbed and Rack place themselves under the load, so they take no position here, whereas most
 * other fittings are moved into place with At.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public static class WorkRides
{
    public static readonly VehicleDesign TukTuk = new(
        "TukTuk",
        m =>
        {
            m.Hull(Green, (-1.08f, 0.56f, 1.02f, 0.72f), (-0.92f, 0.4f, 1.08f, 1.02f), (-0.78f, 0.32f, 1.08f, 1.1f));
            m.Box(1.12f, 0.14f, 1.4f, Green, 0.05f).At(0f, 0.35f, -0.2f);
            // This base reaches y 0.73 and the seat cushion starts at 0.69, so the overlap leaves
            // no gap under the seat.
            m.Box(0.9f, 0.36f, 0.66f, Yellow, 0.07f).At(0f, 0.55f, 0.08f);
            m.Windscreen(1f, 0.56f, Yellow, 6f).At(0f, 1.04f, -0.94f);
            // Red stripes at -0.38, 0 and 0.38 leave gaps exactly one stripe wide, which the white
            // pair at 0.19 to each side fills. Both calls must keep the same turn, y and z for the
            // canopy to look like one piece.
            m.Box(0.19f, 0.06f, 0.36f, Red, 0.02f)
                .Turned(-14f, 0f, 0f)
                .At(-0.38f, 1.62f, -0.98f)
                .InRow(3, new(0.38f, 0f, 0f));
            m.Box(0.19f, 0.06f, 0.36f, White, 0.02f).Turned(-14f, 0f, 0f).At(0.19f, 1.62f, -0.98f).Mirrored();
            m.Lamp(0.15f, Yellow).At(0f, 0.86f, -1.16f);
            m.Oval(0.12f, 0.12f, 0.1f, Orange, 6).At(0.33f, 0.86f, -1.1f).Mirrored().Glowing(0.6f);
            // The arch is centred on the front wheel: y is the wheel's radius and z is its axle's.
            // Its lips come in to radius 0.28 but lie about 0.15 from the middle, outside the
            // tyre's half width of 0.11.
            m.Mudguard(0.33f, 0.32f, Yellow, 15f).At(0f, 0.28f, -1.1f);
            m.Pipe(
                    0.035f,
                    Yellow,
                    (0.6f, 0.42f, 0.3f),
                    (0.6f, 1.12f, 0.42f),
                    (0.6f, 1.12f, 1.3f),
                    (0.56f, 0.85f, 1.42f)
                )
                .Mirrored();
            m.Seat(0.95f, -0.08f, Red, 0.8f);
            m.Flatbed(Green, 0.44f);
        }
    )
    {
        // The front axle leaves out the sideways distance that the rear one gives as 0.54, to go
        // with the single mudguard in the middle.
        Pose = RiderPose.Ride,
        Hips = (0.95f, -0.08f),
        Axles = [new(Wheel.Road(0.28f, 0.22f, Yellow), -1.1f), new(Wheel.Road(0.29f, 0.22f, Yellow), 0.9f, 0.54f)],
        Steering = Steering.Tiller(1.26f, -0.54f),
    };

    public static readonly VehicleDesign Tractor = new(
        "Tractor",
        m =>
        {
            m.Hull(Blue, (-1.3f, 0.52f, 1.02f, 0.6f), (-0.9f, 0.5f, 1.1f, 0.66f), (-0.66f, 0.5f, 1.12f, 0.66f));
            m.Box(0.52f, 0.3f, 2.3f, Slate).At(0f, 0.46f, -0.1f);
            m.Box(0.42f, 0.36f, 0.08f, Cream).At(0f, 0.76f, -1.37f);
            // The bars stand 0.015 out from the grille's face at z -1.41, and three steps of 0.09
            // from 0.67 centre them on its middle at 0.76.
            m.Box(0.32f, 0.035f, 0.02f, Ink, 0f).At(0f, 0.67f, -1.415f).InRow(3, new(0f, 0.09f, 0f));
            m.Lamp(0.1f, Cream).At(0.34f, 0.96f, -1.26f).Mirrored();
            // Pairs are radius and height. The wider stretch from 0.2 to 0.44 makes the silencer,
            // and the foot at y 1 is sunk in the bonnet, which is about 1.08 high there.
            m.Lathe(
                    [(0.045f, 0f), (0.045f, 0.16f), (0.085f, 0.2f), (0.085f, 0.44f), (0.045f, 0.48f), (0.05f, 0.7f)],
                    Steel,
                    6
                )
                .At(0.2f, 1f, -1.02f);
            // The arch runs from 5 to 100 degrees, so it covers the front of the big wheel and
            // stops just past the top.
            m.Mudguard(0.56f, 0.36f, Blue, 5f, 100f).At(0.52f, 0.47f, 0.16f).Mirrored();
            m.Box(0.6f, 0.4f, 0.6f, Blue).At(0f, 0.72f, 0f);
            m.Box(0.9f, 0.05f, 0.4f, Charcoal).At(0f, 0.58f, -0.48f);
            // Height 0.28 and z -1.02 are the front wheels' radius and position, so this bar must
            // move with that axle.
            m.Pipe(0.05f, Slate, (-0.45f, 0.28f, -1.02f), (0.45f, 0.28f, -1.02f));
            m.Seat(1.1f, -0.1f, Yellow, 0.6f);
            m.Flatbed(Red, 0.2f);
            m.Pipe(0.05f, Slate, (0.2f, 0.45f, 0.9f), (0.3f, 0.75f, 1.3f)).Mirrored();
        }
    )
    {
        Pose = RiderPose.Ride,
        Hips = (1.1f, -0.1f),
        Axles =
        [
            new(Wheel.Road(0.28f, 0.2f, Cream), -1.02f, 0.46f, Steers: true),
            new(Wheel.Knobbly(0.5f, 0.32f, Red), 0.16f, 0.51f),
        ],
        Steering = Steering.Wheel(1.42f, -0.56f, Ink),
    };

    public static readonly VehicleDesign GolfCart = new(
        "GolfCart",
        m =>
        {
            m.Hull(White, (-1.26f, 0.32f, 0.6f, 0.9f), (-1f, 0.3f, 0.8f, 1.12f), (-0.8f, 0.3f, 0.92f, 1.12f));
            // With their rounded ends, the two hulls leave a footwell from about z -0.70 to -0.22.
            // The floor below runs from -0.85 to 0.35 and joins them.
            m.Hull(White, (-0.16f, 0.3f, 0.7f, 1.1f), (0.5f, 0.3f, 0.78f, 1.16f), (1.24f, 0.34f, 0.82f, 1.12f));
            m.Box(1.14f, 0.12f, 1.2f, Pine, 0.04f).At(0f, 0.32f, -0.25f);
            m.Box(1.1f, 0.12f, 0.16f, Charcoal).At(0f, 0.3f, -1.32f);
            m.Box(0.22f, 0.1f, 0.06f, Cream).At(0.27f, 0.52f, -1.3f).Mirrored().Glowing();
            m.Windscreen(1f, 0.6f, Pine, 8f).At(0f, 0.78f, -1f);
            m.Seat(0.92f, -0.08f, Sand, 1.04f);
            m.Rack(Pine, 0.7f);
            // The bag is built upright around its own origin so that the ring of clubs is centred
            // on it. Only then is the whole group tilted and moved.
            m.Group(() =>
                {
                    m.Cylinder(0.13f, 0.6f, Red, 8);
                    m.Cylinder(0.14f, 0.1f, White, 8, 0f).At(0f, 0.18f, 0f);
                    m.Pipe(0.024f, Silver, (0f, 0.2f, 0.04f), (0f, 0.56f, 0.07f), (0f, 0.58f, 0.19f)).InRing(3);
                })
                .Turned(0f, 0f, -6f)
                .At(0.47f, 0.9f, 0.3f);
            m.Pennant(1.3f, Yellow).At(-0.54f, 0.6f, 0.3f);
            m.TailLight().At(0.32f, 0.62f, 1.3f).Mirrored();
        }
    )
    {
        Pose = RiderPose.Ride,
        Hips = (0.92f, -0.08f),
        Axles =
        [
            new(Wheel.Road(0.24f, 0.22f, Silver), -0.95f, 0.52f, Steers: true),
            new(Wheel.Road(0.24f, 0.22f, Silver), 0.85f, 0.52f),
        ],
        Steering = Steering.Wheel(1.22f, -0.54f, Ink),
    };

    public static readonly VehicleDesign FireEngine = new(
        "FireEngine",
        m =>
        {
            m.Box(1.08f, 0.62f, 1.8f, Red, 0.12f).At(0f, 0.56f, -0.42f);
            m.Flatbed(Red, 0.64f);
            // At 1.18 wide, the band stands out from both the 1.08 cab and the 1.16 flatbed, so it
            // shows along the whole side.
            m.Box(1.18f, 0.1f, 2.5f, White, 0.03f).At(0f, 0.66f, 0.08f);
            m.Cockpit(0.8f, 0.84f, Silver).At(0f, 0.88f, -0.1f);
            m.Box(1.2f, 0.16f, 0.2f, Silver).At(0f, 0.3f, -1.36f);
            m.Box(0.42f, 0.3f, 0.06f, Steel).At(0f, 0.58f, -1.33f);
            m.Lamp(0.12f, Gold).At(0.37f, 0.56f, -1.34f).Mirrored();
            m.Windscreen(0.92f, 0.36f, White, 10f).At(0f, 0.86f, -0.76f);
            m.Capsule(0.1f, 0.34f, Blue, 8).At(0.36f, 0.92f, -1.08f).Mirrored().Glowing(0.7f);
            m.Lathe([(0.14f, 0f), (0.09f, 0.06f), (0.08f, 0.16f), (0f, 0.22f)], Gold, 8).At(0f, 0.88f, -1.1f);
            m.Group(() =>
                {
                    m.Box(0.05f, 0.05f, 1.7f, Silver, 0f).InRow(2, new(0f, 0.26f, 0f));
                    // Six rungs from -0.7 in steps of 0.28 end at 0.7, inside rails that reach
                    // 0.85 each way. The turn below then raises the rear end.
                    m.Box(0.04f, 0.26f, 0.04f, Silver, 0f).At(0f, 0.13f, -0.7f).InRow(6, new(0f, 0f, 0.28f));
                })
                .Turned(-10f, 0f, 0f)
                .At(0.65f, 0.86f, 0.5f)
                .Mirrored();
            m.Seat(0.78f, -0.1f, Ink, 0.6f);
        }
    )
    {
        Pose = RiderPose.Drive,
        Hips = (0.78f, -0.1f),
        Axles =
        [
            new(Wheel.Road(0.29f, 0.24f, White), -0.84f, 0.52f, Steers: true),
            new(Wheel.Road(0.29f, 0.24f, White), 0.9f, 0.54f),
        ],
        Steering = Steering.Wheel(1.1f, -0.54f, Ink),
    };
}
