/*
 * Defines a quad and a snowmobile as static designs, both straddled and steered with a tiller.
 * Each body is drawn by a lambda, and pose, hips, steering and, for the quad, axles are set once
 * the constructor has returned. The quad's guards are positioned from its wheel sizes, whereas the
 * snowmobile has no axles and models its skis and track down to y 0. Changes to height or wheel
 * size therefore have to be checked against the body numbers.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public static class OffRoaders
{
    public static readonly VehicleDesign Quad = new(
        "Quad",
        m =>
        {
            m.Hull(
                Orange,
                (-1.2f, 0.56f, 0.8f, 0.5f),
                (-0.7f, 0.5f, 1.04f, 0.62f),
                (-0.35f, 0.5f, 0.86f, 0.42f),
                (0.5f, 0.5f, 0.84f, 0.56f),
                (1.2f, 0.6f, 0.84f, 0.6f)
            );
            // The arch outline is drawn around z 0 and then moved to -0.86, the front axle. Its
            // underside at 0.78 clears the wheel, whose top is at 2 * 0.36 = 0.72, by 0.06.
            m.SideView(
                    [
                        (-0.42f, 0.72f),
                        (-0.25f, 0.88f),
                        (0.22f, 0.88f),
                        (0.48f, 0.56f),
                        (0.4f, 0.52f),
                        (0.18f, 0.78f),
                        (-0.22f, 0.78f),
                    ],
                    0.44f,
                    Orange,
                    0.03f
                )
                .At(0.47f, 0f, -0.86f)
                .Mirrored();
            // The guard shares the rear wheel's centre height of 0.38 and its z of 0.8, and its
            // 0.46 radius leaves 0.08 around the tyre.
            m.Mudguard(0.46f, 0.46f, Orange, 10f, 140f).At(0.46f, 0.38f, 0.8f).Mirrored();
            m.Box(0.5f, 0.3f, 2f, Slate).At(0f, 0.42f, 0f);
            m.Box(1.1f, 0.07f, 0.66f, Charcoal).At(0f, 0.44f, -0.08f);
            m.Pipe(
                    0.045f,
                    Silver,
                    (0f, 0.78f, -1.34f),
                    (0.26f, 0.76f, -1.32f),
                    (0.22f, 0.42f, -1.28f),
                    (0.15f, 0.36f, -1f)
                )
                .Mirrored();
            m.Lamp(0.11f, Ink).At(0.16f, 0.9f, -1.08f).Mirrored();
            m.Saddle(1.04f, -0.08f, Ink);
            m.Rack(Ink, 0.8f);
            m.TailLight(0.3f).At(0f, 0.72f, 1.26f);
        }
    )
    {
        Pose = RiderPose.Straddle,
        Hips = (1.04f, -0.08f),
        Axles =
        [
            new(Wheel.Knobbly(0.36f, 0.32f, White), -0.86f, 0.5f, Steers: true),
            new(Wheel.Knobbly(0.38f, 0.36f, White), 0.8f, 0.49f),
        ],
        Steering = Steering.Tiller(1.34f, -0.55f),
    };

    public static readonly VehicleDesign Snowmobile = new(
        "Snowmobile",
        m =>
        {
            m.Hull(
                Sky,
                (-1.25f, 0.42f, 0.56f, 0.4f),
                (-0.95f, 0.3f, 0.84f, 0.84f),
                (-0.6f, 0.28f, 1.02f, 0.9f),
                (-0.48f, 0.3f, 0.9f, 0.6f)
            );
            // The white stripe stands slightly above the blue hood, for example 0.87 against 0.84
            // at z -0.95, and is only 0.28 wide there, so blue shows on both sides.
            m.Hull(White, (-1.24f, 0.5f, 0.6f, 0.16f), (-0.95f, 0.7f, 0.87f, 0.28f), (-0.64f, 0.8f, 1.04f, 0.3f));
            m.Hull(Navy, (-0.5f, 0.4f, 0.74f, 0.44f), (0.5f, 0.44f, 0.8f, 0.62f), (1.3f, 0.6f, 0.84f, 0.66f));
            m.Box(0.96f, 0.06f, 0.9f, Steel).At(0f, 0.4f, -0.05f);
            m.SideView(
                Outlines.Rounded([
                    (-0.45f, 0.3f),
                    (-0.1f, 0.02f),
                    (1.2f, 0.02f),
                    (1.46f, 0.28f),
                    (1.2f, 0.52f),
                    (0f, 0.46f),
                ]),
                0.72f,
                Charcoal
            );
            // The cleats are 0.06 high and centred at 0.03, so they reach down to y 0, just below
            // the belt at 0.02. They run from z 0.05 to 1.05; a seventh at 1.25 would pass the end
            // of the flat stretch at 1.2.
            m.Box(0.76f, 0.06f, 0.08f, Ink, 0f).At(0f, 0.03f, 0.05f).InRow(6, new(0f, 0f, 0.2f));
            // The rollers are 0.78 long inside a track 0.72 wide, so 0.03 of yellow shows at each
            // side.
            m.Cylinder(0.15f, 0.78f, Yellow, 8, 0f)
                .Turned(0f, 0f, 90f)
                .At(0f, 0.24f, 0.2f)
                .InRow(3, new(0f, 0f, 0.44f));
            // The runner's flat underside is at y 0, level with the cleats. At x 0.56 and 0.22
            // wide it starts at 0.45, outside the track's half width.
            m.SideView(
                    [(-1.52f, 0.3f), (-1.44f, 0.32f), (-1.25f, 0.1f), (-0.35f, 0.08f), (-0.35f, 0f), (-1.3f, 0f)],
                    0.22f,
                    Red,
                    0.02f
                )
                .At(0.56f, 0f, 0f)
                .Mirrored();
            // The strut's lowest point, at x 0.56 and y 0.08, sinks into the ski's upper face at
            // about 0.09, which joins the two visually.
            m.Pipe(0.045f, Silver, (0.3f, 0.45f, -1f), (0.56f, 0.08f, -0.88f), (0.3f, 0.5f, -0.65f)).Mirrored();
            m.Lamp(0.1f, White).At(0.25f, 0.68f, -1.08f).Mirrored();
            m.Windscreen(0.62f, 0.4f, Navy, 22f).At(0f, 0.9f, -0.86f);
            m.Saddle(0.95f, -0.08f, Red);
            m.Rack(Silver, 0.75f);
            m.TailLight(0.4f).At(0f, 0.72f, 1.36f);
        }
    )
    {
        Pose = RiderPose.Straddle,
        Hips = (0.95f, -0.08f),
        Steering = Steering.Tiller(1.24f, -0.53f, 0.3f),
    };
}
