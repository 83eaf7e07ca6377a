/*
 * Builds what sits on a finished head, using the eye position from Faces and the skull's own
 * placing helpers. Most pieces are modelled on the +x side and mirrored, and those for one eye
 * leave that step out. Marks must use higher layers than the eyes beneath, which take 1 and 2 by
 * default; a piece that covers the eyes with marks draws them again above itself.
 */
using static ParcelLane.Content.Faces;
using static ParcelLane.Content.Skull;

namespace ParcelLane.Content;

/// <summary>What is worn over the eyes, the nose and the ears.</summary>
internal static class Eyewear
{
    public static IReadOnlyList<Piece> All { get; } =
    [Glasses, Monocle, Shades, Goggles, Snorkel, EyePatch, Domino, RedNose, Headphones];

    /// <summary>
    /// One ring on the +x side, stood upright and turned 16 degrees outwards. It returns the shape
    /// so that the caller decides whether to mirror it.
    /// </summary>
    private static Shape Rim(MeshBuilder m, Swatch color, float thickness = 0.017f) =>
        m.Torus(0.112f, thickness, color, 10, 3).Turned(90f, 16f, 0f).At(Face(EyeX, EyeY, 0.035f));

    private static void Glasses(MeshBuilder m, Swatch color, Swatch _)
    {
        Rim(m, color).Mirrored();
        m.Tube([Face(0.26f, 0.01f, 0.06f), new(0.41f, 0.02f, 0.05f)], 0.015f, color, 3).Mirrored();
    }

    private static void Monocle(MeshBuilder m, Swatch color, Swatch _) => Rim(m, color).Glossy();

    private static void Shades(MeshBuilder m, Swatch color, Swatch _)
    {
        m.Extrusion(
                Outlines.Rounded([(-0.135f, 0.09f), (0.14f, 0.1f), (0.11f, -0.1f), (-0.1f, -0.1f)]),
                0.04f,
                color,
                0f
            )
            .Turned(0f, 18f, 0f)
            .At(Face(EyeX, EyeY, 0.03f))
            .Mirrored()
            .Glossy(1f);
        // Starts on the centre line, so that the mirrored halves join into one bridge.
        m.Tube([Face(0f, 0.04f, 0.03f), Face(0.27f, 0.04f, 0.06f), new(0.41f, 0.03f, 0.03f)], 0.02f, color, 3)
            .Mirrored();
    }

    /// <summary>Pushed up on the forehead.</summary>
    private static void Goggles(MeshBuilder m, Swatch color, Swatch _) =>
        m.Group(() =>
            {
                // Built at the top of the head and then tilted about the head's centre, 48 degrees
                // forwards and 17 to the side, which brings it onto the forehead. Turning before
                // moving would leave it on the crown.
                m.Cylinder(0.14f, 0.12f, color, 8);
                m.Dome(0.105f, Palette.Glass, 8).Scaled(1f, 0.4f, 1f).At(0f, 0.06f, 0f).Glossy(1f);
            })
            .At(0f, 0.48f, 0f)
            .Turned(48f, 0f, -17f)
            .Mirrored();

    private static void Snorkel(MeshBuilder m, Swatch color, Swatch pipe)
    {
        foreach (var side in Skeleton.Sides)
            Mark(m, Oval(0.22f, 0.2f), EyeX * side, EyeY, Palette.Glass, 3).Glossy(1f);
        // The glass is on layer 3 and would hide the head's own eyes, so a new pair goes on layers
        // 4 and 5.
        Eye(m, 4).Mirrored();
        Rim(m, color, 0.04f).Mirrored();
        m.Tube(
            [
                Face(0f, -0.21f),
                new(0.26f, -0.27f, 0.34f),
                new(0.46f, -0.1f, 0.16f),
                new(0.5f, 0.5f, 0.04f),
                new(0.5f, 0.66f, -0.08f),
            ],
            0.05f,
            pipe
        );
    }

    private static void EyePatch(MeshBuilder m, Swatch color, Swatch _)
    {
        Mark(m, Oval(0.18f, 0.18f), -EyeX, EyeY, color, 3);
        m.Tube(
            [Face(-0.38f, -0.08f), Face(-0.28f, -0.04f), Face(-EyeX, 0.03f), Face(0f, 0.13f), Face(0.16f, 0.22f)],
            0.018f,
            color,
            4
        );
    }

    private static void Domino(MeshBuilder m, Swatch color, Swatch _)
    {
        // The outline is 0.3 wide and centred on EyeX, 0.15, so its edge reaches x 0 and meets the
        // mirrored half. Mask, white and eye take layers 4, 5 and 6 upwards, in that order.
        Mark(
                m,
                [(-0.15f, 0.06f), (0f, 0.13f), (0.15f, 0.15f), (0.13f, -0.04f), (0f, -0.11f), (-0.15f, -0.04f)],
                EyeX,
                EyeY,
                color,
                4
            )
            .Mirrored();
        Mark(m, Oval(0.15f, 0.17f), EyeX, EyeY, Color.White, 5).Mirrored();
        Eye(m, 6).Mirrored();
    }

    /// <summary>
    /// Its radius of 0.088 is larger than the 0.052 of the nose that Bare makes at nearly the same
    /// spot, so it swallows it.
    /// </summary>
    private static void RedNose(MeshBuilder m, Swatch color, Swatch _) =>
        m.Sphere(0.088f, color, 8).At(Face(0f, -0.08f, 0.03f)).Glossy();

    private static void Headphones(MeshBuilder m, Swatch color, Swatch trim)
    {
        // Seven points from 0 to 180 degrees in steps of 30 form a half circle over the head,
        // ending near the cups at x 0.47.
        m.Tube(
            [.. Enumerable.Range(0, 7).Select(i => new Vector3(Maths.Cos(30f * i), Maths.Sin(30f * i), 0f) * 0.49f)],
            0.04f,
            trim,
            4
        );
        m.Cylinder(0.17f, 0.16f, color, 8).Turned(0f, 0f, 90f).At(0.47f, -0.03f, 0f).Mirrored();
    }
}
