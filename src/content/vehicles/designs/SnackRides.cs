/*
 * Describes two food-shaped vehicles, each with a callback that draws the body and an initialiser
 * that sets pose, hips, axles and steering. The bodies are pods whose bottom and top heights
 * change from section to section, which is what bends them. Toppings and fittings are then placed
 * by hand against those heights, so a change to a pod's sections means checking the shapes that
 * rest on it. The saddle or seat takes the same two numbers as Hips.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public static class SnackRides
{
    public static readonly VehicleDesign Banana = new(
        "Banana",
        m =>
        {
            m.Pod(
                Yellow,
                (-1.42f, 1.06f, 1.34f, 0.2f),
                (-1.2f, 0.66f, 1.2f, 0.5f),
                (-0.8f, 0.32f, 0.96f, 0.72f),
                (-0.25f, 0.18f, 0.82f, 0.54f),
                (0.5f, 0.18f, 0.8f, 0.76f),
                (1.1f, 0.36f, 0.86f, 0.6f),
                (1.5f, 0.76f, 1.02f, 0.24f)
            );
            m.Horn(0.11f, 0.075f, Lime, (0f, 1.14f, -1.38f), (0f, 1.4f, -1.5f), (0f, 1.56f, -1.5f));
            // The stem ends at y 1.56, inside this cap, which spans 1.54 to 1.62 and so hides the
            // open end.
            m.Cylinder(0.095f, 0.08f, Brown, 8).At(0f, 1.58f, -1.5f);
            m.Sphere(0.11f, Brown, 6).At(0f, 0.93f, 1.55f);
            // The sections start at z 0, so the turn pivots on the root of the peel and At then
            // moves that root onto the body.
            m.Pod(
                    Yellow.Lighter(0.2f),
                    (0f, 0f, 0.06f, 0.34f),
                    (0.3f, 0.1f, 0.18f, 0.4f),
                    (0.6f, 0.04f, 0.1f, 0.26f),
                    (0.74f, -0.1f, -0.06f, 0.08f)
                )
                .Turned(0f, 35f, -25f)
                .At(0.2f, 0.76f, -1.05f)
                .Mirrored();
            // The body is about 0.35 wide to each side here, so the inner half of this thin oval
            // is buried and only a shallow bulge shows.
            m.Oval(0.06f, 0.22f, 0.32f, Blue).At(0.36f, 0.52f, 0.32f).Mirrored();
            // These bars follow the axles: the first is at y 0.26, z -0.62, and the step puts the
            // second at y 0.28, z 0.8, which are the wheels' radii and z positions. Move them
            // together.
            m.Pipe(0.045f, Brown, (-0.5f, 0.26f, -0.62f), (0.5f, 0.26f, -0.62f)).InRow(2, new(0f, 0.02f, 1.42f));
            m.Saddle(0.98f, -0.08f, Brown);
            m.Rack(Green, 0.6f, 0.28f);
        }
    )
    {
        Pose = RiderPose.Straddle,
        Hips = (0.98f, -0.08f),
        Axles =
        [
            new(Wheel.Road(0.26f, 0.2f, Lime), -0.62f, 0.52f, Steers: true),
            new(Wheel.Road(0.28f, 0.24f, Lime), 0.8f, 0.52f),
        ],
        Steering = Steering.Tiller(1.3f, -0.55f),
    };

    public static readonly VehicleDesign HotDog = new(
        "HotDog",
        m =>
        {
            m.Pod(
                Swatch.Hex(0xF0694A, 0xB8382F),
                (-1.4f, 0.68f, 1.06f, 0.4f),
                (-1.15f, 0.5f, 1.04f, 0.56f),
                (-0.5f, 0.36f, 0.9f, 0.56f),
                (0.7f, 0.34f, 0.88f, 0.56f),
                (1.3f, 0.38f, 0.9f, 0.54f),
                (1.52f, 0.5f, 0.88f, 0.4f)
            );
            m.Pod(
                    Cardboard,
                    (-1.08f, 0.36f, 0.7f, 0.3f),
                    (-0.8f, 0.24f, 0.8f, 0.46f),
                    (0.9f, 0.24f, 0.8f, 0.46f),
                    (1.2f, 0.36f, 0.7f, 0.3f)
                )
                .At(0.36f, 0f, 0f)
                .Mirrored();
            m.Box(0.7f, 0.2f, 1.9f, Cardboard).At(0f, 0.32f, 0.05f);
            m.Oval(0.2f, 0.1f, 0.36f, Lime, 6)
                .Turned(0f, 20f, 15f)
                .At(0.28f, 0.82f, -0.75f)
                .InRow(5, new(0f, 0f, 0.4f))
                .Mirrored();
            // The heights fall from 1.05 to 0.94 to follow the top of the sausage, so the line
            // stays half sunk in it.
            m.Pipe(
                0.045f,
                Yellow,
                (0f, 1f, -1.46f),
                (0.11f, 1.05f, -1.34f),
                (-0.12f, 1.03f, -1.2f),
                (0.12f, 1f, -1.05f),
                (-0.12f, 0.97f, -0.9f),
                (0.1f, 0.94f, -0.76f)
            );
            // The 70 degree turn lays the bottle back towards +z with its tip 20 degrees above
            // level. The two bottles differ in colour, so they are drawn separately and not
            // mirrored.
            m.Lathe([(0.11f, 0f), (0.11f, 0.36f), (0.05f, 0.42f), (0.02f, 0.58f)], Red, 8)
                .Turned(70f, 0f, 0f)
                .At(0.58f, 0.72f, 0.75f);
            m.Lathe([(0.11f, 0f), (0.11f, 0.36f), (0.05f, 0.42f), (0.02f, 0.58f)], Yellow, 8)
                .Turned(70f, 0f, 0f)
                .At(-0.58f, 0.72f, 0.75f);
            m.Cockpit(0.66f, 0.76f, Yellow).At(0f, 0.92f, -0.1f);
            m.Seat(0.82f, -0.08f, Yellow, 0.56f);
            m.Rack(White, 0.7f);
        }
    )
    {
        Pose = RiderPose.Drive,
        Hips = (0.82f, -0.08f),
        Axles =
        [
            new(Wheel.Disc(0.25f, 0.16f, Pine, Lime), -0.72f, 0.58f, Steers: true),
            new(Wheel.Disc(0.25f, 0.16f, Pine, Lime), 0.8f, 0.58f),
        ],
        Steering = Steering.Wheel(1.18f, -0.52f, Lime),
    };
}
