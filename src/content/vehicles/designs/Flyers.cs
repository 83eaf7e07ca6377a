/*
 * Defines a saucer, a rocket and a plane as static designs, each combining a body lambda with
 * properties set afterwards for pose, hips, steering and any axles or rotor. Grouped parts are
 * built around a simple axis and then scaled, turned or moved as one, so the order of the chained
 * calls decides where they end up. The saucer and the plane also carry a rotor, a separate mesh
 * made while the static fields are being initialised and given its own offset. An exception thrown
 * there would make the whole class fail to initialise.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public static class Flyers
{
    public static readonly VehicleDesign Saucer = new(
        "Saucer",
        m =>
        {
            // Scaling the group turns the round body into an oval: the 0.9 radius becomes 0.675
            // across and about 1.28 along z. The rim and lights are inside so they stretch with
            // it, while the parts after the group keep their own proportions.
            m.Group(() =>
                {
                    m.Lathe(
                        [(0.3f, 0.3f), (0.6f, 0.38f), (0.9f, 0.56f), (0.9f, 0.62f), (0.72f, 0.78f), (0.42f, 0.88f)],
                        Silver.Lighter(),
                        20
                    );
                    m.Torus(0.88f, 0.065f, Purple, 20, 4).At(0f, 0.59f, 0f);
                    m.Oval(0.2f, 0.14f, 0.14f, Yellow, 6).At(0.78f, 0.73f, 0f).InRing(10).Glowing();
                })
                .Scaled(0.75f, 1f, 1.42f);
            m.Cockpit(0.72f, 0.84f, Lime).At(0f, 0.9f, -0.14f);
            m.Torus(0.3f, 0.03f, Lime, 12, 4).At(0f, 0.1f, 0f).Glowing();
            m.Pipe(0.02f, Steel, (0.24f, 0.8f, -0.8f), (0.44f, 1.34f, -1f)).Mirrored();
            m.Sphere(0.09f, Pink, 6).At(0.45f, 1.38f, -1.01f).Mirrored().Glowing();
            m.Dome(0.25f, Lime, 10).Turned(-12f, 0f, 0f).At(0f, 0.8f, -0.86f).Glowing(0.6f);
            m.Seat(0.8f, -0.12f, Purple, 0.56f);
            m.Cone(0.22f, 0.42f, 0.22f, Purple, 14).At(0f, 0.8f, 0.92f);
            m.Torus(0.33f, 0.025f, Lime, 12, 4).At(0f, 0.905f, 0.92f).Glowing();
            m.Flame(0.11f, 0.45f, Lime).At(0.26f, 0.52f, 1.18f).Mirrored();
        }
    )
    {
        Pose = RiderPose.Drive,
        Hips = (0.8f, -0.12f),
        Steering = Steering.Wheel(1.16f, -0.55f, Purple),
        Rotor = new(
            MeshBuilder.Make(m => m.Sphere(0.08f, Lime, 6).At(0.5f, 0f, 0f).InRing(8, Vector3.Forward).Glowing()),
            new(0f, 0.24f, 0f),
            90f,
            2f
        ),
    };

    public static readonly VehicleDesign Rocket = new(
        "Rocket",
        m =>
        {
            // The body is modelled upright, with y as its length, then turned so that +y points to
            // the front. The nose tip at y 1.58 ends up at z -1.58 and the nozzle at z 1.24; the
            // final move lifts the axis to y 0.52.
            m.Group(() =>
                {
                    m.Lathe(
                        [(0.26f, -1.15f), (0.35f, -0.7f), (0.39f, 0f), (0.39f, 0.55f), (0.34f, 0.95f)],
                        Color.Hex(0xF4F5FF),
                        14
                    );
                    m.Lathe(
                        [(0.35f, 0.95f), (0.27f, 1.2f), (0.14f, 1.44f), (0f, 1.58f)],
                        Swatch.Around(Red.Middle),
                        14
                    );
                    // The gold band spans 0.89 to 0.97 along the body and so covers the joint at
                    // 0.95, where the body radius of 0.34 meets the nose radius of 0.35.
                    m.Cylinder(0.365f, 0.08f, Gold, 14, 0f).At(0f, 0.93f, 0f);
                    m.Cylinder(0.385f, 0.16f, Red, 14, 0f).At(0f, -0.45f, 0f);
                    m.Cone(0.3f, 0.2f, 0.24f, Slate).At(0f, -1.24f, 0f);
                })
                .Turned(-90f, 0f, 0f)
                .At(0f, 0.52f, 0f);
            m.Flame(0.26f, 0.62f, Orange).At(0f, 0.52f, 1.3f);
            // The ring is formed around the origin first, then turned so that one of the three
            // flames lies on the vertical centre line, and only then moved to the tail. Moving it
            // earlier would swing the flames around the wrong centre.
            m.Flame(0.11f, 0.4f, Yellow)
                .At(0.14f, 0f, 0f)
                .InRing(3, Vector3.Forward)
                .Turned(0f, 0f, 90f)
                .At(0f, 0.55f, 1.32f);
            // Two roll angles, each mirrored, give four fins. The roll comes before the lift to y
            // 0.48, so the fins fan out from the body's length.
            foreach (var roll in new[] { 20f, -30f })
                m.Slab([(0.25f, 0.3f), (0.64f, 0.85f), (0.74f, 1.45f), (0.22f, 1.08f)], 0.08f, Red, 0.03f)
                    .Turned(0f, 0f, roll)
                    .At(0f, 0.48f, 0f)
                    .Mirrored();
            // The first move sets the porthole out by 0.375, close to the hull radius of about
            // 0.374 at this point along the nose. The turn then swings it 60 degrees around the
            // body, and the second move carries it to the body's axis.
            m.Group(() =>
                {
                    m.Torus(0.13f, 0.035f, Gold, 10, 4);
                    m.Dome(0.13f, Sky, 8).Scaled(1f, 0.4f, 1f).Glowing(0.4f);
                })
                .At(0f, 0.375f, 0f)
                .Turned(0f, 0f, -60f)
                .At(0f, 0.52f, -0.68f)
                .Mirrored();
            // The struts stand at z -0.7 and 0.35, the same positions as the two axles, so the
            // 1.05 step must equal the distance between them.
            m.Pipe(0.04f, Steel, (0f, 0.3f, -0.7f), (0.36f, 0.14f, -0.7f)).InRow(2, new(0f, 0f, 1.05f)).Mirrored();
            m.Cockpit(0.62f, 0.76f, Navy).At(0f, 0.88f, -0.1f);
            m.Seat(0.8f, -0.08f, Navy, 0.52f);
            m.Rack(Gold, 0.7f);
        }
    )
    {
        Pose = RiderPose.Drive,
        Hips = (0.8f, -0.08f),
        Axles =
        [
            new(Wheel.Disc(0.15f, 0.12f, Navy, Gold), -0.7f, 0.4f),
            new(Wheel.Disc(0.15f, 0.12f, Navy, Gold), 0.35f, 0.4f),
        ],
        Steering = Steering.Wheel(1.14f, -0.52f, Red),
    };

    public static readonly VehicleDesign Plane = new(
        "Plane",
        m =>
        {
            m.Hull(
                Teal,
                (-1.1f, 0.4f, 1f, 0.66f),
                (-0.6f, 0.34f, 0.98f, 0.86f),
                (0.25f, 0.36f, 0.94f, 0.84f),
                (1f, 0.56f, 0.86f, 0.4f),
                (1.6f, 0.7f, 0.86f, 0.16f)
            );
            m.Barrel(0.38f, 0.28f, Orange, 14).At(0f, 0.7f, -1.14f);
            m.Barrel(0.27f, 0.02f, Ink, 10, 0f).At(0f, 0.7f, -1.285f);
            // Two wings are made, at y 0.38 and 0.8. The struts below run from 0.42 to 0.82 to
            // bridge them, so a new wing gap also needs new strut ends.
            m.Slab(Outlines.RoundedRect(1.4f, 0.62f, 0.2f), 0.08f, Cream, 0.03f)
                .At(0f, 0.38f, -0.62f)
                .InRow(2, new(0f, 0.42f, 0f));
            m.Pipe(0.025f, Wood, (0.6f, 0.42f, -0.8f), (0.6f, 0.82f, -0.8f)).InRow(2, new(0f, 0f, 0.36f)).Mirrored();
            m.Cylinder(0.12f, 0.1f, Orange, 10, 0f).At(0.54f, 0.84f, -0.62f).Mirrored();
            // The disc under the star ends at 0.84 + 0.05 = 0.89, and the star is at 0.895, just
            // high enough not to share its surface.
            m.Patch(Outlines.Star(0.1f, 0.045f), White).At(0.54f, 0.895f, -0.62f).Mirrored();
            m.Slab(Outlines.RoundedRect(1.1f, 0.34f, 0.16f, 2), 0.07f, Cream, 0.025f).At(0f, 0.76f, 1.52f);
            m.SideView(
                Outlines.Rounded([(1.42f, 0.8f), (1.54f, 1.38f), (1.82f, 1.38f), (1.76f, 0.74f)]),
                0.08f,
                Orange,
                0.025f
            );
            m.Cockpit(0.66f, 0.78f, Brown).At(0f, 0.96f, -0.1f);
            m.Windscreen(0.46f, 0.24f, Silver, 25f).At(0f, 0.96f, -0.74f);
            // The bent strut is lowest at z -0.66 and y 0.2, the front axle's position and wheel
            // radius.
            m.Pipe(0.04f, Steel, (0.2f, 0.45f, -0.85f), (0.44f, 0.2f, -0.66f), (0.3f, 0.45f, -0.45f)).Mirrored();
            m.Pipe(0.035f, Steel, (0f, 0.62f, 0.95f), (0f, 0.14f, 1.15f));
            m.Rack(Orange, 0.7f, 0.15f);
        }
    )
    {
        Pose = RiderPose.Drive,
        Hips = (0.84f, -0.1f),
        Axles =
        [
            new(Wheel.Road(0.2f, 0.16f, Orange), -0.66f, 0.5f),
            new(Wheel.Disc(0.13f, 0.12f, Charcoal, Orange), 1.15f),
        ],
        Steering = Steering.Wheel(1.18f, -0.52f, Brown),
        Rotor = new(MeshBuilder.Make(Propeller), new(0f, 0.7f, -1.35f), 0f, 0.3f),
    };

    /// <summary>
    /// Draws the propeller around the origin, since the plane's rotor offset puts the hub at y 0.7
    /// and z -1.35. Each blade is 0.58 long and centred 0.31 out, so it reaches 0.6 and clears the
    /// ground by 0.1.
    /// </summary>
    private static void Propeller(MeshBuilder m)
    {
        m.Oval(0.18f, 0.58f, 0.05f, Wood, 6).At(0f, 0.31f, 0f).InRing(3, Vector3.Forward);
        m.Oval(0.22f, 0.22f, 0.32f, Yellow).Glossy();
    }
}
