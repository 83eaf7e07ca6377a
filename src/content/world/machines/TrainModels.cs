/*
 * Draws a goods train and the fixed parts of its crossing. Train lines up wagons from the tail at
 * the origin and puts the engine last, at the front; each vehicle is a Chassis with one body on
 * top, centred on its own origin. Posts draws the signs and lamp housings, while TrainPlacement
 * uses Lamp and LampSpread to put the lights into them. TrainPlacement also relies on CarLength
 * and Width for colliders, smoke and timing, so the measures here affect play as well.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>A goods train that runs along +z, with its tail at the origin, and the signals of its crossing.</summary>
internal static class TrainModels
{
    public const float CarLength = 7f;
    public const float Width = 2.5f;

    /// <summary>The right-hand post's right-hand lamp; the other three mirror it.</summary>
    public static readonly Vector3 Lamp = new(PostX + LampSpread, 2.6f, PostZ - 0.4f);

    /// <summary>
    /// From a post to either of its lamps. The outer lamp is at x 4.7 + 0.62 = 5.32, and the inner
    /// one two spreads further in, at 4.08.
    /// </summary>
    public const float LampSpread = 0.62f;
    private const float PostX = 4.7f;
    private const float PostZ = -3.2f;
    /// <summary>
    /// Top of the chassis, on which the bodies stand.
    /// </summary>
    private const float Floor = 1f;

    /// <summary>
    /// The seed must not be negative, because the remainder would be too and the index would fail.
    /// With seed 4 and three wagons the loads are numbers 1, 2 and 0: tanker, timber, box van. The
    /// train is (wagons + 1) * CarLength long, 28 in this case.
    /// </summary>
    public static void Train(MeshBuilder m, int wagons, int seed)
    {
        Action<MeshBuilder, Swatch>[] loads = [BoxVan, Tanker, Timber];
        for (var i = 0; i <= wagons; i++)
        {
            var (load, paint) = (
                i == wagons ? Engine : loads[(seed + i) % loads.Length],
                Bright[(seed + 3 * i) % Bright.Count]
            );
            m.Group(() =>
                {
                    Chassis(m);
                    load(m, paint);
                })
                .At(0f, 0f, (i + 0.5f) * CarLength);
        }
    }

    public static void Posts(MeshBuilder m)
    {
        m.Group(() =>
            {
                m.Box(0.9f, 0.4f, 0.9f, Silver).On(0f, 0f, 0f);
                m.StripedBar(4.2f, 0.24f, 0.24f, 7, White, Red).Turned(0f, 0f, 90f).On(0f, 0.3f, 0f);
                // The crossed boards are 0.04 apart in depth, so their faces don't flicker where
                // they overlap.
                m.StripedBar(2.2f, 0.36f, 0.1f, 5, Red, White).Turned(0f, 0f, 35f).At(0f, 4f, -0.18f);
                m.StripedBar(2.2f, 0.36f, 0.1f, 5, Red, White).Turned(0f, 0f, -35f).At(0f, 4f, -0.22f);
                // Lamp is measured from the crossing but the group from its post, hence the
                // subtraction. Mirroring here gives a post two housings, and mirroring the group
                // gives the second post.
                m.LampHousing().At(LampSpread, Lamp.Y, Lamp.Z - PostZ).Mirrored();
                m.Dome(0.24f, Gold, 8).At(0f, 4.5f, 0f);
            })
            .At(PostX, 0f, PostZ)
            .Mirrored();
        m.Patch(7f, 0.5f, White).At(0f, 0.02f, PostZ - 0.6f);
        m.StripedBar(7.4f, 0.04f, 0.4f, 11, Yellow, Ink).At(0f, 0.01f, -1.9f).InRow(2, new(0f, 0f, 3.8f));
    }

    private static void Chassis(MeshBuilder m)
    {
        m.Box(Width - 0.1f, 0.3f, CarLength - 0.6f, Charcoal).At(0f, Floor - 0.15f, 0f);
        // The frame is 0.6 shorter than a car, and this beam has the full length, so it bridges
        // the gap as a coupling.
        m.Box(0.35f, 0.2f, CarLength, Ink, 0f).At(0f, Floor - 0.25f, 0f);
        // One wheel becomes eight: the rows put axles at -2.4, -1.35, 1.35 and 2.4, and the mirror
        // adds the other side.
        m.Group(() =>
            {
                m.Cylinder(0.46f, 0.22f, Ink, 10);
                m.Cylinder(0.26f, 0.28f, Red, 8);
            })
            .Turned(0f, 0f, 90f)
            .At(1.1f, 0.48f, -2.4f)
            .InRow(2, new(0f, 0f, 1.05f))
            .InRow(2, new(0f, 0f, 3.75f))
            .Mirrored();
    }

    /// <summary>
    /// Takes a paint only to fit the same delegate as the wagons; its own colours are fixed.
    /// </summary>
    private static void Engine(MeshBuilder m, Swatch paint)
    {
        m.Cylinder(0.95f, 3.9f, Red, 14).Turned(90f, 0f, 0f).At(0f, Floor + 0.95f, 0.9f).Glossy();
        m.Cylinder(0.99f, 0.16f, Gold, 14).Turned(90f, 0f, 0f).At(0f, Floor + 0.95f, -0.3f).InRow(3, new(0f, 0f, 1.2f));
        m.Sphere(0.9f, Charcoal).Scaled(1f, 1f, 0.45f).At(0f, Floor + 0.95f, 2.85f);
        m.Sphere(0.3f, Yellow, 8).At(0f, Floor + 1.1f, 3.2f).Glowing();
        // The funnel's top is at 3.85. TrainPlacement lets the smoke out at 3.9 and 1.4 behind the
        // front, which is this z of 2.1, so move both together.
        m.Cone(0.28f, 0.55f, 1.1f, Charcoal).On(0f, Floor + 1.75f, 2.1f);
        m.Dome(0.42f, Gold).At(0f, Floor + 1.85f, 0.3f).Glossy();
        m.Box(Width - 0.2f, 2.3f, 2.2f, Navy).On(0f, Floor, -2f);
        m.Box(Width - 0.14f, 0.8f, 1.3f, Glass).At(0f, Floor + 1.6f, -2f).Glossy();
        m.Box(Width + 0.15f, 0.28f, 2.7f, Red).On(0f, Floor + 2.3f, -2f);
        // A side profile of z and height, drawn out across the width. It reaches 0.1 beyond the
        // car's half length of 3.5.
        m.SideView([(2.8f, 0.15f), (3.6f, 0.15f), (3.1f, Floor), (2.8f, Floor)], Width - 0.2f, Yellow);
    }

    /// <summary>
    /// Body, ribs and door are 2.3, 2.4 and 2.5 wide, so each layer shows in front of the one
    /// before. The six ribs run from -2.8 to 2.8.
    /// </summary>
    private static void BoxVan(MeshBuilder m, Swatch paint)
    {
        m.Box(Width - 0.2f, 2f, 6.1f, paint).On(0f, Floor, 0f);
        m.Box(Width - 0.1f, 2f, 0.14f, paint.Darker(), 0f).On(0f, Floor, -2.8f).InRow(6, new(0f, 0f, 1.12f));
        m.Box(Width, 1.6f, 1.6f, Cream).On(0f, Floor + 0.15f, 0f);
        m.Box(Width + 0.05f, 0.35f, 6.4f, Silver).Tapered(0.7f, 0.98f).On(0f, Floor + 2f, 0f);
    }

    private static void Tanker(MeshBuilder m, Swatch paint)
    {
        // With radius 1.08 and its centre at 1.1, the tank lies 0.02 above the floor.
        m.Capsule(1.08f, 6.3f, White, 14).Turned(90f, 0f, 0f).At(0f, Floor + 1.1f, 0f).Glossy();
        m.Cylinder(1.12f, 0.7f, paint, 14).Turned(90f, 0f, 0f).At(0f, Floor + 1.1f, -1.5f).InRow(2, new(0f, 0f, 3f));
        m.Cylinder(0.45f, 0.4f, paint).On(0f, Floor + 2.05f, 0f);
    }

    private static void Timber(MeshBuilder m, Swatch paint)
    {
        // Three logs below and two above, moved by half a log's spacing to lie in the hollows.
        // Centres of neighbouring tiers are about 0.73 apart, just under two radii, so the logs
        // touch.
        for (var tier = 0; tier < 2; tier++)
            m.Group(() =>
                {
                    m.Cylinder(0.37f, 5.8f, Wood, 8);
                    // Thinner but 0.06 longer than the log, so it shows at both ends as the cut
                    // face.
                    m.Cylinder(0.28f, 5.86f, Sand, 8);
                })
                .Turned(90f, 0f, 0f)
                .At(-0.72f + 0.36f * tier, Floor + 0.37f + 0.64f * tier, 0f)
                .InRow(3 - tier, new(0.72f, 0f, 0f));
        m.Box(0.16f, 1.5f, 0.24f, paint).On(1.15f, Floor, -2.3f).InRow(4, new(0f, 0f, 1.53f)).Mirrored();
    }
}
