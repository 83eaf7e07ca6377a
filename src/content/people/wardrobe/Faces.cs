/*
 * Builds human heads: each expression calls Bare for skull, nose, ears, cheeks and brows, then
 * adds eyes and a mouth as marks on top. The eye position and the eye and mouth methods are public
 * because Creatures and Eyewear use them too, so a change here also moves animal faces and
 * glasses. The second swatch has no effect on any of these heads.
 */
using static ParcelLane.Content.Skull;

namespace ParcelLane.Content;

/// <summary>Human heads, by their expression. The colour is the skin's.</summary>
internal static class Faces
{
    public const float EyeX = 0.15f;
    public const float EyeY = -0.01f;

    private static readonly Swatch Lips = Swatch.Hex(0x7A2A3E, 0x9E3648);

    public static IReadOnlyList<Piece> All { get; } = [Smile, Grin, Sweet, Jolly, Stern, Wink, Amazed];

    /// <summary>
    /// Draws the +x eye only; callers mirror it for a pair. It uses the given layer and the one
    /// above, so whatever lies over it must start two layers higher.
    /// </summary>
    public static Shape Eye(MeshBuilder m, int layer = 1) =>
        m.Group(() =>
        {
            Mark(m, Oval(0.092f, 0.135f), EyeX, EyeY, Palette.Ink, layer);
            Mark(m, Oval(0.036f, 0.042f, 6), EyeX + 0.008f, EyeY + 0.03f, Color.White, layer + 1).Glowing();
        });

    public static void ClosedMouth(MeshBuilder m, float y = -0.165f) =>
        Mark(m, Crescent(0.17f, 0.028f, 0.062f), 0f, y, Lips);

    public static void OpenMouth(MeshBuilder m)
    {
        Mark(m, Crescent(0.2f, 0.008f, 0.11f), 0f, -0.155f, Lips);
        // The teeth need layer 2 to lie over the lips' mark, and are narrower so that the lips
        // still show round them.
        Mark(m, Crescent(0.17f, 0.002f, 0.034f), 0f, -0.163f, Color.White, 2);
    }

    private static void Smile(MeshBuilder m, Swatch skin, Swatch _)
    {
        Bare(m, skin);
        Eye(m).Mirrored();
        ClosedMouth(m);
    }

    private static void Grin(MeshBuilder m, Swatch skin, Swatch _)
    {
        Bare(m, skin);
        Eye(m).Mirrored();
        OpenMouth(m);
    }

    private static void Sweet(MeshBuilder m, Swatch skin, Swatch trim)
    {
        Smile(m, skin, trim);
        Mark(m, [(0f, 0.02f), (0f, -0.025f), (-0.07f, 0.035f)], EyeX + 0.02f, EyeY + 0.035f, Palette.Ink).Mirrored();
    }

    private static void Jolly(MeshBuilder m, Swatch skin, Swatch _)
    {
        Bare(m, skin);
        ShutEye(m).Mirrored();
        OpenMouth(m);
    }

    private static void Wink(MeshBuilder m, Swatch skin, Swatch _)
    {
        Bare(m, skin);
        Eye(m);
        // Scaling x by -1 moves this eye to the other side, where Mirrored would add a copy and
        // put a shut eye over the open one.
        ShutEye(m).Scaled(-1f, 1f, 1f);
        OpenMouth(m);
    }

    private static void Stern(MeshBuilder m, Swatch skin, Swatch _)
    {
        Bare(m, skin, frown: 0.03f);
        Eye(m).Mirrored();
        Mark(m, Crescent(0.13f, 0.004f, 0.036f), 0.02f, -0.185f, Lips);
    }

    private static void Amazed(MeshBuilder m, Swatch skin, Swatch _)
    {
        Bare(m, skin, frown: -0.04f);
        Eye(m).Mirrored();
        Mark(m, Oval(0.085f, 0.1f, 8), 0f, -0.205f, Lips);
    }

    /// <summary>
    /// The negative depths bend the crescent the opposite way to the mouths', giving an arch.
    /// </summary>
    private static Shape ShutEye(MeshBuilder m) =>
        Mark(m, Crescent(0.125f, -0.028f, -0.066f), EyeX, EyeY - 0.02f, Palette.Ink);

    /// <summary>
    /// The frown shifts one end of the brow while the other stays at 0 to 0.024. The default -0.022
    /// puts the moving end at 0.022 to 0.05, and Stern's 0.03 drops it to -0.03 to -0.002, both
    /// measured from 0.105 above the eye.
    /// </summary>
    private static void Bare(MeshBuilder m, Swatch skin, float frown = -0.022f)
    {
        var flushed = skin.Mixed(Palette.Red, 0.16f);
        m.Sphere(Radius, skin, Sides);
        m.Sphere(0.052f, flushed, 6).Scaled(1.1f, 0.85f, 1f).At(Face(0f, -0.09f));
        m.Sphere(0.08f, skin, 6).Scaled(0.6f, 1f, 0.8f).At(Radius, -0.05f, 0f).Mirrored();
        Mark(m, Oval(0.09f, 0.06f, 8), 0.235f, -0.125f, skin.Mixed(Palette.Red, 0.38f)).Mirrored();
        Mark(
                m,
                [(0.055f, -frown), (0.055f, 0.028f - frown), (-0.06f, 0.024f), (-0.06f, 0f)],
                EyeX,
                EyeY + 0.105f,
                Palette.Brown.Darker()
            )
            .Mirrored();
    }
}
