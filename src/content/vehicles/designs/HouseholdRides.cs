/*
 * Turns a shopping trolley and a bathtub into rides, each a static design with a body lambda and
 * separately assigned pose, hips, axles and steering. Repeated shapes are calculated inside the
 * lambdas, by a loop for the basket hoops and a local function for the tub's cross-sections, while
 * the surrounding parts use fixed numbers chosen to fit those results. A change to a formula
 * therefore has to be carried by hand into the parts that meet it.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

public static class HouseholdRides
{
    public static readonly VehicleDesign Trolley = new(
        "Trolley",
        m =>
        {
            // The hoops grow as they rise: 0.86 by 1.4 at y 0.52, 0.94 by 1.5 at 0.69 and 1.02 by
            // 1.6 at 0.86. The red rim continues the series as level 3, with 1.1 by 1.7 at 1.03,
            // so it has to follow any change to these steps.
            for (var level = 0; level < 3; level++)
                m.Rim(0.86f + 0.08f * level, 1.4f + 0.1f * level, 0.1f, 0.028f, Silver)
                    .At(0f, 0.52f + 0.17f * level, -0.42f);
            m.Rim(1.1f, 1.7f, 0.12f, 0.055f, Red).At(0f, 1.03f, -0.42f);
            // The wires lean with the basket's side. Half the width grows from 0.43 to 0.55 over a
            // rise of 0.51, which is about 13 degrees, and x 0.49 is midway between the two.
            m.Box(0.035f, 0.54f, 0.035f, Silver, 0f)
                .Turned(0f, 0f, -13f)
                .At(0.49f, 0.77f, -1.02f)
                .InRow(6, new(0f, 0f, 0.24f))
                .Mirrored();
            // The front leans more, because half the depth grows from 0.7 to 0.85 over the same
            // rise, about 16 degrees. The front edge moves from z -1.12 to -1.27, with its middle
            // at -1.195.
            m.Box(0.035f, 0.54f, 0.035f, Silver, 0f)
                .Turned(-16f, 0f, 0f)
                .At(-0.3f, 0.77f, -1.195f)
                .InRow(4, new(0.2f, 0f, 0f));
            m.Box(0.86f, 0.04f, 1.4f, Steel, 0f).At(0f, 0.51f, -0.42f);
            m.Box(0.44f, 0.24f, 0.04f, Red).Turned(-16f, 0f, 0f).At(0f, 0.84f, -1.25f);
            m.Pipe(
                    0.04f,
                    Steel,
                    (0.38f, 0.5f, -0.9f),
                    (0.4f, 0.27f, -1f),
                    (0.46f, 0.27f, 1f),
                    (0.6f, 0.9f, 1.3f),
                    (0.6f, 1.06f, 1.52f)
                )
                .Mirrored();
            m.Pipe(0.06f, Red, (-0.64f, 1.06f, 1.52f), (0.64f, 1.06f, 1.52f));
            m.Sphere(0.2f, Green, 8).At(0.22f, 0.92f, -0.98f);
            m.Capsule(0.08f, 0.8f, Cardboard, 6).Turned(-18f, 0f, 14f).At(-0.33f, 1.05f, -1.05f);
            m.Box(0.2f, 0.4f, 0.2f, Sky).Turned(0f, 20f, 0f).At(-0.1f, 0.88f, -1f);
            m.Barrel(0.16f, 0.7f, Red, 8).At(0f, 0.45f, 0.85f);
            m.Flame(0.12f, 0.36f, Ice).At(0f, 0.45f, 1.2f);
            m.Seat(0.78f, -0.08f, Yellow);
            m.Rack(Silver, 0.27f, 0.45f);
        }
    )
    {
        Pose = RiderPose.Drive,
        Hips = (0.78f, -0.08f),
        Axles =
        [
            new(Wheel.Disc(0.15f, 0.12f, Charcoal, Red), -0.98f, 0.42f, Steers: true),
            new(Wheel.Disc(0.15f, 0.12f, Charcoal, Red), 0.95f, 0.47f),
        ],
        Steering = Steering.Wheel(1.12f, -0.54f, Red),
    };

    public static readonly VehicleDesign Bathtub = new(
        "Bathtub",
        m =>
        {
            // Makes one horizontal cross-section by reading the flat outline's Y as z and adding a
            // fixed height. The corner radius follows the width at 0.42 of it, staying under half
            // the width; the top ring gets 1.1 * 0.42 = 0.462.
            Vector3[] Ring(float width, float depth, float y) =>
                [
                    .. Outlines
                        .RoundedRect(width, depth, width * 0.42f)
                        .Select(point => new Vector3(point.X, y, point.Y)),
                ];
            m.Loft([Ring(0.6f, 1.8f, 0.26f), Ring(0.92f, 2.2f, 0.38f), Ring(1.1f, 2.5f, 0.8f)], White);
            m.Rim(1.12f, 2.52f, 0.46f, 0.08f, White).At(0f, 0.82f, 0f);
            // The water is slightly smaller than the rim, 1.04 by 2.44 against 1.12 by 2.52, so
            // its edge is hidden under the rim's thickness.
            m.Patch(Outlines.RoundedRect(1.04f, 2.44f, 0.44f), Water).At(0f, 0.81f, 0f).Glowing(0.25f);
            foreach (
                var (x, z, radius) in new[]
                {
                    (0.38f, 0.2f, 0.2f),
                    (-0.4f, 0.12f, 0.22f),
                    (-0.42f, -0.2f, 0.14f),
                    (0.3f, -0.88f, 0.2f),
                    (0.42f, -0.64f, 0.13f),
                    (-0.3f, 1.2f, 0.16f),
                }
            )
                m.Dome(radius, Ice.Lighter(0.5f), 8).At(x, 0.82f, z).Glowing(0.3f);
            m.Pipe(0.04f, Gold, (0f, 0.8f, -1.24f), (0f, 1.66f, -1.24f), (0f, 1.82f, -1.12f), (0f, 1.78f, -0.96f));
            m.Cone(0.17f, 0.05f, 0.14f, Gold, 10).Turned(-35f, 0f, 0f).At(0f, 1.72f, -0.92f);
            m.Oval(0.22f, 0.16f, 0.28f, Yellow, 6).At(-0.24f, 0.87f, -0.9f);
            m.Sphere(0.08f, Yellow, 6).At(-0.24f, 1f, -0.98f);
            m.Box(0.08f, 0.03f, 0.08f, Orange, 0f).At(-0.24f, 0.99f, -1.07f);
            // Two rows 1.62 apart, mirrored, give four feet at z of about -0.82 and 0.8, in line
            // with the axles.
            m.Horn(0.11f, 0.05f, Gold, (0.36f, 0.5f, -0.8f), (0.5f, 0.4f, -0.82f), (0.46f, 0.2f, -0.82f))
                .InRow(2, new(0f, 0f, 1.62f))
                .Mirrored();
            m.Box(1.3f, 0.05f, 0.19f, Wood, 0.015f).At(0f, 0.9f, 0.62f).InRow(3, new(0f, 0f, 0.23f));
            m.Box(0.06f, 0.4f, 0.42f, Pink).At(0.62f, 0.7f, -0.2f);
        }
    )
    {
        // There is no seat call, and the hip height of 0.7 is below the water at 0.81, so the
        // rider sits in the tub.
        Pose = RiderPose.Drive,
        Hips = (0.7f, -0.1f),
        Axles =
        [
            new(Wheel.Disc(0.2f, 0.13f, Teal, Gold), -0.82f, 0.56f, Steers: true),
            new(Wheel.Disc(0.2f, 0.13f, Teal, Gold), 0.8f, 0.56f),
        ],
        Steering = Steering.Wheel(1.06f, -0.55f, Gold),
    };
}
