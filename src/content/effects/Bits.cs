/*
 * Holds the shapes that the effects scatter, built as shared static meshes of about unit size, so
 * that a particle's Size reads roughly as its width in the world. Solid bits are made of spheres,
 * boxes and cylinders, while stars, glow and ring are flat in the xy plane. Disc makes the soft
 * flat ones by lofting through the circles of Hoop and fading them by alpha, which shows only with
 * a blending material such as Veil or Light. Those two return a new material at each read, so
 * changing one leaves the others alone.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The meshes that particles are made of, each about one unit across. The white ones take a colour.</summary>
public static class Bits
{
    public static readonly Mesh Puff = MeshBuilder.Make(m => m.Sphere(0.5f, White, sides: 8).Glowing(0.55f));
    public static readonly Mesh Flame = MeshBuilder.Make(m =>
        m.Sphere(0.5f, Swatch.Hex(0xFFFFFF, 0xFFD0B8), sides: 6).Glowing()
    );
    public static readonly Mesh Drop = MeshBuilder.Make(m => m.Sphere(0.5f, White, sides: 6).Glowing(0.5f).Glossy());
    public static readonly Mesh Paper = MeshBuilder.Make(m =>
        m.Box(1f, 0.03f, 0.55f, Color.White, chamfer: 0f).Glowing(0.7f)
    );
    /// <summary>
    /// Nine points, 80 degrees apart, climb from -0.5 to 0.5 and wind 640 degrees in all, not quite
    /// two turns.
    /// </summary>
    public static readonly Mesh Streamer = MeshBuilder.Make(m =>
        m.Tube(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => new Vector3(
                            0.12f * Maths.Cos(i * 80f),
                            i / 8f - 0.5f,
                            0.12f * Maths.Sin(i * 80f)
                        )),
                ],
                0.05f,
                Color.White,
                sides: 3
            )
            .Glowing(0.7f)
    );
    public static readonly Mesh Shard = MeshBuilder.Make(m =>
        m.Extrusion([(-0.3f, -0.4f), (0.35f, -0.2f), (-0.05f, 0.6f)], 0.05f, White, chamfer: 0f)
            .Glowing(0.5f)
            .Glossy(1f)
    );
    /// <summary>
    /// The unit sphere is squeezed to 0.035 in x and y, so the streak's length lies along z.
    /// </summary>
    public static readonly Mesh Streak = MeshBuilder.Make(m =>
        m.Sphere(0.5f, Color.White, sides: 4).Scaled(0.035f, 0.035f, 1f).Glowing()
    );

    /// <summary>
    /// Each layer is smaller but thicker than the one before, 0.02, 0.04 and 0.06, so it stands out
    /// instead of sharing a plane with it.
    /// </summary>
    public static readonly Mesh Bill = MeshBuilder.Make(m =>
    {
        m.Box(1f, 0.02f, 0.52f, Cash.Bottom, chamfer: 0f).Glowing(0.6f);
        m.Box(0.84f, 0.04f, 0.38f, Cash.Top, chamfer: 0f).Glowing(0.6f);
        m.Cylinder(0.13f, 0.06f, Cash.Lighter(0.75f), sides: 6, chamfer: 0f).Glowing(0.6f);
    });

    public static readonly Mesh Coin = MeshBuilder.Make(m =>
    {
        m.Cylinder(0.5f, 0.14f, Gold.Middle, sides: 10, chamfer: 0f).Glowing(0.5f).Glossy(1f);
        m.Cylinder(0.34f, 0.18f, Yellow.Top, sides: 8, chamfer: 0f).Glowing(0.7f);
    });

    // These four are flat, and are read from -z.
    public static readonly Mesh Star = MeshBuilder.Make(m =>
    {
        m.Decal(Outlines.Star(0.55f, 0.3f), Orange.Bottom).Glowing();
        // The smaller star sits nearer to the viewer, at -z, and leaves the orange one showing as
        // a rim.
        m.Decal(Outlines.Star(0.44f, 0.23f), Swatch.Hex(0xFFF7B0, 0xFFD23A)).At(0f, 0f, -0.02f).Glowing();
    });
    public static readonly Mesh Twinkle = MeshBuilder.Make(m =>
        m.Decal(Outlines.Star(0.5f, 0.13f, tips: 4), Color.White).Glowing()
    );
    /// <summary>
    /// The squared fade gives 1, 0.64, 0.30, 0.09 and 0 at the five circles, so the edge melts
    /// away.
    /// </summary>
    public static readonly Mesh Glow = Disc([0f, 0.2f, 0.45f, 0.7f, 1f], reach => (1f - reach) * (1f - reach));
    /// <summary>
    /// Only the circle at 0.95 is opaque, with a wide fade inwards and a short one outwards. The
    /// test takes a range because the reach is worked out again from the point's length and may be
    /// rounded.
    /// </summary>
    public static readonly Mesh Ring = Disc([0.72f, 0.95f, 1f], reach => reach is > 0.9f and < 0.98f ? 1f : 0f);

    /// <summary>For what is see-through and has a colour of its own.</summary>
    public static Material Veil =>
        new()
        {
            Blend = Blend.Alpha,
            Unlit = true,
            DoubleSided = true,
        };

    /// <summary>For what adds light.</summary>
    public static Material Light =>
        new()
        {
            Blend = Blend.Additive,
            Unlit = true,
            DoubleSided = true,
        };

    private static Mesh Disc(float[] reaches, Func<float, float> alpha) =>
        MeshBuilder.Make(m =>
            m.Loft([.. reaches.Select(Hoop)], Color.White, closed: false)
                .Painted(point => Color.White.WithAlpha(alpha(point.Length() * 2f)))
        );

    /// <summary>
    /// Point 24 is at 360 degrees and so repeats point 0, which closes the circle. A reach of 0
    /// puts all 25 in the centre.
    /// </summary>
    private static Vector3[] Hoop(float reach) =>
        [
            .. Enumerable
                .Range(0, 25)
                .Select(i => new Vector3(Maths.Cos(i * 15f), Maths.Sin(i * 15f), 0f) * (reach / 2f)),
        ];
}
