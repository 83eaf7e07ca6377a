/*
 * Describes one-shot effects as templates, each a hidden node that holds several particle layers
 * and an FXControl with its length in seconds. Burst puts the node together, and Flash, Shockwave,
 * Twinkles and Fluttering make the layers that several effects share. PlayAt spawns a copy, shows
 * it, which sets it off, and has it destroyed after those seconds. The length given to Burst
 * therefore has to exceed the longest Lifetime among the layers, or the last particles are cut
 * off.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>Bursts. Each is built hidden, plays whenever it is shown, and then hides itself.</summary>
public static partial class Effects
{
    /// <summary>
    /// Fast at first and slow at the end: halfway through its life a disc already has 1 - 0.5³ =
    /// 0.88 of its size.
    /// </summary>
    private static readonly Curve Swell = Curve.Of(Easing.OutCubic);
    /// <summary>
    /// Stays nearly opaque for the first third of a life, so that a disc is seen at almost full
    /// size before it fades.
    /// </summary>
    private static readonly Curve Vanish = Curve.Through((0f, 1f), (0.3f, 0.9f), (1f, 0f));
    /// <summary>
    /// A puff is born at nearly half its size, is largest at 22% of its life and then shrinks to
    /// nothing, so it needs no fading alpha to disappear.
    /// </summary>
    private static readonly Curve Billow = Curve.Through((0f, 0.45f), (0.22f, 1f), (1f, 0f));

    // Drawn some way towards the camera, so that the ground does not cut them off.
    private static readonly Mesh FlashDisc = MeshBuilder.Make(m => m.Add(Bits.Glow).At(0f, 0f, -0.45f));
    /// <summary>
    /// The offset belongs to the mesh and grows with the particle: a wave of size 3.4 is drawn 1.7
    /// closer to the camera.
    /// </summary>
    private static readonly Mesh WaveDisc = MeshBuilder.Make(m => m.Add(Bits.Ring).At(0f, 0f, -0.5f));

    /// <summary>
    /// The drag holds the bills back while the coins, with none set and nearly twice the gravity,
    /// drop out first. Bills live up to 1.5 seconds, within the 2 of the burst.
    /// </summary>
    public static readonly Template MoneyBurst = Burst(
        "MoneyBurst",
        2f,
        () =>
            [
                Flash(Cream.Top, 3f),
                new(Bits.Bill)
                {
                    Burst = 16,
                    Speed = (6f, 11f),
                    Scatter = 0.7f,
                    Gravity = 11f,
                    Drag = 2.6f,
                    Spin = 420f,
                    Size = (0.75f, 1f),
                    Lifetime = (1f, 1.5f),
                },
                new(Bits.Coin)
                {
                    Burst = 7,
                    Speed = (6f, 9f),
                    Gravity = 20f,
                    Spin = 700f,
                    Size = (0.4f, 0.5f),
                    Lifetime = (0.7f, 0.95f),
                },
                Twinkles(7, Yellow),
            ]
    );

    /// <summary>Grows with its node's scale.</summary>
    public static readonly Template Poof = Burst(
        "Poof",
        1.2f,
        () =>
            [
                new(Bits.Puff)
                {
                    // These few large, slow puffs make the body of the cloud, and the 16 below
                    // shoot out past them. Negative gravity lets both rise. Every layer has to set
                    // ScalesWithNode, as Twinkles does by itself, or the cloud would come apart at
                    // other scales.
                    Burst = 9,
                    Speed = (0.5f, 3f),
                    Scatter = 3f,
                    Area = new(0.5f),
                    Drag = 4f,
                    Gravity = -2f,
                    Size = (1.1f, 1.7f),
                    Lifetime = (0.5f, 0.8f),
                    SizeOverLife = Billow,
                    Spin = 30f,
                    ScalesWithNode = true,
                },
                new(Bits.Puff)
                {
                    Burst = 16,
                    Speed = (6f, 9f),
                    Scatter = 3f,
                    Drag = 5.5f,
                    Gravity = -3f,
                    Size = (0.4f, 0.9f),
                    Lifetime = (0.45f, 0.9f),
                    SizeOverLife = Billow,
                    Spin = 30f,
                    ScalesWithNode = true,
                },
                Twinkles(5, Yellow),
            ]
    );

    /// <summary>
    /// The 3.5 seconds have to stay above the 3.3 that a fluttering bit can live.
    /// </summary>
    public static readonly Template Confetti = Burst(
        "Confetti",
        3.5f,
        () =>
            [
                Flash(Cream.Top, 4f),
                Fluttering(Bits.Paper, 110, (0.25f, 0.42f)),
                Fluttering(Bits.Streamer, 16, (0.7f, 1.1f)),
            ]
    );

    public static readonly Template Sparkle = Burst(
        "Sparkle",
        1f,
        () => [Flash(Yellow.Top, 3f), Shockwave(Cream.Top, 3.4f), Twinkles(14, Yellow)]
    );

    /// <summary>Small enough to leave the vehicle in sight when box follows box.</summary>
    public static readonly Template Glint = Burst("Glint", 1f, () => [Flash(Yellow.Top, 1.1f), Twinkles(4, Yellow)]);

    public static readonly Template Splash = Burst(
        "Splash",
        1.4f,
        () =>
            [
                new(Bits.Ring)
                {
                    // Three rings from one spot, with sizes from 3 to 6.5 and different lifetimes,
                    // spread as separate ripples. Veil is needed for the ring's own alpha as well
                    // as for the fade.
                    Burst = 3,
                    Material = Bits.Veil,
                    Scatter = 0f,
                    Speed = (0.1f, 0.2f),
                    Size = (3f, 6.5f),
                    Lifetime = (0.6f, 1.1f),
                    SizeOverLife = Swell,
                    AlphaOverLife = Vanish,
                },
                new(Bits.Drop)
                {
                    Burst = 40,
                    Speed = (4f, 11f),
                    Scatter = 0.42f,
                    Area = new(0.6f, 0f, 0.6f),
                    Gravity = 22f,
                    Size = (0.18f, 0.5f),
                    Lifetime = (0.6f, 1f),
                    Colors = [Water.Top, Sky.Top, Ice.Top],
                },
                new(Bits.Puff)
                {
                    Burst = 12,
                    Speed = (2f, 5f),
                    Scatter = 1f,
                    Area = new(0.7f, 0f, 0.7f),
                    Gravity = 9f,
                    Drag = 2f,
                    Size = (0.6f, 1.1f),
                    Lifetime = (0.4f, 0.7f),
                    SizeOverLife = Billow,
                    Spin = 30f,
                    Colors = [Ice.Top],
                },
            ]
    );

    /// <summary>Of a pane that stands across the node's z, thrown along +z.</summary>
    public static readonly Template GlassShards = Burst(
        "GlassShards",
        1.4f,
        () =>
            [
                new(Bits.Shard)
                {
                    // The area is wide and high but only 0.1 deep, so the shards start out in the
                    // shape of the pane. The direction throws them up nearly as much as forward.
                    Burst = 55,
                    Direction = new(0f, 0.8f, 1f),
                    Speed = (3f, 11f),
                    Scatter = 0.8f,
                    Area = new(1.7f, 1f, 0.1f),
                    Gravity = 18f,
                    Spin = 800f,
                    Size = (0.25f, 0.8f),
                    Lifetime = (0.7f, 1.2f),
                    Colors = [Glass.Top, Glass.Middle, Ice.Top],
                },
                Twinkles(12, Ice),
            ]
    );

    /// <summary>
    /// The stars are flat and would vanish edge-on, hence FaceCamera. Streaks are gone within 0.35
    /// seconds and stars last up to 1, so the hit reads first as a flash and then as debris.
    /// </summary>
    public static readonly Template CrashStars = Burst(
        "CrashStars",
        1.2f,
        () =>
            [
                Flash(Orange.Top, 5f),
                Shockwave(Color.White, 5f),
                new(Bits.Star)
                {
                    Burst = 9,
                    Speed = (7f, 12f),
                    Scatter = 1.2f,
                    Gravity = 8f,
                    Drag = 3f,
                    Spin = 400f,
                    FaceCamera = true,
                    Size = (0.6f, 1.15f),
                    Lifetime = (0.6f, 1f),
                },
                new(Bits.Streak)
                {
                    Burst = 16,
                    Speed = (12f, 20f),
                    Scatter = 1.6f,
                    Drag = 4f,
                    Size = (1.2f, 2.2f),
                    Lifetime = (0.2f, 0.35f),
                    Colors = [Yellow.Top, Cream.Top],
                },
                new(Bits.Puff)
                {
                    Burst = 9,
                    Speed = (3f, 6f),
                    Scatter = 2f,
                    Drag = 4f,
                    Gravity = -2f,
                    Size = (0.6f, 1.2f),
                    SizeOverLife = Billow,
                    Spin = 30f,
                    Colors = [Silver.Top, White.Top],
                },
            ]
    );

    /// <summary>Plays a copy of a burst that is thrown away afterwards.</summary>
    public static Node PlayAt(this Template burst, Vector3 position)
    {
        var copy = burst.Spawn(position, Quaternion.Identity);
        // The copy comes out of its template hidden, so nothing would play without this.
        copy.Active = true;
        // The time is read from the copy's FXControl, so this works for templates made by Burst or
        // others that carry one. The returned node is good only for that long, and a caller must
        // not hold on to it.
        copy.Destroy(copy.Get<FXControl>().waitTime);
        return copy;
    }

    /// <summary>
    /// The node is hidden before anyone gets it, so that the layers wait until it is shown.
    /// </summary>
    private static Template Burst(string name, float seconds, Func<Particles[]> layers) =>
        new(() => new Node(name).With(layers()).With(new FXControl { waitTime = seconds }).Hidden());

    /// <summary>
    /// The glow fades so early that it looks smaller than it is. With the factor 1.5, the size
    /// asked for falls at two thirds of the reach, where the alpha is about (1/3)² = 0.11.
    /// </summary>
    private static Particles Flash(Color color, float size) => Spreading(FlashDisc, Bits.Light, color, size * 1.5f);

    /// <summary>
    /// Blended by alpha, so it covers what is behind it, where the flash only brightens it.
    /// </summary>
    private static Particles Shockwave(Color color, float size) => Spreading(WaveDisc, Bits.Veil, color, size);

    /// <summary>
    /// A single particle that stands still and only grows and fades. Both ends of each range are
    /// equal, which leaves nothing to chance and keeps flash and shockwave in step over the same
    /// 0.32 seconds.
    /// </summary>
    private static Particles Spreading(Mesh disc, Material material, Color color, float size) =>
        new(disc)
        {
            Burst = 1,
            Material = material,
            FaceCamera = true,
            Speed = (0f, 0f),
            Size = (size, size),
            Lifetime = (0.32f, 0.32f),
            Colors = [color],
            SizeOverLife = Swell,
            AlphaOverLife = Vanish,
        };

    /// <summary>
    /// Gives each one either the swatch's top colour or white. Their longest life of 0.8 seconds is
    /// what a burst of 1 second, such as Sparkle or Glint, has to leave room for.
    /// </summary>
    private static Particles Twinkles(int count, Swatch swatch) =>
        new(Bits.Twinkle)
        {
            Burst = count,
            FaceCamera = true,
            Speed = (4f, 9f),
            Scatter = 2.5f,
            Drag = 4f,
            Spin = 90f,
            Size = (0.45f, 0.95f),
            Lifetime = (0.4f, 0.8f),
            Colors = [swatch.Top, Color.White],
            ScalesWithNode = true,
        };

    /// <summary>
    /// Thrown hard at up to 22, the bits are soon braked by the drag and then sink under a weak
    /// gravity, which is why they live two to three times as long as other layers.
    /// </summary>
    private static Particles Fluttering(Mesh bit, int count, (float, float) size) =>
        new(bit)
        {
            Burst = count,
            Speed = (7f, 22f),
            Scatter = 0.55f,
            Gravity = 7f,
            Drag = 2.6f,
            Spin = 600f,
            Size = size,
            Lifetime = (2.2f, 3.3f),
            Colors = [.. Bright.Select(swatch => swatch.Top)],
        };
}
