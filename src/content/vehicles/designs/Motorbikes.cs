/*
 * Defines a chopper, a sport bike and a hoverbike as static designs. A lambda draws the fixed
 * bodywork, and properties assigned afterwards give the riding pose, hip point, wheels and
 * steering. The two wheeled bikes draw their forks in a second lambda belonging to the handlebar,
 * so the forks must end exactly where the front axle is declared; the hoverbike sets no axles and
 * uses a tiller. Parts that touch, such as an exhaust and its flame, are joined only by repeated
 * coordinates.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public static class Motorbikes
{
    public static readonly VehicleDesign Chopper = new(
        "Chopper",
        m =>
        {
            m.Pipe(
                    0.045f,
                    Ink,
                    (0.03f, 1.02f, -0.8f),
                    (0.13f, 0.28f, -0.6f),
                    (0.16f, 0.26f, 0.2f),
                    (0.25f, 0.38f, 0.88f),
                    (0.12f, 0.62f, 0.2f)
                )
                .Mirrored();
            m.Pod(Purple, (-0.82f, 0.86f, 1.08f, 0.28f), (-0.62f, 0.74f, 1.1f, 0.5f), (-0.3f, 0.66f, 0.84f, 0.28f));
            // The stripe is a narrower pod nested in the tank. At z -0.62 it is 0.2 wide and tops
            // out at 1.12 against the tank's 1.1, so just a thin strip shows along the top.
            m.Pod(Orange, (-0.78f, 0.98f, 1.11f, 0.1f), (-0.62f, 0.94f, 1.12f, 0.2f), (-0.36f, 0.8f, 0.9f, 0.06f));
            m.Box(0.36f, 0.24f, 0.62f, Steel, 0.07f).At(0f, 0.36f, -0.2f);
            // Two leaning stacks of three fins form the V of the engine. Each stack is built
            // upward from the origin, at 0.16, 0.25 and 0.34, and tilted before it is moved, so
            // both pivot at the same low point. The top fins end up at y of about 0.64, with z of
            // about -0.46 and -0.14.
            foreach (var lean in new[] { -28f, 28f })
                m.Cylinder(0.14f, 0.06f, Silver, 8, 0f)
                    .At(0f, 0.16f, 0f)
                    .InRow(3, new(0f, 0.09f, 0f))
                    .Turned(lean, 0f, 0f)
                    .At(0f, 0.34f, -0.3f);
            m.Horn(
                    0.045f,
                    0.085f,
                    Silver,
                    (0.16f, 0.5f, -0.42f),
                    (0.3f, 0.28f, -0.2f),
                    (0.38f, 0.3f, 0.7f),
                    (0.46f, 0.56f, 1.36f)
                )
                .Mirrored();
            // The flame starts at the last point of the exhaust above, so the two must move
            // together.
            m.Flame(0.07f, 0.24f, Orange).Turned(-20f, 0f, 0f).At(0.46f, 0.56f, 1.36f).Mirrored();
            // The guard is centred on the rear axle at y 0.38 and z 0.88. Its radius of 0.43
            // leaves 0.05 over the 0.38 wheel, and its 0.5 width covers the 0.42 tyre.
            m.Mudguard(0.43f, 0.5f, Purple, 15f, 165f).At(0f, 0.38f, 0.88f);
            m.Saddle(0.84f, -0.04f, Brown, 0.54f);
            m.Rack(Silver, 0.4f, 0.27f);
            m.TailLight().At(0f, 0.62f, 1.34f);
        }
    )
    {
        Pose = RiderPose.Ride,
        Hips = (0.84f, -0.04f),
        Axles =
        [
            new(Wheel.Spoked(0.36f, 0.075f, Charcoal, Silver), -1.36f, Steers: true),
            new(Wheel.Road(0.38f, 0.42f, Silver), 0.88f),
        ],
        Steering = Steering.Handlebar(
            (1.12f, -0.78f),
            (0.42f, 1.44f, -0.52f),
            36f,
            m =>
            {
                // The fork ends at y 0.36 and z -1.36, the radius and position of the front wheel,
                // so a longer or shorter wheelbase has to be changed here as well.
                m.Pipe(0.042f, Silver, (0.13f, 1.14f, -0.77f), (0.13f, 0.36f, -1.36f)).Mirrored();
                m.Box(0.36f, 0.06f, 0.12f, Ink).At(0f, 0.9f, -0.95f);
                m.Lamp(0.15f, Gold).At(0f, 1.06f, -1.02f);
            }
        ),
    };

    public static readonly VehicleDesign SportBike = new(
        "SportBike",
        m =>
        {
            m.Hull(
                Blue,
                (-1.34f, 0.84f, 0.94f, 0.2f),
                (-1.05f, 0.76f, 1.14f, 0.62f),
                (-0.66f, 0.42f, 1.12f, 0.74f),
                (-0.45f, 0.4f, 0.96f, 0.5f),
                (0.1f, 0.46f, 0.76f, 0.36f)
            );
            m.Hull(White, (-0.6f, 0.22f, 0.6f, 0.6f), (-0.2f, 0.2f, 0.48f, 0.5f), (0.32f, 0.24f, 0.38f, 0.3f));
            // The tail is a separate hull that begins at z 0.1, where the front fairing ends, so
            // the join holds only while both keep that z.
            m.Hull(
                Blue,
                (0.1f, 0.58f, 0.8f, 0.4f),
                (0.6f, 0.68f, 0.89f, 0.62f),
                (1.1f, 0.76f, 0.89f, 0.5f),
                (1.42f, 0.84f, 0.92f, 0.2f)
            );
            m.Box(0.16f, 0.02f, 0.9f, White, 0f).At(0f, 0.89f, 0.85f);
            m.Oval(0.44f, 0.34f, 0.62f, Navy).Turned(-28f, 0f, 0f).At(0f, 1.15f, -0.92f);
            m.Oval(0.22f, 0.1f, 0.26f, Ice, 6).Turned(0f, -25f, 20f).At(0.15f, 0.96f, -1.2f).Mirrored().Glowing();
            // The yellow flash is one plate running through the whole fairing. At 0.77 thick it is
            // wider than the hull's 0.74 maximum, so 0.015 shows on each side and a wider fairing
            // would swallow it.
            m.SideView([(-1.02f, 0.92f), (-0.5f, 0.86f), (-0.42f, 0.56f), (-0.68f, 0.72f)], 0.77f, Yellow, 0.04f);
            m.Pipe(0.055f, Slate, (0.19f, 0.4f, 0.1f), (0.21f, 0.37f, 0.88f)).Mirrored();
            m.Horn(0.06f, 0.11f, Gold, (0.24f, 0.32f, 0.3f), (0.36f, 0.6f, 1.2f)).Mirrored();
            m.Flame(0.09f, 0.3f, Sky).Turned(-16f, 0f, 0f).At(0.36f, 0.6f, 1.2f).Mirrored();
            m.Saddle(0.98f, -0.12f, Ink, 0.44f);
            m.Rack(Ink, 0.8f);
            m.TailLight().At(0f, 0.84f, 1.44f);
        }
    )
    {
        Pose = RiderPose.Straddle,
        Hips = (0.98f, -0.12f),
        Axles =
        [
            new(Wheel.Road(0.36f, 0.24f, Yellow), -1.02f, Steers: true),
            new(Wheel.Road(0.37f, 0.34f, Yellow), 0.88f),
        ],
        Steering = Steering.Handlebar(
            (1.18f, -0.66f),
            (0.36f, 1.22f, -0.58f),
            22f,
            m =>
            {
                m.Pipe(0.045f, Gold, (0.15f, 1.16f, -0.68f), (0.16f, 0.36f, -1.02f)).Mirrored();
                // This guard is in the steering lambda and so belongs with the fork, centred on
                // the wheel at y 0.36 and z -1.02. The 0.39 radius leaves a gap of 0.03 around the
                // tyre.
                m.Mudguard(0.39f, 0.28f, Blue, 35f, 120f).At(0f, 0.36f, -1.02f);
            }
        ),
    };

    public static readonly VehicleDesign Hoverbike = new(
        "Hoverbike",
        m =>
        {
            m.Hull(
                White,
                (-1.2f, 0.56f, 0.7f, 0.24f),
                (-0.7f, 0.42f, 1.04f, 0.56f),
                (-0.3f, 0.38f, 0.8f, 0.44f),
                (0.4f, 0.4f, 0.8f, 0.5f),
                (1.25f, 0.6f, 0.86f, 0.4f)
            );
            m.Oval(0.4f, 0.3f, 0.66f, Purple).Turned(-30f, 0f, 0f).At(0f, 1f, -0.84f);
            // The blade's stations carry no x, so it is built on the centre line, moved out to
            // 0.38 and then mirrored. Without the move, the two copies would lie on top of each
            // other.
            m.Hull(Purple, (-1.5f, 0.44f, 0.5f, 0.08f), (-0.85f, 0.36f, 0.62f, 0.22f), (-0.2f, 0.36f, 0.46f, 0.26f))
                .At(0.38f, 0f, 0f)
                .Mirrored();
            // The glowing strip follows the blade's top edge. At z -0.85 it runs at y 0.63 over a
            // blade top of 0.62, so a new blade profile needs new points here.
            m.Pipe(0.03f, Teal, (0.38f, 0.52f, -1.42f), (0.38f, 0.63f, -0.85f), (0.38f, 0.53f, -0.5f))
                .Mirrored()
                .Glowing();
            m.Box(0.7f, 0.08f, 0.3f, Slate).At(0f, 0.48f, -0.75f);
            m.Pod(Purple, (0.45f, 0.42f, 0.72f, 0.3f), (0.8f, 0.35f, 0.79f, 0.44f), (1.25f, 0.41f, 0.73f, 0.32f))
                .At(0.45f, 0f, 0f)
                .Mirrored();
            // The flame is centred on the pod's rear section, midway between 0.41 and 0.73 at y
            // 0.57, and starts just behind its end at z 1.25.
            m.Flame(0.14f, 0.45f, Teal).At(0.45f, 0.57f, 1.28f).Mirrored();
            // The rings are placed at z -0.65 and 0.7, and the smaller pair below repeats the same
            // start and step to stay directly under them.
            m.Torus(0.27f, 0.04f, Teal, 12, 4).At(0f, 0.3f, -0.65f).InRow(2, new(0f, 0f, 1.35f)).Glowing();
            m.Torus(0.17f, 0.03f, Ice, 10, 4).At(0f, 0.15f, -0.65f).InRow(2, new(0f, 0f, 1.35f)).Glowing();
            m.Saddle(1f, -0.1f, Ink);
            m.Rack(Teal, 0.7f);
        }
    )
    {
        Pose = RiderPose.Straddle,
        Hips = (1f, -0.1f),
        Steering = Steering.Tiller(1.28f, -0.56f, 0.3f),
    };
}
