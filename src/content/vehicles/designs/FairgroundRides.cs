/*
 * Defines a bumper car, a locomotive and a dragon boat as static designs whose riders sit and
 * drive with a steering wheel. For each one a lambda draws the body, and an object initializer
 * then adds the pose, hip point, steering and, where the ride has them, axles. Those later values
 * do not reshape the drawn body, so seat and hips, or wheels and bodywork, agree only because
 * their numbers match. The front is at negative z, and mirrored parts are placed on one side and
 * copied across x.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public static class FairgroundRides
{
    /// <summary>
    /// No Axles are set here; the floor slab and bumper rim are drawn low around the body instead.
    /// Seat and Hips both use 0.64 and -0.08 and have to stay equal.
    /// </summary>
    public static readonly VehicleDesign BumperCar = new(
        "BumperCar",
        m =>
        {
            m.Slab(Outlines.RoundedRect(1.1f, 2.3f, 0.5f), 0.16f, Slate, 0f).At(0f, 0.03f, 0.05f);
            m.Rim(1.16f, 2.4f, 0.52f, 0.13f, Charcoal).At(0f, 0.2f, 0.05f);
            m.Rim(1.14f, 2.3f, 0.5f, 0.055f, Yellow).At(0f, 0.35f, 0.05f).Glowing(0.5f);
            m.Hull(
                Pink,
                (-1.02f, 0.2f, 0.58f, 0.7f),
                (-0.7f, 0.2f, 0.8f, 1.08f),
                (-0.4f, 0.2f, 0.72f, 1.12f),
                (0.2f, 0.2f, 0.72f, 1.12f),
                (0.6f, 0.2f, 0.9f, 1.1f),
                (1.12f, 0.2f, 0.88f, 0.86f)
            );
            m.Cockpit(0.8f, 0.8f, White).At(0f, 0.73f, -0.06f);
            // The turn lays the star on the sloping nose. Between z -1.02 and -0.7 the hull top
            // climbs from 0.58 to 0.8, a slope of about 34 degrees, and at z -0.87 it is about
            // 0.68 high, which is where the star is placed. Reshaping those two stations means
            // recalculating both numbers.
            m.Slab(Outlines.Star(0.2f, 0.09f), 0.04f, Yellow, 0f)
                .Turned(-34f, 0f, 0f)
                .At(0f, 0.68f, -0.87f)
                .Glowing(0.4f);
            m.Lamp(0.11f, Silver).At(0.3f, 0.52f, -1f).Mirrored();
            m.Pipe(0.03f, Silver, (0f, 0.4f, 1.2f), (0f, 0.7f, 1.52f), (0f, 2.1f, 1.56f));
            m.Extrusion(Outlines.Star(0.2f, 0.09f), 0.06f, Yellow, 0f).At(0f, 2.2f, 1.56f).Glowing();
            m.Seat(0.64f, -0.08f, Purple, 0.62f);
            m.Rack(White, 0.8f);
            m.TailLight().At(0.2f, 0.6f, 1.22f).Mirrored();
        }
    )
    {
        Pose = RiderPose.Drive,
        Hips = (0.64f, -0.08f),
        Steering = Steering.Wheel(1f, -0.52f, White),
    };

    public static readonly VehicleDesign Locomotive = new(
        "Locomotive",
        m =>
        {
            m.Box(0.86f, 0.14f, 2.6f, Ink).At(0f, 0.42f, 0.05f);
            m.Barrel(0.34f, 0.74f, Pine, 14).At(0f, 0.8f, -0.94f);
            // Two bands result, at z -1.16 and -0.8. Their 0.355 radius is 0.015 more than the
            // boiler's, so they stand out from it instead of sharing its surface.
            m.Barrel(0.355f, 0.06f, Gold, 14, 0f).At(0f, 0.8f, -1.16f).InRow(2, new(0f, 0f, 0.36f));
            m.Barrel(0.26f, 0.08f, Ink, 10, 0f).At(0f, 0.8f, -1.32f);
            m.Lamp(0.14f, Gold).At(0f, 0.8f, -1.42f);
            // Lathe points are radius and height, from the bottom up. The funnel starts at y 1.08,
            // below the boiler's top at 0.8 + 0.34 = 1.14, so the curved barrel leaves no gap
            // under its flat base.
            m.Lathe([(0.11f, 0f), (0.11f, 0.2f), (0.23f, 0.42f), (0.17f, 0.5f)], Red, 10).At(0f, 1.08f, -1.08f);
            m.Sphere(0.13f, White, 6).At(0f, 1.68f, -1.06f).Glowing(0.4f);
            m.Sphere(0.17f, White, 8).At(0.12f, 1.9f, -0.96f).Glowing(0.4f);
            // The slab outline lies flat as x and z, so the middle point at -0.4 faces forward and
            // puts the tip at about z -1.6 before the taper.
            m.Slab([(-0.5f, 0f), (0f, -0.4f), (0.5f, 0f)], 0.34f, Red, 0.03f).Tapered(0.8f, 0.5f).At(0f, 0.12f, -1.2f);
            // Side view points are z and y, traced around the edge. The panel is 0.1 thick and is
            // moved to x 0.45 before mirroring; mirrored at x 0, the two copies would coincide.
            m.SideView(
                    [
                        (-0.6f, 0.48f),
                        (-0.6f, 1.12f),
                        (-0.4f, 1.12f),
                        (-0.25f, 0.92f),
                        (0.15f, 0.92f),
                        (0.24f, 1.12f),
                        (0.36f, 1.12f),
                        (0.36f, 0.48f),
                    ],
                    0.1f,
                    Red,
                    0.025f
                )
                .At(0.45f, 0f, 0f)
                .Mirrored();
            // The rod is 0.9 long and centred at z -0.4, so it runs from -0.85, the front axle, to
            // 0.05, just past the large wheel's axle at -0.05. Its x of 0.65 keeps it outside both
            // wheels.
            m.Box(0.04f, 0.06f, 0.9f, Silver, 0f).At(0.65f, 0.28f, -0.4f).Mirrored();
            m.Seat(0.86f, -0.1f, Brown, 0.78f);
            m.Flatbed(Pine, 0.44f);
        }
    )
    {
        Pose = RiderPose.Drive,
        Hips = (0.86f, -0.1f),
        Axles =
        [
            new(Wheel.Disc(0.22f, 0.12f, Red, Gold), -0.85f, 0.52f),
            new(Wheel.Spoked(0.38f, 0.055f, Ink, Gold), -0.05f, 0.57f),
            new(Wheel.Disc(0.22f, 0.12f, Red, Gold), 0.95f, 0.52f),
        ],
        Steering = Steering.Wheel(1.22f, -0.52f, Gold),
    };

    public static readonly VehicleDesign DragonBoat = new(
        "DragonBoat",
        m =>
        {
            m.Hull(
                Red,
                (-1.1f, 0.5f, 0.86f, 0.36f),
                (-0.6f, 0.24f, 0.76f, 0.84f),
                (0.8f, 0.24f, 0.76f, 0.9f),
                (1.36f, 0.5f, 0.84f, 0.36f)
            );
            m.Rim(0.76f, 1.8f, 0.3f, 0.05f, Gold).At(0f, 0.76f, 0.1f);
            // Five crossbars run from z -0.45 to 0.71 in steps of 0.29. Each is turned to lie
            // across the boat, and its 0.92 length exceeds the hull's greatest width of 0.9, so
            // the ends show on both sides.
            m.Cylinder(0.11f, 0.92f, Gold, 6, 0f)
                .Turned(0f, 0f, 90f)
                .At(0f, 0.54f, -0.45f)
                .InRow(5, new(0f, 0f, 0.29f));
            m.Horn(0.22f, 0.16f, Red, (0f, 0.6f, -0.95f), (0f, 0.9f, -1.2f), (0f, 1.2f, -1.1f), (0f, 1.42f, -1.14f));
            m.Hull(
                Red,
                (-1.62f, 1.38f, 1.56f, 0.36f),
                (-1.38f, 1.36f, 1.54f, 0.34f),
                (-1.24f, 1.3f, 1.7f, 0.48f),
                (-1.02f, 1.3f, 1.66f, 0.42f)
            );
            m.Box(0.3f, 0.08f, 0.44f, Gold).Turned(-20f, 0f, 0f).At(0f, 1.24f, -1.38f);
            m.Cone(0.005f, 0.04f, 0.1f, White, 4).At(0.11f, 1.33f, -1.56f).Mirrored();
            m.Eye(0.09f).Turned(15f, -28f, 0f).At(0.14f, 1.64f, -1.31f).Mirrored();
            m.Horn(0.055f, 0.02f, Gold, (0.12f, 1.64f, -1.1f), (0.22f, 1.86f, -1f), (0.36f, 1.92f, -0.84f)).Mirrored();
            m.Pipe(0.018f, Gold, (0.14f, 1.48f, -1.6f), (0.36f, 1.54f, -1.54f), (0.48f, 1.38f, -1.4f)).Mirrored();
            m.Extrusion(Outlines.Star(0.42f, 0.26f, 8), 0.08f, Teal, 0f).At(0f, 1.44f, -1.02f);
            m.Horn(0.16f, 0.06f, Red, (0f, 0.66f, 1.3f), (0f, 0.86f, 1.6f), (0f, 1.2f, 1.64f));
            // An extruded outline stands upright as x and y, unlike a slab's flat one. The tail
            // fin therefore rises 0.46 from its base at y 1.1, overlapping the tail horn that ends
            // at 1.2.
            m.Extrusion(
                    [(0f, 0f), (0.26f, 0.3f), (0.09f, 0.24f), (0f, 0.46f), (-0.09f, 0.24f), (-0.26f, 0.3f)],
                    0.07f,
                    Teal,
                    0f
                )
                .At(0f, 1.1f, 1.64f);
            m.Slab(Outlines.RoundedRect(0.7f, 1.74f, 0.28f), 0.03f, Brown, 0f).At(0f, 0.745f, 0.1f);
            m.Seat(0.76f, -0.06f, Teal, 0.6f);
            m.Rack(Gold, 0.7f);
        }
    )
    {
        // The wheels are centred at x 0.52 and 0.13 wide, so their inner faces are at 0.455. The
        // hull is at most 0.45 to each side, leaving only 0.005, so a wider hull or wheel needs a
        // larger offset.
        Pose = RiderPose.Drive,
        Hips = (0.76f, -0.06f),
        Axles =
        [
            new(Wheel.Disc(0.22f, 0.13f, Teal, Gold), -0.58f, 0.52f, Steers: true),
            new(Wheel.Disc(0.22f, 0.13f, Teal, Gold), 0.85f, 0.52f),
        ],
        Steering = Steering.Wheel(1.1f, -0.52f, Gold),
    };
}
