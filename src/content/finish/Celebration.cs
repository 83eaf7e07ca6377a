/*
 * Sets up two kinds of particles, paper confetti and flat stars, from meshes that are built once
 * and shared. The meshes are white, so the colours come from each emitter's Colors list. Fountains
 * places two steady confetti emitters under one hidden node.
 */
namespace ParcelLane.Content;

/// <summary>Confetti and stars for the moments that the road rewards.</summary>
internal static class Celebration
{
    private static readonly Mesh Paper = MeshBuilder.Make(m => m.Box(0.3f, 0.03f, 0.17f, Color.White, 0f).Glowing(0.5f));
    private static readonly Mesh Star = MeshBuilder.Make(m => m.Decal(Outlines.Star(0.3f, 0.1f, 4), Color.White).Glowing());
    private static readonly IReadOnlyList<Color> PaperColors = [.. Palette.Bright.Select(swatch => swatch.Top)];

    /// <summary>
    /// Speed is the upper limit and half of it the lower: 15 gives 7.5 to 15. With perSecond left
    /// at zero there is only the burst.
    /// </summary>
    public static Particles Confetti(int burst, float speed, float perSecond = 0f, bool atOnce = true) =>
        new(Paper)
        {
            PlayOnEnable = atOnce,
            Burst = burst,
            RatePerSecond = perSecond,
            Speed = (speed * 0.5f, speed),
            Lifetime = (1.2f, 2f),
            Size = (0.7f, 1.2f),
            Gravity = 6f,
            Drag = 1.8f,
            Spin = 600f,
            Colors = PaperColors,
        };

    public static Particles Stars(int burst, Swatch swatch) =>
        new(Star)
        {
            Burst = burst,
            Speed = (4f, 8f),
            Lifetime = (0.35f, 0.6f),
            Size = (0.8f, 1.5f),
            Scatter = 1.2f,
            Drag = 4f,
            Spin = 300f,
            FaceCamera = true,
            Colors = [swatch.Top, Color.White],
        };

    /// <summary>Two fountains, one on each side of a staircase.</summary>
    public static Node Fountains()
    {
        // The sides sit at x = -2.8 and 2.8, with their tilts mirrored by the same sign. Hiding
        // the parent lets a caller start both by showing one node.
        var fountains = new Node("FX");
        foreach (var side in new[] { -1f, 1f })
            fountains.Child("Fountain").At(side * FinishScenery.StairWidth / 2f, 0.5f, 0f).Turned(0f, 0f, side * 14f).With(Confetti(50, 15f, 28f));
        return fountains.Hidden();
    }
}
