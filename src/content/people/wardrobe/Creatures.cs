/*
 * Builds whole heads around the origin, facing +z, from a builder and two swatches. Most start
 * from a sphere of the skull's Radius and borrow eyes and mouths from Faces, while Mark and Face
 * place features on the skull. Where a head is stretched, its features sit in the same group, so
 * that they are stretched along with it. Marks that overlap need rising layer numbers, and Eye
 * takes up two of them.
 */
using static ParcelLane.Content.Faces;
using static ParcelLane.Content.Skull;

namespace ParcelLane.Content;

/// <summary>Whole heads that are not human.</summary>
internal static class Creatures
{
    public static IReadOnlyList<Piece> All { get; } = [Robot, Panda, Rabbit, Frog, Alien, Snowman, Pumpkin, Parcel];

    /// <summary>A bulging eye around the origin that looks along +z.</summary>
    public static Shape Eyeball(MeshBuilder m, float radius) =>
        m.Group(() =>
        {
            // The pupil's centre is 0.56 of the radius forwards and its own radius is as much, so
            // it reaches 1.12 radii and stands out of the white.
            m.Sphere(radius, Palette.White, 7);
            m.Sphere(radius * 0.56f, Palette.Ink, 6).At(0f, radius * 0.08f, radius * 0.56f).Glossy();
        });

    private static void Robot(MeshBuilder m, Swatch metal, Swatch light)
    {
        m.RoundedBox(0.84f, 0.72f, 0.72f, 0.16f, metal).Glossy();
        m.Extrusion(Outlines.RoundedRect(0.66f, 0.48f, 0.11f), 0.06f, Palette.Ink, 0f).At(0f, 0f, 0.35f).Glossy();
        // The group is turned by 180 degrees so that the decals face forwards. That also swaps
        // left and right, which does not show because the face is symmetrical. The case's front is
        // at z 0.36, half of 0.72, and the lights at 0.39 stay ahead of it.
        m.Group(() =>
            {
                m.Decal(Outlines.RoundedRect(0.11f, 0.17f, 0.05f, 2), light).At(EyeX, 0.05f, 0f).Mirrored();
                m.Decal(Crescent(0.22f, 0.03f, 0.07f), light).At(0f, -0.1f, 0f);
            })
            .Turned(0f, 180f, 0f)
            .At(0f, 0f, 0.39f)
            .Glowing();
        m.Cylinder(0.15f, 0.14f, Palette.Orange, 8).Turned(0f, 0f, 90f).At(0.46f, 0f, 0f).Mirrored();
        m.Cone(0.06f, 0.02f, 0.3f, Palette.Slate, 5).At(0f, 0.5f, 0f);
        m.Sphere(0.09f, Palette.Red, 6).At(0f, 0.69f, 0f).Glowing();
    }

    private static void Panda(MeshBuilder m, Swatch fur, Swatch patches)
    {
        m.Group(() =>
            {
                Muzzled(m, fur, Palette.Ink);
                m.Sphere(0.15f, patches, 8).Scaled(1f, 1f, 0.6f).At(0.3f, 0.32f, 0f).Mirrored();
                // Slants the oval by moving each point sideways by 0.3 of its height: the top and
                // bottom, at 0.11 from the middle, shift by 0.033 in opposite directions. Patch,
                // white and pupil use layers 2, 3 and 4 so that each covers the last.
                Mark(
                        m,
                        [.. Oval(0.18f, 0.22f).Select(point => (point.X + 0.3f * point.Y, point.Y))],
                        EyeX + 0.01f,
                        EyeY,
                        patches,
                        2
                    )
                    .Mirrored();
                Mark(m, Oval(0.075f, 0.09f, 8), EyeX, EyeY + 0.015f, Color.White, 3).Mirrored();
                Mark(m, Oval(0.045f, 0.055f, 6), EyeX - 0.005f, EyeY + 0.015f, Palette.Ink, 4).Mirrored();
            })
            .Scaled(1.2f, 1.1f, 1.1f);
    }

    private static void Rabbit(MeshBuilder m, Swatch fur, Swatch lining)
    {
        Muzzled(m, fur, Palette.Pink);
        Eye(m).Mirrored();
        Mark(m, Outlines.Rect(0.07f, 0.06f), 0f, -0.245f, Color.White, 2);
        // Each ear is raised before it is turned, so it swings about the head's centre and not its
        // own. The two different angles make the ears uneven. The lining reaches z 0.0925 against
        // the fur's 0.077, so it shows only in front.
        foreach (var roll in new[] { 12f, -24f })
            m.Group(() =>
                {
                    m.Sphere(0.14f, fur, 8).Scaled(1f, 2.9f, 0.55f);
                    m.Sphere(0.085f, lining, 6).Scaled(1f, 3.5f, 0.5f).At(0f, 0f, 0.05f);
                })
                .At(0f, 0.7f, 0f)
                .Turned(-6f, 0f, roll);
    }

    private static void Frog(MeshBuilder m, Swatch skin, Swatch _) =>
        m.Group(() =>
            {
                m.Sphere(Radius, skin, Sides);
                m.Sphere(0.16f, skin, 8).At(0.2f, 0.33f, 0.08f).Mirrored();
                Eyeball(m, 0.125f).At(0.2f, 0.34f, 0.15f).Mirrored();
                // Range takes a start and a count, so i runs from -3 to 3. The mouth's middle is
                // at y -0.1 and its ends, at x 0.225 either side, rise to about 0, which makes a
                // smile.
                m.Tube(
                    [.. Enumerable.Range(-3, 7).Select(i => Face(0.075f * i, 0.011f * i * i - 0.1f))],
                    0.02f,
                    skin.Darker(0.7f),
                    4
                );
                Mark(m, Oval(0.09f, 0.08f, 8), 0.28f, -0.09f, Palette.Pink).Mirrored();
            })
            .Scaled(1.22f, 1f, 1.05f);

    /// <summary>
    /// The last step widens the head with height, by 1.18 at y 0.3 and by 0.94 at -0.3. It acts on
    /// the whole group, so eyes, mouth and ears stay on the skin.
    /// </summary>
    private static void Alien(MeshBuilder m, Swatch skin, Swatch _) =>
        m.Group(() =>
            {
                m.Sphere(Radius, skin, Sides);
                Eyeball(m, 0.15f).At(Face(0f, 0.1f, -0.06f));
                Eyeball(m, 0.1f).At(Face(0.22f, 0.03f, -0.04f)).Mirrored();
                OpenMouth(m);
                m.Cone(0.03f, 0.13f, 0.24f, skin, 6).Turned(0f, 0f, -75f).At(0.46f, 0.03f, 0f).Mirrored();
            })
            .Deformed(point => point with { X = point.X * (1.06f + 0.4f * point.Y) });

    private static void Snowman(MeshBuilder m, Swatch snow, Swatch _)
    {
        m.Sphere(Radius, snow, Sides);
        Eye(m).Mirrored();
        m.Cone(0.065f, 0f, 0.36f, Palette.Orange, 6).Turned(90f, 0f, 0f).At(Face(0f, -0.08f, 0.15f));
        // Five coals along a curve: the middle one is at y -0.23 and the outer two at -0.166.
        for (var i = -2; i <= 2; i++)
            Mark(m, Oval(0.045f, 0.045f, 6), 0.07f * i, 0.016f * i * i - 0.23f, Palette.Ink);
    }

    private static void Pumpkin(MeshBuilder m, Swatch rind, Swatch glow) =>
        m.Group(() =>
            {
                m.Sphere(Radius, rind, Sides);
                // Five ribs, at 72, 126, 180, 234 and 288 degrees. The front, at 0, is left free
                // for the face, with the nearest rib 72 degrees away on either side.
                for (var angle = 72f; angle < 300f; angle += 54f)
                    m.Sphere(0.38f, rind, 8).Scaled(0.6f, 1.04f, 0.75f).At(0f, 0f, 0.16f).Turned(0f, angle, 0f);
                m.Tube(
                    [new(0f, 0.34f, 0f), new(0.01f, 0.52f, 0f), new(0.1f, 0.62f, 0f)],
                    0.08f,
                    Palette.Pine,
                    5,
                    0.045f
                );
                Mark(m, [(-0.08f, 0f), (0.08f, 0f), (0f, 0.15f)], EyeX, 0f, glow, 2).Mirrored().Glowing();
                // Half a mouth, whose first and last points lie on the centre line, so that the
                // mirrored half joins it without a gap.
                Mark(
                        m,
                        [(0f, 0f), (-0.06f, -0.04f), (-0.11f, 0.01f), (-0.22f, 0.04f), (-0.14f, -0.1f), (0f, -0.13f)],
                        0f,
                        -0.11f,
                        glow,
                        2
                    )
                    .Mirrored()
                    .Glowing();
            })
            .Scaled(1.2f, 1.05f, 1.15f);

    private static void Parcel(MeshBuilder m, Swatch card, Swatch tape)
    {
        m.Box(0.82f, 0.76f, 0.78f, card, 0.04f);
        // The flap's inner edge comes to about x 0.4, y 0.375, close to the box's upper corner at
        // 0.41, 0.38, so it seems hinged there. Size, angle and position have to change together.
        m.Box(0.34f, 0.03f, 0.74f, card, 0f).Turned(0f, 0f, 38f).At(0.53f, 0.48f, 0f).Mirrored();
        // The tape stands 0.01 out of the card at the top, front and back, which keeps the
        // surfaces from coinciding.
        m.Box(0.16f, 0.2f, 0.8f, tape, 0f).At(0f, 0.29f, 0f);
        // Eyes and mouth are shaped for a round skull. Scaling z to 0.05 presses them nearly flat,
        // to fit the box's front at z 0.39.
        m.Group(() =>
            {
                Eye(m).Mirrored();
                OpenMouth(m);
            })
            .Scaled(1.25f, 1.25f, 0.05f)
            .At(0f, 0.03f, 0.378f);
    }

    /// <summary>
    /// The base shared by furry heads: skull, nose and mouth. The eyes are left to the caller.
    /// </summary>
    private static void Muzzled(MeshBuilder m, Swatch fur, Swatch nose)
    {
        m.Sphere(Radius, fur, Sides);
        m.Sphere(0.05f, nose, 6).Scaled(1.25f, 0.8f, 1f).At(Face(0f, -0.1f));
        ClosedMouth(m);
    }
}
