/*
 * Defines three street machines as static designs, each made of a name, a lambda that draws the
 * body through the builder, and an object initializer for pose, hips, axles and steering. The
 * initializer values are assigned after the constructor returns, so the constructor cannot read
 * them. Parts drawn in the handlebar lambda are kept apart from the body because they belong to
 * the steered assembly. Body, axles, hips and handlebars share one set of coordinates, with the
 * front at negative z and the ground at y 0, so moving one part often means changing matching
 * numbers elsewhere.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public static class CityRides
{
    public static readonly VehicleDesign Scooter = new(
        "Scooter",
        m =>
        {
            // Hull stations read as z, bottom, top and width, listed from front to rear. The first
            // puts a section at z -0.22 that spans y 0.32 to 0.72 and is 0.42 wide.
            m.Hull(
                Red,
                (-0.22f, 0.32f, 0.72f, 0.42f),
                (0.25f, 0.3f, 0.78f, 0.62f),
                (0.75f, 0.33f, 0.85f, 0.92f),
                (1.15f, 0.36f, 0.78f, 0.78f),
                (1.36f, 0.42f, 0.64f, 0.42f)
            );
            m.Oval(0.14f, 0.24f, 0.62f, Cream).At(0.42f, 0.56f, 0.8f).Mirrored();
            m.Box(0.78f, 0.13f, 0.78f, Red, 0.05f).At(0f, 0.35f, -0.47f);
            // The mat is centred at 0.42 and 0.03 thick, so its top is at 0.435, while the floor
            // below ends at 0.35 + 0.065 = 0.415. That 0.02 step keeps the two surfaces from
            // coinciding.
            m.Box(0.62f, 0.03f, 0.56f, Charcoal, 0f).At(0f, 0.42f, -0.47f);
            // The leg shield is modelled lying along z and then stood up by the -82 degree turn,
            // which has to come before the move. Its 0.8 length becomes a rise of about 0.79, from
            // y 0.34 to about 1.13, leaning back by about 0.11.
            m.Hull(
                    Red,
                    (0f, -0.08f, 0.08f, 0.76f),
                    (0.4f, -0.09f, 0.09f, 0.88f),
                    (0.7f, -0.07f, 0.07f, 0.72f),
                    (0.8f, -0.05f, 0.05f, 0.44f)
                )
                .Turned(-82f, 0f, 0f)
                .At(0f, 0.34f, -0.86f);
            m.Oval(0.26f, 0.62f, 0.18f, Cream).Turned(8f, 0f, 0f).At(0f, 0.86f, -0.87f);
            m.Oval(0.13f, 0.1f, 0.08f, Orange, 6).At(0.29f, 0.92f, -0.86f).Mirrored().Glowing(0.6f);
            m.Saddle(0.95f, -0.1f, Brown);
            m.Rack(Silver, 0.7f);
            m.TailLight(0.26f).At(0f, 0.6f, 1.4f);
            m.Horn(0.05f, 0.08f, Silver, (0.28f, 0.26f, 0.6f), (0.31f, 0.33f, 1f), (0.33f, 0.5f, 1.3f));
        }
    )
    {
        // Hips repeats the height and z given to the saddle, so the two pairs must be changed
        // together or the rider leaves the seat.
        Pose = RiderPose.Ride,
        Hips = (0.95f, -0.1f),
        Axles =
        [
            new(Wheel.Road(0.29f, 0.24f, Cream), -1.1f, Steers: true),
            new(Wheel.Road(0.29f, 0.26f, Cream), 0.85f),
        ],
        Steering = Steering.Handlebar(
            (1.27f, -0.7f),
            (0.37f, 1.29f, -0.58f),
            20f,
            m =>
            {
                m.Pipe(0.06f, Silver, (0f, 1.27f, -0.72f), (0f, 1f, -0.8f));
                // The fork leg ends at y 0.29 and z -1.1, which are the front wheel's radius and
                // axle position. Changing either wheel value without this end point detaches the
                // fork from the hub.
                m.Pipe(0.035f, Silver, (0.15f, 0.6f, -1f), (0.15f, 0.29f, -1.1f)).Mirrored();
                m.Pod(Red, (-1.38f, 0.48f, 0.6f, 0.2f), (-1.18f, 0.44f, 0.74f, 0.42f), (-0.88f, 0.4f, 0.68f, 0.4f));
                m.Oval(0.56f, 0.2f, 0.26f, Red).At(0f, 1.28f, -0.72f);
                m.Lamp(0.17f, Silver).At(0f, 1.3f, -0.88f);
                m.Pipe(0.016f, Silver, (0.24f, 1.3f, -0.68f), (0.44f, 1.56f, -0.72f)).Mirrored();
                m.Barrel(0.09f, 0.04f, Ice, 8, 0f).At(0.47f, 1.61f, -0.72f).Mirrored();
            }
        ),
    };

    public static readonly VehicleDesign Bicycle = new(
        "Bicycle",
        m =>
        {
            m.Pipe(0.055f, Teal, (0f, 1.1f, -0.72f), (0f, 0.62f, -0.42f), (0f, 0.42f, -0.15f));
            m.Pipe(0.05f, Teal, (0f, 0.9f, -0.78f), (0f, 0.5f, -0.48f), (0f, 0.4f, -0.18f));
            m.Pipe(0.055f, Teal, (0f, 0.38f, -0.18f), (0f, 0.86f, -0.02f));
            m.Pipe(0.035f, Teal, (0.03f, 0.78f, -0.04f), (0.12f, 0.42f, 0.8f), (0.06f, 0.4f, -0.16f)).Mirrored();
            m.Cylinder(0.17f, 0.08f, Silver, 10, 0f).Turned(0f, 0f, 90f).At(0f, 0.42f, -0.17f);
            m.Pipe(0.025f, Steel, (0f, 0.42f, -0.17f), (0.14f, 0.42f, -0.17f), (0.16f, 0.44f, -0.32f)).Mirrored();
            m.Box(0.2f, 0.05f, 0.14f, Charcoal, 0f).At(0.26f, 0.44f, -0.32f).Mirrored();
            m.Mudguard(0.44f, 0.2f, Cream, 30f, 185f).At(0f, 0.39f, 0.8f);
            m.Box(0.17f, 0.38f, 0.56f, Orange, 0.06f).At(0.29f, 0.66f, 0.92f).Mirrored();
            m.Box(0.2f, 0.14f, 0.6f, Cream).At(0.29f, 0.8f, 0.92f).Mirrored();
            m.Saddle(1.02f, -0.08f, Brown, 0.4f);
            m.Rack(Teal, 0.42f, 0.12f);
            m.TailLight(0.14f).At(0f, 0.62f, 1.26f);
        }
    )
    {
        Pose = RiderPose.Straddle,
        Hips = (1.02f, -0.08f),
        Axles =
        [
            new(Wheel.Spoked(0.42f, 0.065f, Charcoal, Silver), -0.95f, Steers: true),
            new(Wheel.Spoked(0.42f, 0.065f, Charcoal, Silver), 0.8f),
        ],
        Steering = Steering.Handlebar(
            (1.26f, -0.68f),
            (0.37f, 1.34f, -0.56f),
            18f,
            m =>
            {
                // The head tube, fork, mudguard and loaded basket are all in the steering lambda.
                // The frame tubes stay in the body lambda, so anything meant to follow the front
                // wheel belongs here.
                m.Pipe(0.055f, Teal, (0f, 1.27f, -0.68f), (0f, 0.86f, -0.81f));
                m.Pipe(0.035f, Teal, (0f, 0.92f, -0.79f), (0.11f, 0.84f, -0.82f), (0.11f, 0.42f, -0.95f)).Mirrored();
                m.Mudguard(0.44f, 0.2f, Cream, 40f, 160f).At(0f, 0.42f, -0.95f);
                // The taper widens the top to 0.46 * 1.2 = 0.552 by 0.34 * 1.2 = 0.408. The wooden
                // rim is sized 0.56 by 0.42 to cover that edge, and sits at 1.1 + 0.15 = 1.25, the
                // top of the box.
                m.Box(0.46f, 0.3f, 0.34f, Cardboard).Tapered(1.2f, 1.2f).At(0f, 1.1f, -0.98f);
                m.Rim(0.56f, 0.42f, 0.06f, 0.035f, Wood).At(0f, 1.25f, -0.98f);
                m.Oval(0.44f, 0.22f, 0.32f, Green, 6).At(0f, 1.27f, -0.98f);
                m.Sphere(0.085f, Pink, 6).At(0.13f, 1.37f, -1.02f).Mirrored();
                m.Sphere(0.085f, Yellow, 6).At(0f, 1.42f, -0.95f);
            }
        ),
    };

    /// <summary>
    /// The rider stands on this one, so there is no saddle call and Hips stands alone as the only
    /// record of the hip position.
    /// </summary>
    public static readonly VehicleDesign KickScooter = new(
        "KickScooter",
        m =>
        {
            m.Hull(
                Lime,
                (-0.62f, 0.14f, 0.3f, 0.5f),
                (-0.3f, 0.13f, 0.3f, 0.68f),
                (0.4f, 0.13f, 0.3f, 0.68f),
                (0.6f, 0.14f, 0.3f, 0.5f)
            );
            m.Slab(Outlines.RoundedRect(0.52f, 0.95f, 0.15f, 2), 0.02f, Charcoal, 0f).At(0f, 0.29f, -0.02f);
            m.Pipe(0.075f, Lime, (0f, 0.22f, -0.55f), (0f, 0.5f, -0.68f), (0f, 0.66f, -0.86f));
            m.Pipe(0.045f, Slate, (0.2f, 0.22f, 0.5f), (0.2f, 0.22f, 0.95f)).Mirrored();
            m.Pipe(0.04f, Steel, (-0.42f, 0.22f, 0.95f), (0.42f, 0.22f, 0.95f));
            // The mirrored guards sit at x 0.42, y 0.22 and z 0.95, matching the rear axle's
            // offset, wheel radius and z. Their 0.27 radius leaves 0.05 around the 0.22 wheel.
            m.Mudguard(0.27f, 0.24f, Lime).At(0.42f, 0.22f, 0.95f).Mirrored();
            m.Box(0.46f, 0.34f, 0.56f, Slate, 0.07f).At(0f, 0.42f, 0.92f);
            // The row starts at the placed position and steps from there, giving lights at x
            // -0.12, 0 and 0.12. To keep the row centred, a new count or step needs a new starting
            // x.
            m.Box(0.07f, 0.03f, 0.16f, Teal, 0f).At(-0.12f, 0.6f, 1.02f).InRow(3, new(0.12f, 0f, 0f)).Glowing();
            m.TailLight(0.3f).At(0f, 0.44f, 1.22f);
            m.Rack(Lime, 0.5f);
        }
    )
    {
        Pose = RiderPose.Surf,
        Hips = (1.08f, -0.14f),
        Axles =
        [
            new(Wheel.Road(0.24f, 0.2f, Lime), -0.98f, Steers: true),
            new(Wheel.Road(0.22f, 0.18f, Lime), 0.95f, 0.42f),
        ],
        Steering = Steering.Handlebar(
            (1.36f, -0.66f),
            (0.35f, 1.36f, -0.61f),
            16f,
            m =>
            {
                m.Pipe(0.055f, Slate, (0f, 1.38f, -0.66f), (0f, 0.52f, -0.9f));
                // This thicker sleeve lies on the line of the stem above: at y 0.9 the stem has
                // reached z of about -0.794. If the stem's slope changes, both sleeve points must
                // be recalculated.
                m.Pipe(0.08f, Lime, (0f, 0.9f, -0.795f), (0f, 0.55f, -0.89f));
                m.Pipe(0.035f, Silver, (0.05f, 0.58f, -0.88f), (0.14f, 0.5f, -0.9f), (0.14f, 0.24f, -0.98f)).Mirrored();
                m.Mudguard(0.28f, 0.24f, Lime).At(0f, 0.24f, -0.98f);
                m.Lamp(0.12f, Lime).At(0f, 1.22f, -0.82f);
                m.Box(0.2f, 0.07f, 0.16f, Sky).At(0f, 1.41f, -0.66f).Glowing(0.5f);
            }
        ),
    };
}
