/*
 * Describes two racing vehicles as data. Each design pairs a callback that draws the body on a
 * MeshBuilder with an initialiser that gives the rider's pose, hip point, axles and steering.
 * Wheels and steering stay out of the callback because they are built as meshes of their own.
 * Shapes face -z, so the lowest z values are the nose. The hip point is written twice, once for
 * the seat and once for the rider, and the two must agree.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public static class Racers
{
    public static readonly VehicleDesign GoKart = new(
        "GoKart",
        m =>
        {
            m.Box(0.76f, 0.08f, 2.1f, Slate).At(0f, 0.18f, -0.05f);
            m.Hull(Yellow, (-1.34f, 0.16f, 0.28f, 0.4f), (-1f, 0.16f, 0.46f, 0.5f), (-0.74f, 0.18f, 0.68f, 0.5f));
            m.Cylinder(0.13f, 0.03f, White, 10, 0f).Turned(-40f, 0f, 0f).At(0f, 0.54f, -0.92f);
            // Hull runs along z, so the quarter turn lays this one across the nose: its z span of
            // -0.64 to 0.64 becomes its width.
            m.Hull(Red, (-0.64f, 0.1f, 0.26f, 0.24f), (0f, 0.1f, 0.22f, 0.32f), (0.64f, 0.1f, 0.26f, 0.24f))
                .Turned(0f, 90f, 0f)
                .At(0f, 0f, -1.3f);
            m.Hull(Yellow, (-0.5f, 0.14f, 0.32f, 0.22f), (0f, 0.14f, 0.44f, 0.3f), (0.34f, 0.14f, 0.46f, 0.3f))
                .At(0.52f, 0f, 0f)
                .Mirrored();
            m.Box(0.5f, 0.34f, 0.5f, Steel, 0.07f).At(0f, 0.42f, 0.76f);
            m.Horn(0.05f, 0.1f, Silver, (0.15f, 0.42f, 0.95f), (0.2f, 0.46f, 1.2f), (0.22f, 0.6f, 1.42f)).Mirrored();
            m.Seat(0.44f, -0.1f, Red);
            m.Box(1.2f, 0.07f, 0.72f, Yellow, 0.03f).At(0f, 0.885f, 0.96f);
            // The top is at 0.925, just above the wing's 0.92, so the stripe shows instead of
            // sharing a plane with it.
            m.Box(0.2f, 0.02f, 0.7f, Red, 0f).At(0f, 0.915f, 0.96f);
            // At x 0.63 and 0.06 thick, the plates meet the ends of the 1.2 wide wing at 0.6.
            m.SideView([(0.55f, 0.8f), (0.65f, 0.98f), (1.4f, 1.08f), (1.34f, 0.72f)], 0.06f, Red)
                .At(0.63f, 0f, 0f)
                .Mirrored();
            m.Pipe(0.04f, Ink, (0.28f, 0.2f, 0.7f), (0.3f, 0.86f, 1f)).Mirrored();
        }
    )
    {
        Pose = RiderPose.Drive,
        Hips = (0.44f, -0.1f),
        Axles =
        [
            new(Wheel.Road(0.22f, 0.24f, Red), -0.86f, 0.52f, Steers: true),
            new(Wheel.Road(0.29f, 0.32f, Red), 0.8f, 0.52f),
        ],
        Steering = Steering.Wheel(0.8f, -0.56f, Ink),
    };

    public static readonly VehicleDesign HotRod = new(
        "HotRod",
        m =>
        {
            m.Hull(
                Red,
                (-1.22f, 0.26f, 0.72f, 0.52f),
                (-0.7f, 0.24f, 0.78f, 0.76f),
                (-0.45f, 0.24f, 0.82f, 1.02f),
                (0.4f, 0.24f, 0.82f, 1.02f),
                (0.9f, 0.3f, 0.9f, 0.8f),
                (1.3f, 0.42f, 0.8f, 0.7f)
            );
            m.Cockpit(0.76f, 0.82f, Cream).At(0f, 0.82f, -0.08f);
            m.Box(0.5f, 0.58f, 0.14f, Silver, 0.06f).At(0f, 0.52f, -1.28f);
            // Four bars from -0.135 in steps of 0.09 end at 0.135, so the row is centred without
            // being mirrored.
            m.Box(0.05f, 0.42f, 0.02f, Ink, 0f).At(-0.135f, 0.52f, -1.355f).InRow(4, new(0.09f, 0f, 0f));
            m.Box(0.38f, 0.2f, 0.38f, Silver).At(0f, 0.83f, -0.98f);
            m.Barrel(0.07f, 0.34f, Gold, 6, 0f).At(-0.13f, 0.99f, -1.02f).InRow(3, new(0.13f, 0f, 0f));
            // The row comes before the mirroring, so its 0.02 step in x leads outwards on both
            // sides.
            m.Horn(0.04f, 0.06f, Silver, (0.26f, 0.64f, -1.08f), (0.46f, 0.68f, -1.04f), (0.56f, 0.84f, -0.92f))
                .InRow(3, new(0.02f, 0f, 0.15f))
                .Mirrored();
            // This one slab is as wide as the hull at its widest, 1.02, so it shows on both flanks
            // and needs no mirroring.
            m.SideView(
                    [
                        (-0.48f, 0.42f),
                        (-0.48f, 0.66f),
                        (0.1f, 0.68f),
                        (-0.16f, 0.6f),
                        (0.36f, 0.55f),
                        (-0.12f, 0.49f),
                        (0.16f, 0.4f),
                    ],
                    1.02f,
                    Yellow,
                    0f
                )
                .Glowing(0.3f);
            m.Lamp(0.11f, Silver).At(0.36f, 0.66f, -1.28f).Mirrored();
            m.Pipe(0.04f, Steel, (-0.5f, 0.26f, -1.02f), (0.5f, 0.26f, -1.02f));
            m.Windscreen(0.7f, 0.26f, Silver, 15f).At(0f, 0.78f, -0.7f);
            m.Seat(0.72f, -0.1f, Cream, 0.6f);
            m.Rack(Silver, 0.8f);
            m.TailLight(0.14f).At(0.2f, 0.66f, 1.36f).Mirrored();
        }
    )
    {
        Pose = RiderPose.Drive,
        Hips = (0.72f, -0.1f),
        Axles =
        [
            new(Wheel.Road(0.26f, 0.18f, White), -1.02f, 0.55f, Steers: true),
            new(Wheel.Road(0.43f, 0.32f, White), 0.82f, 0.52f),
        ],
        Steering = Steering.Wheel(1.04f, -0.52f, Cream),
    };
}
