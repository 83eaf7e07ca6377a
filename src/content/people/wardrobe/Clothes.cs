/*
 * Builds the mesh of each garment around the trunk, with y upwards, +z to the front and the waist
 * near y 0. A garment takes a builder and two swatches, the first for its main colour and the
 * second for a detail, or ignored where it is named _. The garment methods are private and reach
 * callers through the list, so a new one must be added there. Bands, panels and front positions
 * come from Trunk.
 */
using static ParcelLane.Content.Trunk;

namespace ParcelLane.Content;

/// <summary>What is worn over the shirt.</summary>
internal static class Clothes
{
    public static IReadOnlyList<Piece> All { get; } =
    [
        Belt,
        Stripes,
        Buttons,
        Zip,
        Tie,
        BowTie,
        Vest,
        Overalls,
        Apron,
        Belly,
        Emblem,
        Skirt,
        Robe,
        Scarf,
        Kerchief,
        Ruff,
        Cape,
    ];

    private static void Belt(MeshBuilder m, Swatch color, Swatch buckle)
    {
        Band(m, -0.01f, 0.08f, color, 0.026f);
        m.Box(0.13f, 0.11f, 0.04f, buckle, 0f).At(Front(0f, 0.035f)).Glossy();
    }

    private static void Stripes(MeshBuilder m, Swatch color, Swatch _)
    {
        // Gives three stripes, from 0.08, 0.23 and 0.38; the next start, 0.53, is past the limit.
        // Stripe and gap are both 0.075 high.
        for (var y = 0.08f; y < 0.45f; y += 0.15f)
            Band(m, y, y + 0.075f, color);
    }

    private static void Buttons(MeshBuilder m, Swatch color, Swatch _)
    {
        for (var y = 0.14f; y < 0.45f; y += 0.125f)
            m.Dome(0.04f, color, 6).Turned(90f, 0f, 0f).At(Front(0f, y, 0f));
    }

    private static void Zip(MeshBuilder m, Swatch color, Swatch _)
    {
        Panel(m, -0.022f, 0.022f, 0.04f, 0.56f, color);
        Band(m, 0.02f, 0.075f, color);
        Band(m, 0.52f, Top, color, 0.03f);
    }

    private static void Tie(MeshBuilder m, Swatch color, Swatch shirt)
    {
        // Narrows the shirt front towards the bottom into a V: at y 0.12 the factor is 0.04 /
        // 0.37, about 0.11, and at 0.45 it is 1.
        Panel(m, -0.11f, 0.11f, 0.12f, 0.57f, shirt)
            .Deformed(point => point with { X = point.X * Maths.InverseLerp(0.08f, 0.45f, point.Y) });
        Panel(m, -0.035f, 0.035f, 0.2f, 0.54f, color, 0.035f);
    }

    private static void BowTie(MeshBuilder m, Swatch color, Swatch shirt)
    {
        // Passing the shirt's colour for the tie as well makes the long strip blend in, so only
        // the V shows behind the bow.
        Tie(m, shirt, shirt);
        m.Cone(0.085f, 0.02f, 0.15f, color, 5)
            .Scaled(1f, 1f, 0.5f)
            .Turned(0f, 0f, 90f)
            .At(Front(0f, 0.47f, 0.05f) + Vector3.Right * 0.075f)
            .Mirrored();
    }

    private static void Vest(MeshBuilder m, Swatch color, Swatch trim)
    {
        Band(m, 0.04f, 0.55f, color);
        Band(m, 0.16f, 0.23f, trim, 0.026f);
        Braces(m, 0.22f, trim);
    }

    private static void Overalls(MeshBuilder m, Swatch color, Swatch stud)
    {
        Band(m, -0.02f, 0.16f, color);
        Panel(m, -0.16f, 0.16f, 0.14f, 0.38f, color);
        Braces(m, 0.14f, color);
        // The stud sits at x 0.125, the middle of a brace that runs from 0.09 to 0.16, and just
        // below the bib's top at 0.38.
        m.Dome(0.03f, stud, 5).Turned(90f, 0f, 0f).At(Front(0.125f, 0.36f, 0.03f)).Mirrored();
    }

    private static void Apron(MeshBuilder m, Swatch color, Swatch pocket)
    {
        Band(m, 0.1f, 0.15f, color);
        Panel(m, -0.15f, 0.15f, 0.14f, 0.48f, color);
        // Stretches the lower part downwards from y 0.14, where it joins the bib and stays put:
        // the edge at -0.06 goes to 0.14 - 0.2 * 1.8 = -0.22 and comes 0.04 forwards.
        Panel(m, -0.22f, 0.22f, -0.06f, 0.14f, color)
            .Deformed(point =>
                point with
                {
                    Y = 0.14f + (point.Y - 0.14f) * 1.8f,
                    Z = point.Z + 0.2f * (0.14f - point.Y),
                }
            );
        Panel(m, -0.08f, 0.08f, 0.22f, 0.33f, pocket, 0.032f);
    }

    private static void Belly(MeshBuilder m, Swatch color, Swatch _) =>
        m.Sphere(0.22f, color, 10).Scaled(1f, 1.25f, 0.55f).At(0f, 0.2f, 0.16f);

    private static void Emblem(MeshBuilder m, Swatch color, Swatch _) =>
        m.Extrusion(Outlines.Star(0.14f, 0.07f), 0.07f, color, 0f).At(Front(0f, 0.32f, 0f)).Glossy();

    private static void Skirt(MeshBuilder m, Swatch color, Swatch hem) => Flared(m, -0.26f, color, hem);

    private static void Robe(MeshBuilder m, Swatch color, Swatch hem) => Flared(m, -0.42f, color, hem);

    private static void Scarf(MeshBuilder m, Swatch color, Swatch _)
    {
        m.Torus(0.21f, 0.08f, color, 10, 5).At(0f, 0.57f, 0f);
        m.Box(0.13f, 0.34f, 0.05f, color).Turned(-8f, 0f, 8f).At(Front(0.11f, 0.38f, 0.05f));
    }

    private static void Kerchief(MeshBuilder m, Swatch color, Swatch _)
    {
        Band(m, 0.51f, Top, color, 0.045f);
        m.Extrusion([(-0.16f, 0f), (0.16f, 0f), (0f, -0.2f)], 0.05f, color, 0f)
            .Turned(-16f, 0f, 0f)
            .At(Front(0f, 0.54f, 0.03f));
    }

    private static void Ruff(MeshBuilder m, Swatch color, Swatch _) =>
        m.Slab(Outlines.Star(0.42f, 0.3f, 9), 0.08f, color, 0f).At(0f, 0.53f, 0f);

    private static void Cape(MeshBuilder m, Swatch color, Swatch collar)
    {
        // A flattened loop whose sides bend forwards round the body. The bend uses the circle's
        // own x, from -1 to 1, and not the width, so it reaches 0.16 in narrow and wide folds
        // alike.
        static Vector3[] Fold(float width, float y, float z) =>
            [
                .. Outlines
                    .Circle(1f, 10)
                    .Select(point => new Vector3(point.X * width, y, z + 0.035f * point.Y + 0.16f * point.X * point.X)),
            ];
        m.Loft(
            [
                Fold(0.2f, 0.58f, -0.2f),
                Fold(0.36f, 0.42f, -0.29f),
                Fold(0.43f, 0.05f, -0.36f),
                Fold(0.56f, -0.36f, -0.48f),
            ],
            color
        );
        m.Torus(0.21f, 0.065f, collar, 10, 4).At(0f, 0.56f, 0f);
    }

    /// <summary>
    /// One strip is mirrored to the other shoulder, and the ring of two repeats the pair on the
    /// back.
    /// </summary>
    private static void Braces(MeshBuilder m, float from, Swatch color) =>
        Panel(m, 0.09f, 0.16f, from, 0.56f, color, 0.03f).Mirrored().InRing(2);

    /// <summary>
    /// Profile points are radius and height. Cloth and hem share the point at radius 0.42, 0.06
    /// above the lower edge, which for the skirt's -0.26 is y -0.2. Change it in both or a gap
    /// opens.
    /// </summary>
    private static void Flared(MeshBuilder m, float to, Swatch color, Swatch hem) =>
        m.Group(() =>
            {
                m.Lathe([(0.42f, to + 0.06f), (0.29f, 0f)], color, Sides);
                m.Lathe([(0.44f, to), (0.42f, to + 0.06f)], hem, Sides);
            })
            .Scaled(1f, 1f, 0.86f);
}
