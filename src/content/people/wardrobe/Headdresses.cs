/*
 * Builds costume headgear for the same wardrobe, with Tailor finding each piece by method name
 * through All. Rigid hats go through Worn and are modelled upright, while hoods, masks and ears
 * are set directly around the head's centre. Jaws makes the shared base of two animal hoods,
 * Drooping the soft cones, and Aerial a rod with a glowing tip. Parts are often built once at the
 * front or on one side and then ringed or mirrored, so they must be complete before that call.
 */
using static ParcelLane.Content.Hats;
using static ParcelLane.Content.Skull;

namespace ParcelLane.Content;

/// <summary>What heroes, monarchs and people in fancy dress wear on their heads.</summary>
internal static class Headdresses
{
    /// <summary>
    /// Leaves out the helpers Jaws, Drooping and Aerial, whose signatures do not fit Piece.
    /// </summary>
    public static IReadOnlyList<Piece> All { get; } =
    [
        SpaceHelmet,
        KnightHelm,
        Horned,
        Tricorn,
        Pointed,
        Stocking,
        RoyalCrown,
        NinjaMask,
        Toadstool,
        PartyHat,
        Antennae,
        CatEars,
        DinosaurHood,
        SharkHood,
        UnicornHood,
    ];

    private static void SpaceHelmet(MeshBuilder m, Swatch color, Swatch trim)
    {
        Hood(m, 0.56f, color).Glossy();
        // The same 96 degrees as the hood's opening, whose radius here is about 0.56 * sin 128 =
        // 0.44.
        m.Torus(0.445f, 0.055f, trim, Sides, 5).Turned(96f, 0f, 0f).At(0f, -0.035f, 0.32f).Glossy();
        m.Cylinder(0.16f, 0.12f, trim, 8).Turned(0f, 0f, 90f).At(0.55f, 0f, -0.04f).Mirrored();
        Aerial(m, new Vector3(0.58f, 0.1f, -0.04f), new Vector3(0.62f, 0.62f, -0.08f), Palette.Red);
    }

    private static void KnightHelm(MeshBuilder m, Swatch color, Swatch plume)
    {
        Shell(m, 0.48f, 70f, 135f, 138f, color).Glossy();
        // The visor is a shell turned upside down, reaching 72 degrees up from the chin. The
        // helmet comes 70 down from the crown, which leaves a slit of about 38 degrees for the
        // eyes. Its radius of 0.5 laps over the helmet's 0.48.
        Shell(m, 0.5f, 72f, 84f, 20f, color.Darker(0.15f)).Turned(0f, 0f, 180f).Glossy();
        // The row starts at x = -0.1 and steps by 0.1, so the three slots are centred.
        m.Box(0.035f, 0.13f, 0.03f, Palette.Ink, 0f)
            .Turned(32f, 0f, 0f)
            .At(-0.1f, -0.26f, 0.41f)
            .InRow(3, Vector3.Right * 0.1f);
        m.Cone(0.42f, 0.3f, 0.13f, Palette.Gold, 10).Turned(-18f, 0f, 0f).At(0f, 0.26f, 0.13f).Glossy();
        // Curves back from the crown in the plane x = 0, thinning from 0.16 to 0.05.
        m.Tube(
            [
                new(0f, 0.42f, 0f),
                new(0f, 0.72f, -0.06f),
                new(0f, 0.8f, -0.3f),
                new(0f, 0.62f, -0.56f),
                new(0f, 0.28f, -0.66f),
            ],
            0.16f,
            plume,
            6,
            0.05f
        );
    }

    private static void Horned(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                m.Dome(0.42f, color, Sides).Glossy();
                Ribbon(m, 0.44f, trim).At(0f, -0.04f, 0f);
                // The first point is 0.37 from the centre, inside the dome of 0.42, so the horn's
                // root is hidden.
                m.Tube(
                        [
                            new(0.33f, 0.17f, 0f),
                            new(0.57f, 0.22f, 0f),
                            new(0.69f, 0.4f, 0.02f),
                            new(0.66f, 0.64f, 0.05f),
                        ],
                        0.125f,
                        Palette.Cream,
                        6,
                        0.015f
                    )
                    .Mirrored();
            }
        );

    private static void Tricorn(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                // Shared by both layers below. The trim is larger but thinner, 0.05 against 0.12,
                // so it shows only as a border round the hat's colour.
                var outline = Outlines.Rounded([
                    (-0.85f, -0.02f),
                    (0.85f, -0.02f),
                    (0.62f, 0.22f),
                    (0.36f, 0.28f),
                    (0.2f, 0.56f),
                    (-0.2f, 0.56f),
                    (-0.36f, 0.28f),
                    (-0.62f, 0.22f),
                ]);
                m.Dome(0.42f, color, Sides).Scaled(1f, 0.85f, 1f);
                // Grouped so that the flat front and its emblem bend as one. The bend sets the
                // middle 0.36 forward and the corners at x = 0.85 only 0.11, which wraps the brim
                // round the head.
                m.Group(() =>
                    {
                        m.Extrusion(outline, 0.12f, color, 0f);
                        m.Extrusion(outline, 0.05f, trim, 0f).Scaled(1.07f, 1.08f, 1f);
                        m.Sphere(0.1f, Palette.White, 6).Scaled(1f, 1f, 0.5f).At(0f, 0.33f, 0.07f);
                        // The bar is centred on x = 0, so its mirror image crosses it.
                        m.Box(0.34f, 0.045f, 0.03f, Palette.White, 0f)
                            .Turned(0f, 0f, 22f)
                            .At(0f, 0.17f, 0.07f)
                            .Mirrored();
                    })
                    .Deformed(point => point + Vector3.Forward * (0.36f - 0.35f * point.X * point.X));
            }
        );

    private static void Pointed(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                Brim(m, 0.72f, color, -0.02f);
                Drooping(m, color, 0.3f, 1f);
                Ribbon(m, 0.41f, trim);
                m.Extrusion(Outlines.Star(0.12f, 0.06f), 0.04f, Palette.Gold, 0f).At(0f, 0.11f, 0.42f).Glowing(0.4f);
            }
        );

    private static void Stocking(MeshBuilder m, Swatch color, Swatch fur) =>
        Worn(
            m,
            () =>
            {
                Drooping(m, color, 0.55f, 0.62f);
                m.Torus(0.39f, 0.095f, fur, 12, 5).At(0f, 0.02f, 0f);
                // Placed by hand near the end of the drooping cone, which lies at x = 0.55 and y =
                // 0.62, the two numbers passed to Drooping. Change them together.
                m.Sphere(0.13f, fur, 7).At(0.57f, 0.58f, 0f);
            }
        );

    private static void RoyalCrown(MeshBuilder m, Swatch color, Swatch velvet) =>
        Worn(
            m,
            () =>
            {
                m.Cone(0.38f, 0.42f, 0.18f, color, Sides).On(0f, 0.04f, 0f).Glossy();
                m.Dome(0.34f, velvet, 10).At(0f, 0.16f, 0f);
                // One point with its jewel is built at the front, and the ring repeats the pair
                // every 60 degrees.
                m.Group(() =>
                    {
                        m.Cone(0.17f, 0f, 0.3f, color, 4)
                            .Scaled(1.4f, 1f, 0.4f)
                            .Turned(14f, 0f, 0f)
                            .At(0f, 0.35f, 0.4f);
                        m.Sphere(0.06f, Palette.Teal, 4).At(0f, 0.52f, 0.44f);
                    })
                    .InRing(6)
                    .Glossy();
            },
            7f
        );

    private static void NinjaMask(MeshBuilder m, Swatch color, Swatch _)
    {
        Shell(m, 0.44f, 70f, 120f, 140f, color);
        // Reaches 79 degrees up from the chin while the upper shell comes 70 down, so about 31
        // degrees stay open for the eyes. The larger radius laps the lower cloth over the upper.
        Shell(m, 0.455f, 79f, 92f, 60f, color).Turned(0f, 0f, 180f);
    }

    private static void Toadstool(MeshBuilder m, Swatch color, Swatch spots) =>
        Worn(
            m,
            () =>
            {
                m.Group(() =>
                    {
                        m.Dome(0.76f, color, Sides);
                        // One spot on top and a ring of six tilted by 56 degrees. Each rises to
                        // 0.725 + 0.054, about 0.02 above the cap of 0.76, and the group is
                        // flattened only afterwards so that the spots follow the cap.
                        foreach (var (tilt, count) in new[] { (0f, 1), (56f, 6) })
                            m.Dome(0.18f, spots, 8)
                                .Scaled(1f, 0.3f, 1f)
                                .At(0f, 0.725f, 0f)
                                .Turned(tilt, 0f, 0f)
                                .InRing(count);
                    })
                    .Scaled(1f, 0.72f, 1f)
                    .At(0f, 0.06f, 0f);
                m.Cone(0.38f, 0.75f, 0.08f, Palette.Cream, Sides).At(0f, 0.02f, 0f);
            }
        );

    private static void PartyHat(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                m.Cone(0.22f, 0f, 0.52f, color, 8).On(0f, 0.15f, 0f);
                // The cone starts at 0.15 and is 0.52 high, so the ball covers its tip at 0.67.
                m.Sphere(0.08f, trim, 6).At(0f, 0.68f, 0f);
            },
            14f
        );

    private static void Antennae(MeshBuilder m, Swatch color, Swatch _) =>
        Aerial(m, new Vector3(0.14f, 0.34f, 0.05f), new Vector3(0.32f, 0.76f, 0.1f), color).Mirrored();

    /// <summary>
    /// Also called by UnicornHood. The lining is moved forward by 0.04, which brings its front to
    /// 0.10, just ahead of the ear's 0.095. Raising the ear before the turn of -33 degrees slides
    /// it down the side of the head.
    /// </summary>
    private static void CatEars(MeshBuilder m, Swatch color, Swatch lining) =>
        m.Group(() =>
            {
                m.Cone(0.19f, 0.02f, 0.32f, color, 6).Scaled(1f, 1f, 0.5f);
                m.Cone(0.12f, 0f, 0.22f, lining, 6).Scaled(1f, 1f, 0.5f).At(0f, 0f, 0.04f);
            })
            .At(0f, 0.57f, 0.03f)
            .Turned(0f, 0f, -33f)
            .Mirrored();

    private static void DinosaurHood(MeshBuilder m, Swatch color, Swatch spikes)
    {
        Jaws(m, color);
        // Five spikes, from -110 degrees at the nape to 2 at the crown.
        for (var angle = -110f; angle < 10f; angle += 28f)
            m.Cone(0.15f, 0f, 0.26f, spikes, 4).Scaled(0.6f, 1f, 1f).At(0f, 0.59f, 0f).Turned(angle, 0f, 0f);
        Creatures.Eyeball(m, 0.13f).At(0.23f, 0.5f, 0.2f).Mirrored();
        m.Sphere(0.035f, color.Darker(0.5f), 5).At(0.11f, 0.43f, 0.56f).Mirrored();
    }

    private static void SharkHood(MeshBuilder m, Swatch color, Swatch _)
    {
        Jaws(m, color);
        m.SideView([(0.2f, 0.4f), (0.04f, 0.72f), (-0.34f, 0.94f), (-0.26f, 0.62f), (-0.36f, 0.25f)], 0.11f, color);
        m.Sphere(0.065f, Palette.Ink, 6).At(0.31f, 0.37f, 0.33f).Mirrored().Glossy();
        // The inner corners lie within the hood's radius of 0.5, so the fins grow out of it
        // without a gap.
        m.Extrusion([(0.4f, 0.05f), (0.78f, -0.26f), (0.38f, -0.22f)], 0.09f, color).Mirrored();
    }

    private static void UnicornHood(MeshBuilder m, Swatch color, Swatch lining)
    {
        Hood(m, 0.49f, color);
        CatEars(m, color, lining);
        m.Cone(0.11f, 0f, 0.55f, Palette.Gold, 7).At(0f, 0.72f, 0f).Turned(26f, 0f, 0f).Glossy();
        // Runs down from the crown to -122 degrees behind, taking the colours from the end of
        // Palette.Bright, which must hold at least six.
        for (var i = 0; i < 6; i++)
            m.Sphere(0.15f, Palette.Bright[^(i + 1)], 6).At(0f, 0.52f, 0f).Turned(-2f - 24f * i, 0f, 0f);
    }

    /// <summary>A hood whose snout and teeth jut out over the face.</summary>
    private static void Jaws(MeshBuilder m, Swatch color)
    {
        Hood(m, 0.5f, color);
        m.Sphere(0.36f, color, 10).Scaled(1.05f, 0.5f, 1.1f).Turned(-10f, 0f, 0f).At(0f, 0.33f, 0.26f);
        // Five teeth, from -56 to 56 degrees. Each is flipped point down and pushed out before the
        // yaw, which is what spreads them in an arc; the last turn and move fit the whole arc
        // under the snout.
        for (var angle = -56f; angle < 60f; angle += 28f)
            m.Cone(0.06f, 0f, 0.13f, Palette.White, 4)
                .Turned(180f, 0f, 0f)
                .At(0f, 0.25f, 0.33f)
                .Turned(0f, angle, 0f)
                .Turned(-8f, 0f, 0f)
                .At(0f, -0.04f, 0.28f);
    }

    /// <summary>
    /// The profile must run from 0 to 1 in height, since the sag grows with the cube of that height
    /// before it is scaled. Halfway up the shift is an eighth of sag, and the tip ends at x = sag,
    /// y = height.
    /// </summary>
    private static void Drooping(MeshBuilder m, Swatch color, float sag, float height) =>
        m.Lathe([(0.4f, 0f), (0.31f, 0.3f), (0.19f, 0.6f), (0.1f, 0.85f), (0f, 1f)], color, 10)
            .Deformed(point => new Vector3(point.X + sag * MathF.Pow(point.Y, 3f), point.Y * height, point.Z));

    /// <summary>
    /// Returns rod and tip as one shape, so that Antennae can mirror them together.
    /// </summary>
    private static Shape Aerial(MeshBuilder m, Vector3 from, Vector3 tip, Swatch color) =>
        m.Group(() =>
        {
            m.Rod(from, tip, 0.025f, Palette.Slate, 4);
            m.Sphere(0.085f, color, 6).At(tip).Glowing(0.4f);
        });
}
