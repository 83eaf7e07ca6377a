/*
 * Builds what hangs on the trunk or grows out of it, in the trunk's space, where negative z is
 * behind the back. Each piece takes a builder and two swatches and is offered through the list.
 * Several are modelled upright or at the origin and only then turned and moved, so the order of
 * those calls decides where they end up.
 */
using static ParcelLane.Content.Trunk;

namespace ParcelLane.Content;

/// <summary>What is carried on the trunk, or grows from it.</summary>
internal static class Gear
{
    public static IReadOnlyList<Piece> All { get; } =
    [Satchel, Backpack, Tanks, Console, Pauldrons, Sword, Wings, SwimRing, Tail, Bobtail];

    private static void Satchel(MeshBuilder m, Swatch color, Swatch clasp)
    {
        // The strap rises from x 0.24, y 0.04 to x -0.185, y 0.54 across the front. The second
        // pass flips z to run the same line over the back, so the strap goes round the body.
        foreach (var facing in new[] { 1f, -1f })
            m.Tube(
                    [.. Enumerable.Range(0, 6).Select(i => Front(0.24f - 0.085f * i, 0.04f + 0.1f * i))],
                    0.028f,
                    color,
                    4
                )
                .Scaled(1f, 1f, facing);
        m.Box(0.3f, 0.24f, 0.13f, color).Turned(0f, 32f, 0f).At(0.2f, -0.02f, 0.23f);
        m.Box(0.07f, 0.08f, 0.03f, clasp, 0f).Turned(0f, 32f, 0f).At(0.24f, 0f, 0.29f);
    }

    private static void Backpack(MeshBuilder m, Swatch color, Swatch trim)
    {
        m.Box(0.44f, 0.46f, 0.22f, color, 0.07f).At(0f, 0.28f, -0.29f);
        m.Box(0.3f, 0.18f, 0.08f, trim).At(0f, 0.2f, -0.41f);
        Panel(m, 0.12f, 0.18f, 0.16f, 0.55f, color, 0.03f).Mirrored();
    }

    private static void Tanks(MeshBuilder m, Swatch color, Swatch trim)
    {
        m.Capsule(0.125f, 0.6f, color, 8).At(0.13f, 0.25f, -0.32f).Mirrored().Glossy();
        // The strap is 0.27 to each side, just past the tanks' outer edge at 0.13 + 0.125 = 0.255,
        // so it shows all round them.
        m.Box(0.54f, 0.07f, 0.27f, trim, 0f).At(0f, 0.25f, -0.32f);
    }

    private static void Console(MeshBuilder m, Swatch color, Swatch _)
    {
        m.Box(0.32f, 0.22f, 0.1f, color).At(Front(0f, 0.3f, 0f));
        Swatch[] lights = [Palette.Red, Palette.Yellow, Palette.Teal];
        // The lights are centred by i - 1, at x -0.09, 0 and 0.09; another light would need a new
        // offset.
        foreach (var (i, light) in lights.Index())
            m.Box(0.06f, 0.09f, 0.03f, light, 0f).At(0.09f * (i - 1), 0.3f, 0.28f).Glowing();
    }

    private static void Pauldrons(MeshBuilder m, Swatch color, Swatch _) =>
        m.Dome(0.18f, color, 8).Turned(0f, 0f, -24f).At(0.33f, 0.45f, 0f).Mirrored().Glossy();

    private static void Sword(MeshBuilder m, Swatch sheath, Swatch hilt) =>
        m.Group(() =>
            {
                m.Box(0.1f, 0.95f, 0.06f, sheath);
                m.Box(0.24f, 0.05f, 0.1f, Palette.Gold, 0f).At(0f, 0.48f, 0f);
                m.Cylinder(0.042f, 0.3f, hilt, 5, 0f).At(0f, 0.64f, 0f);
            })
            .Turned(0f, 0f, -48f)
            .At(0.1f, 0.36f, -0.29f);

    private static void Wings(MeshBuilder m, Swatch color, Swatch _)
    {
        // Moving the oval by half its width puts its inner tip at the origin, so the turn hinges
        // there. The second move then takes that tip to the back.
        foreach (var (length, roll) in new[] { (0.36f, 28f), (0.26f, -18f) })
            m.Extrusion(Skull.Oval(2f * length, length), 0.04f, color, 0f)
                .At(length, 0f, 0f)
                .Turned(0f, 16f, roll)
                .At(0.08f, 0.34f, -0.26f)
                .Mirrored()
                .Glossy();
    }

    /// <summary>
    /// The product of x and z is positive in two opposite quarters, so the colours alternate in
    /// four. Points on the axes, where it is about 0, take the main colour.
    /// </summary>
    private static void SwimRing(MeshBuilder m, Swatch color, Swatch trim) =>
        m.Torus(0.37f, 0.125f, color, 12, 6)
            .At(0f, 0.02f, 0f)
            .Glossy()
            .Painted(point => (point.X * point.Z > 0.001f ? trim : color).Top);

    private static void Tail(MeshBuilder m, Swatch color, Swatch spikes)
    {
        Vector3[] path =
        [
            new(0f, 0.04f, -0.1f),
            new(0.02f, -0.1f, -0.42f),
            new(0.14f, -0.14f, -0.68f),
            new(0.34f, -0.02f, -0.86f),
        ];
        m.Tube(path, 0.21f, color, 7, 0.03f);
        // Skips the first point, where the tail leaves the body. The spikes' lift falls from 0.21
        // to 0.15 and 0.09, as the tube thins towards its tip.
        for (var i = 1; i < path.Length; i++)
            m.Cone(0.09f, 0f, 0.18f, spikes, 4).At(path[i] + Vector3.Up * (0.27f - 0.06f * i));
    }

    private static void Bobtail(MeshBuilder m, Swatch color, Swatch _) =>
        m.Blob(0.14f, color, 4, 0.1f, 7).At(0f, 0f, -0.31f);
}
