/*
 * Builds hats as pieces that Tailor finds by method name through All. Most are modelled upright
 * with the rim near y = 0 and passed to Worn, which lifts them and only then tilts them, so that
 * they swing about the head's centre. Helmet, Lamp, Parka and Flower skip Worn and are placed
 * straight in the head's own coordinates. Brim, Ribbon, Peak and Crown are the shared parts, and
 * Headdresses borrows Worn, Brim and Ribbon too, so a change to those reaches beyond the hats
 * here.
 */
using static ParcelLane.Content.Skull;

namespace ParcelLane.Content;

/// <summary>Everyday hats and those of the trades.</summary>
internal static class Hats
{
    /// <summary>
    /// A hat can be worn only if it is listed here, and its method's name must differ from those of
    /// all other head pieces, whatever the case.
    /// </summary>
    public static IReadOnlyList<Piece> All { get; } =
    [
        Cap,
        BackwardsCap,
        Helmet,
        HardHat,
        Lamp,
        FireHelmet,
        Beanie,
        Parka,
        SunHat,
        Fedora,
        Stetson,
        Sombrero,
        TopHat,
        Peaked,
        Toque,
        Beret,
        Mortarboard,
        SailorCap,
        NurseCap,
        Turban,
        Headband,
        Flower,
    ];

    /// <summary>Sets a hat that stands on y = 0 on the head, pushed back so that the face shows from above.</summary>
    public static Shape Worn(MeshBuilder m, Action hat, float roll = 0f) =>
        m.Group(hat).At(0f, 0.18f, 0f).Turned(-16f, 0f, roll);

    /// <summary>
    /// The profile pairs a distance from the axis with a height. It starts at 0.36, inside a crown
    /// of 0.39 or 0.42, which hides the joint. A positive edge turns the rim up and a negative one
    /// lets it droop; radius must stay well above 0.38.
    /// </summary>
    public static Shape Brim(MeshBuilder m, float radius, Swatch swatch, float edge = 0f) =>
        m.Lathe(
            [(0.36f, -0.015f), (radius - 0.02f, edge - 0.025f), (radius, edge + 0.015f), (0.36f, 0.04f)],
            swatch,
            Sides
        );

    /// <summary>
    /// Shares Sides with the crowns so that the facets can line up. On a 0.42 crown a band of 0.425
    /// is only 0.414 from the axis at the middle of a flat, so corners that did not match would
    /// poke through.
    /// </summary>
    public static Shape Ribbon(MeshBuilder m, float radius, Swatch swatch, float height = 0.1f) =>
        m.Cylinder(radius, height, swatch, Sides, 0f).On(0f, 0.02f, 0f);

    /// <summary>
    /// Reaches from z = 0.07 to 0.65, so its rear is buried in the crown and only the front shows.
    /// </summary>
    private static Shape Peak(MeshBuilder m, Swatch swatch) =>
        m.Cylinder(0.29f, 0.045f, swatch, 10, 0f).Turned(2f, 0f, 0f).At(0f, 0f, 0.36f);

    /// <summary>
    /// Squashes a dome of 0.42 to the given height, then sinks it by 0.02. The default 0.33
    /// therefore peaks at 0.31, which is where Cap puts its button.
    /// </summary>
    private static Shape Crown(MeshBuilder m, Swatch swatch, float height = 0.33f) =>
        m.Dome(0.42f, swatch, Sides).Scaled(1f, height / 0.42f, 1f).At(0f, -0.02f, 0f);

    private static void Cap(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                Crown(m, color);
                Peak(m, trim);
                m.Sphere(0.05f, trim, 5).At(0f, 0.31f, 0f);
            }
        );

    private static void BackwardsCap(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                Crown(m, color);
                // Peak has already moved the disc forward, so the yaw of 150 carries it round the
                // hat to the back, and a little to one side because it is short of 180.
                Peak(m, trim).Turned(14f, 150f, 0f).At(0f, 0.1f, 0f);
            }
        );

    private static void Helmet(MeshBuilder m, Swatch color, Swatch trim)
    {
        Shell(m, 0.49f, 64f, 118f, 122f, color).Glossy();
        // A strip over the crown through nine points, from 58 degrees at the front to -110 at the
        // back, just short of the shell's 64 and 122. The tube reaches 0.475 + 0.035 = 0.51 and so
        // stands 0.02 proud of the shell; the stretch in x makes it a flat band.
        m.Tube(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => new Vector3(0f, Maths.Cos(58f - 21f * i), Maths.Sin(58f - 21f * i)) * 0.475f),
                ],
                0.035f,
                trim
            )
            .Scaled(2.8f, 1f, 1f)
            .Glossy();
        m.Cylinder(0.12f, 0.07f, trim, 8).Turned(0f, 0f, 90f).At(0.48f, -0.03f, 0f).Mirrored();
        m.Cylinder(0.3f, 0.04f, Palette.Charcoal, 10, 0f).At(0f, 0.21f, 0.3f);
    }

    private static void HardHat(MeshBuilder m, Swatch color, Swatch _) =>
        Worn(
            m,
            () =>
            {
                Crown(m, color, 0.38f).Glossy();
                Brim(m, 0.48f, color).Scaled(1f, 1f, 1.1f).At(0f, 0f, 0.04f);
                // A narrow ridge: its top at 0.42 clears the crown's 0.36, and the stretch of 1.04
                // in z brings it out at front and back.
                m.Dome(0.42f, color.Lighter(), 10).Scaled(0.22f, 1f, 1.04f).Glossy();
            }
        );

    /// <summary>
    /// Only the lamp, without a hat. It adds to whatever else the look lists, and its place does
    /// not follow any hat's tilt.
    /// </summary>
    private static void Lamp(MeshBuilder m, Swatch color, Swatch _)
    {
        m.Cylinder(0.13f, 0.16f, color, 8).Turned(80f, 0f, 0f).At(0f, 0.44f, 0.3f);
        m.Dome(0.1f, Palette.Cream, 8).Scaled(1f, 0.5f, 1f).Turned(80f, 0f, 0f).At(0f, 0.455f, 0.38f).Glowing();
    }

    private static void FireHelmet(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                Crown(m, color, 0.4f).Glossy();
                // The shift of -0.12 and the stretch make the brim reach 0.75 behind but only 0.51
                // in front.
                Brim(m, 0.55f, color, -0.06f).Scaled(1f, 1f, 1.15f).At(0f, 0f, -0.12f);
                m.Dome(0.42f, trim, 10).Scaled(0.14f, 1.2f, 1f);
                m.Extrusion([(-0.13f, 0f), (0.13f, 0f), (0.17f, 0.25f), (0f, 0.38f), (-0.17f, 0.25f)], 0.05f, trim)
                    .At(0f, 0.03f, 0.41f)
                    .Glossy();
            }
        );

    private static void Beanie(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                Crown(m, color, 0.44f);
                m.Cylinder(0.44f, 0.14f, trim, Sides).At(0f, 0.03f, 0f);
                // The crown peaks at 0.42, so the bobble's lower part is sunk in it and leaves no
                // gap.
                m.Blob(0.13f, trim, 2, 0.1f, 7).At(0f, 0.48f, 0f);
            }
        );

    private static void Parka(MeshBuilder m, Swatch color, Swatch fur)
    {
        Hood(m, 0.48f, color);
        // Hood tips its shell by -84 degrees, so its opening faces along an axis turned by 180 -
        // 84 = 96. The fur must keep that angle and a radius near the opening's, which is 0.48
        // times the sine of 124 to 128 degrees, or 0.40 to 0.38.
        m.Torus(0.39f, 0.09f, fur, 12, 5).Turned(96f, 0f, 0f).At(0f, -0.03f, 0.26f);
    }

    private static void SunHat(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                Crown(m, color, 0.36f);
                Brim(m, 0.7f, color, -0.03f);
                Ribbon(m, 0.425f, trim);
            },
            5f
        );

    private static void Fedora(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                // The last point lies on the axis below the one before it, 0.29 against 0.36,
                // which dents the top.
                m.Lathe([(0.39f, 0f), (0.34f, 0.31f), (0.26f, 0.36f), (0f, 0.29f)], color, Sides);
                Brim(m, 0.56f, color, 0.03f);
                Ribbon(m, 0.4f, trim);
            },
            -6f
        );

    private static void Stetson(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                m.Lathe([(0.39f, 0f), (0.31f, 0.4f), (0.22f, 0.46f), (0f, 0.36f)], color, Sides);
                // Curls up the sides alone. Within 0.3 of the middle nothing moves, so front and
                // back stay level; at the rim, x = 0.72, the lift is 1.3 * 0.42 squared, about
                // 0.23.
                Brim(m, 0.72f, color)
                    .Deformed(point =>
                        point + Vector3.Up * (1.3f * MathF.Pow(MathF.Max(0f, MathF.Abs(point.X) - 0.3f), 2f))
                    );
                Ribbon(m, 0.4f, trim);
            }
        );

    private static void Sombrero(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                m.Lathe([(0.39f, 0f), (0.26f, 0.3f), (0.16f, 0.6f), (0f, 0.66f)], color, Sides);
                Brim(m, 0.84f, color, 0.1f);
                // Turned by half a side, 180 / 14 or about 12.9 degrees; the angle is derived from
                // Sides and must stay so.
                m.Torus(0.83f, 0.045f, trim, Sides, 4).Turned(0f, 180f / Sides, 0f).At(0f, 0.11f, 0f);
                Ribbon(m, 0.39f, trim);
            }
        );

    private static void TopHat(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                // The foot is 0.34 wide and the brim opens at 0.36. The ribbon has the same 0.36
                // and bridges the two, so change them together.
                m.Lathe([(0.34f, 0f), (0.33f, 0.25f), (0.39f, 0.62f), (0.35f, 0.66f)], color, Sides).Glossy(0.3f);
                Brim(m, 0.54f, color, 0.04f);
                Ribbon(m, 0.36f, trim, 0.16f);
            },
            6f
        );

    private static void Peaked(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                m.Lathe([(0.39f, 0.08f), (0.52f, 0.24f), (0.48f, 0.3f), (0f, 0.34f)], color, Sides);
                Ribbon(m, 0.41f, trim, 0.13f).At(0f, -0.04f, 0f);
                Peak(m, Palette.Ink).At(0f, 0f, -0.05f).Glossy();
                m.Extrusion(Outlines.Star(0.11f, 0.06f), 0.04f, Palette.Gold, 0f)
                    .Turned(22f, 0f, 0f)
                    .At(0f, 0.17f, 0.47f)
                    .Glossy();
            }
        );

    private static void Toque(MeshBuilder m, Swatch color, Swatch _) =>
        Worn(
            m,
            () =>
            {
                m.Cone(0.39f, 0.34f, 0.34f, color, Sides).On(0f, 0f, 0f);
                // Five puffs whose centres are about 0.29 apart overlap one another, and the dome
                // below fills the middle.
                m.Sphere(0.25f, color, 7).At(0f, 0.47f, 0.25f).InRing(5);
                m.Dome(0.27f, color, 8).At(0f, 0.52f, 0f);
            }
        );

    private static void Beret(MeshBuilder m, Swatch color, Swatch _) =>
        Worn(
            m,
            () =>
            {
                m.Lathe([(0.38f, 0.02f), (0.53f, 0.13f), (0.44f, 0.26f), (0f, 0.33f)], color, Sides);
                m.Cone(0.04f, 0.025f, 0.12f, color, 5).At(0f, 0.37f, 0f);
            },
            16f
        );

    private static void Mortarboard(MeshBuilder m, Swatch color, Swatch tassel) =>
        Worn(
            m,
            () =>
            {
                Ribbon(m, 0.39f, color, 0.24f);
                // Turned by 45 degrees, the board points a corner forward, 0.64 from the centre.
                m.Box(0.9f, 0.06f, 0.9f, color).Turned(0f, 45f, 0f).At(0f, 0.28f, 0f);
                // Runs from the middle of the board to its edge, where x + z = 0.64, and then
                // drops. The tassel's cone shares the x and z of the last point.
                m.Tube([new(0f, 0.32f, 0f), new(0.44f, 0.33f, 0.2f), new(0.47f, 0.1f, 0.22f)], 0.022f, tassel, 4);
                m.Cone(0.07f, 0.03f, 0.18f, tassel, 6).At(0.47f, 0.04f, 0.22f);
            }
        );

    private static void SailorCap(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                m.Lathe(
                    [(0.36f, 0.03f), (0.47f, 0.24f), (0.42f, 0.25f), (0.32f, 0.18f), (0.22f, 0.34f), (0f, 0.38f)],
                    color,
                    Sides
                );
                Ribbon(m, 0.4f, trim, 0.06f);
                m.Sphere(0.08f, Palette.Red, 6).At(0f, 0.42f, 0f);
            },
            -12f
        );

    private static void NurseCap(MeshBuilder m, Swatch color, Swatch trim) =>
        Worn(
            m,
            () =>
            {
                m.Extrusion([(-0.24f, 0f), (0.24f, 0f), (0.33f, 0.28f), (0f, 0.36f), (-0.33f, 0.28f)], 0.26f, color)
                    .At(0f, 0.12f, 0.2f);
                // A half turn about the diagonal swaps x and y, so the second bar stands upright
                // and makes a cross. It must come before the move, as the ring turns about the
                // origin.
                m.Box(0.2f, 0.065f, 0.03f, trim, 0f).InRing(2, new Vector3(1f, 1f, 0f)).At(0f, 0.32f, 0.335f);
            }
        );

    private static void Turban(MeshBuilder m, Swatch color, Swatch jewel) =>
        Worn(
            m,
            () =>
            {
                Crown(m, color, 0.46f);
                // The tilted ring and its mirror image cross at the front and back, and the jewel
                // covers the front crossing.
                m.Torus(0.35f, 0.13f, color, 10, 5).Turned(0f, 0f, 14f).At(0f, 0.1f, 0f).Mirrored();
                m.Sphere(0.08f, jewel, 6).At(0f, 0.15f, 0.46f).Glossy();
            }
        );

    private static void Headband(MeshBuilder m, Swatch color, Swatch _) =>
        Worn(
            m,
            () =>
            {
                Ribbon(m, 0.44f, color).At(0f, -0.08f, 0f);
                // Makes two tails from one. The half turn about a slanting axis sends the tail at
                // (0.22, 0) to about (0.17, 0.14), so they fan out from a shared knot, which is
                // then moved to the back of the head.
                m.Sphere(0.2f, color, 6)
                    .Scaled(1.2f, 0.35f, 0.2f)
                    .At(0.22f, 0f, 0f)
                    .InRing(2, new Vector3(1f, 0.35f, 0f))
                    .Turned(0f, 25f, 0f)
                    .At(0.1f, 0.02f, -0.45f);
            }
        );

    /// <summary>
    /// Built at the origin facing forward, pushed out to 0.48 and then turned up and aside, so it
    /// keeps that distance from the head's centre.
    /// </summary>
    private static void Flower(MeshBuilder m, Swatch color, Swatch _) =>
        m.Group(() =>
            {
                m.Extrusion(Outlines.Rounded(Outlines.Star(0.22f, 0.08f)), 0.04f, color, 0f);
                m.Sphere(0.055f, Palette.Yellow, 5).At(0f, 0f, 0.02f);
            })
            .At(0f, 0f, 0.48f)
            .Turned(-38f, 48f, 0f);
}
