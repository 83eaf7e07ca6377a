/*
 * Builds hair and whiskers as meshes around a head centred on the origin and facing +z. The
 * methods listed in All match the Piece delegate, and Tailor files them under their method names,
 * so renaming one changes the word a look must use. Fuller styles call a simpler one first and add
 * shapes to it, while Bunch supplies the tied tail for two of them. Calls chained on a shape apply
 * in order, so moving and then turning swings it about the head's centre.
 */
using static ParcelLane.Content.Skull;

namespace ParcelLane.Content;

/// <summary>Haircuts and whiskers. The trim is the colour of a ribbon.</summary>
internal static class Hair
{
    /// <summary>
    /// Lies 0.035 outside the skull's radius of 0.4, so that the hair clears the skin.
    /// </summary>
    private const float Thick = 0.435f;

    public static IReadOnlyList<Piece> All { get; } =
    [
        Crop,
        Nape,
        Quiff,
        Spiky,
        Bob,
        Flowing,
        Bun,
        Ponytail,
        Pigtails,
        Braids,
        Afro,
        Mohawk,
        Tufts,
        Moustache,
        Beard,
        LongBeard,
    ];

    /// <summary>
    /// The 9 degrees go to every other column of the last ring only, so a brow edge near 54 zigzags
    /// down to 63.
    /// </summary>
    private static void Crop(MeshBuilder m, Swatch hair, Swatch _) => Shell(m, Thick, 54f, 84f, 122f, hair, ragged: 9f);

    /// <summary>What shows under a hat.</summary>
    private static void Nape(MeshBuilder m, Swatch hair, Swatch _) =>
        Shell(m, 0.418f, 58f, 86f, 124f, hair, ragged: 7f);

    private static void Quiff(MeshBuilder m, Swatch hair, Swatch _)
    {
        Shell(m, Thick, 52f, 86f, 122f, hair);
        m.Sphere(0.17f, hair, 8).Scaled(1.55f, 0.85f, 1.3f).Turned(-20f, 0f, 10f).At(0.03f, 0.36f, 0.24f);
    }

    private static void Spiky(MeshBuilder m, Swatch hair, Swatch trim)
    {
        Crop(m, hair, trim);
        // Lifted before it is tilted, so each spike follows the skull's curve: 0.48 at 36 degrees
        // ends 0.39 up and 0.28 out.
        m.Cone(0.15f, 0f, 0.3f, hair, 5).At(0f, 0.48f, 0f).Turned(36f, 0f, 0f).InRing(6);
        m.Cone(0.15f, 0f, 0.3f, hair, 5).At(0f, 0.52f, 0f);
    }

    /// <summary>
    /// Flares only below the head's centre: at y = -0.2 the width grows by a factor of 1.1.
    /// </summary>
    private static void Bob(MeshBuilder m, Swatch hair, Swatch _) =>
        Shell(m, 0.455f, 62f, 128f, 130f, hair, ragged: 5f)
            .Deformed(point => point with { X = point.X * (1f + 0.5f * MathF.Max(0f, -point.Y)) });

    private static void Flowing(MeshBuilder m, Swatch hair, Swatch trim)
    {
        Bob(m, hair, trim);
        m.Sphere(0.36f, hair, 8).Scaled(1.1f, 1.15f, 0.55f).At(0f, -0.25f, -0.24f);
    }

    private static void Bun(MeshBuilder m, Swatch hair, Swatch ribbon)
    {
        Shell(m, Thick, 56f, 90f, 120f, hair);
        m.Sphere(0.19f, hair, 8).At(0f, 0.53f, -0.14f);
        m.Cylinder(0.16f, 0.07f, ribbon, 8, 0f).Turned(-16f, 0f, 0f).At(0f, 0.42f, -0.11f);
    }

    private static void Ponytail(MeshBuilder m, Swatch hair, Swatch ribbon)
    {
        Nape(m, hair, ribbon);
        Bunch(m, hair, ribbon).Turned(22f, 0f, 0f).At(0f, 0.14f, -0.45f);
    }

    private static void Pigtails(MeshBuilder m, Swatch hair, Swatch ribbon)
    {
        Crop(m, hair, ribbon);
        Bunch(m, hair, ribbon).Turned(0f, 0f, 28f).At(0.41f, 0.2f, -0.08f).Mirrored();
    }

    private static void Braids(MeshBuilder m, Swatch hair, Swatch ribbon)
    {
        Nape(m, hair, ribbon);
        // The beads hang at y = -0.15, -0.26 and -0.37. The ribbon sits about one step further on,
        // so a change of count or step must move it too.
        m.Sphere(0.085f, hair, 6).At(0.36f, -0.15f, 0.06f).InRow(3, new Vector3(-0.02f, -0.11f, 0.05f)).Mirrored();
        m.Cone(0.07f, 0.02f, 0.09f, ribbon, 5).At(0.31f, -0.47f, 0.19f).Mirrored();
    }

    private static void Afro(MeshBuilder m, Swatch hair, Swatch _) =>
        m.Blob(0.54f, hair, 3, 0.06f, 12).Scaled(1.05f, 0.9f, 0.92f).At(0f, 0.27f, -0.13f);

    private static void Mohawk(MeshBuilder m, Swatch hair, Swatch _)
    {
        // Seven cones, from -100 degrees at the back to 44 at the front.
        for (var angle = -100f; angle < 50f; angle += 24f)
            m.Cone(0.14f, 0f, 0.42f, hair, 5).Scaled(0.65f, 1f, 1f).At(0f, 0.56f, 0f).Turned(angle, 0f, 0f);
    }

    private static void Tufts(MeshBuilder m, Swatch hair, Swatch _)
    {
        m.Blob(0.18f, hair, 5, 0.14f, 7).At(0.37f, 0.13f, -0.08f).Mirrored();
        m.Blob(0.19f, hair, 6, 0.14f, 7).At(0.15f, 0.02f, -0.3f).Mirrored();
    }

    private static void Moustache(MeshBuilder m, Swatch hair, Swatch _) =>
        m.Tube(
                [
                    Face(0f, -0.135f, 0.01f),
                    Face(0.08f, -0.16f, 0.025f),
                    Face(0.15f, -0.15f, 0.03f),
                    Face(0.19f, -0.1f, 0.04f),
                ],
                0.046f,
                hair,
                5,
                0.014f
            )
            .Mirrored();

    private static void Beard(MeshBuilder m, Swatch hair, Swatch trim)
    {
        // Upside down, the shell's crown becomes the chin and its angles count up from below: 56
        // at the front, but only 30 at the neck.
        Shell(m, Thick, 56f, 84f, 30f, hair).Turned(0f, 0f, 180f);
        Moustache(m, hair, trim);
    }

    private static void LongBeard(MeshBuilder m, Swatch hair, Swatch trim)
    {
        Beard(m, hair, trim);
        m.Lathe([(0f, -0.42f), (0.15f, -0.26f), (0.24f, -0.06f), (0.16f, 0.04f)], hair, 8)
            .Scaled(1f, 1f, 0.55f)
            .Turned(-10f, 0f, 0f)
            .At(0f, -0.29f, 0.26f);
    }

    /// <summary>
    /// The origin is the knot, so callers turn the tail about it before they move it into place.
    /// </summary>
    private static Shape Bunch(MeshBuilder m, Swatch hair, Swatch ribbon) =>
        m.Group(() =>
        {
            m.Lathe([(0f, -0.52f), (0.12f, -0.34f), (0.145f, -0.17f), (0.06f, 0f)], hair, 7);
            m.Sphere(0.085f, ribbon, 6);
        });
}
