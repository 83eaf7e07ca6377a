/*
 * Makes the water and the foam on it. Build hangs one large patch on the camera's carrier, while
 * Shallows and Waves attach to the node they are given and so stay with the land. The foam layers
 * lie between .1 and .7 above the water, each at its own height, which keeps them from flickering
 * against it or each other.
 */
namespace ParcelLane.Content;

/// <summary>The water. It travels with the camera, so it has no edge; what marks it belongs to the islands.</summary>
public static class MapSea
{
    /// <summary>
    /// The ground of the islands is at 0, so the water lies 10 below it. Cliffs, bridge piers and
    /// boats are placed from this value.
    /// </summary>
    public const float Level = -10f;

    /// <summary>
    /// One material serves all the foam, because the alpha is in the colours of the patches.
    /// </summary>
    private static readonly Material Foam = new() { Blend = Blend.Alpha, Unlit = true };

    /// <summary>
    /// The patch is 620 deep around z 370, so it starts at z 60, where the blend is 0, and has
    /// turned white by z 560.
    /// </summary>
    public static MeshView Build(Node cameraCarrier) =>
        cameraCarrier
            .Part(
                "Sea",
                m =>
                    m.Patch(700f, 620f, Color.White)
                        .At(0f, Level, 370f)
                        .Painted(p => Color.Hex(0xB4CCF0).LerpTo(Color.White, (p.Z - 60f) / 500f))
            )
            .Shadowless()
            .Get<MeshView>();

    /// <summary>Pale shallows and surf around some coasts, which ebb and flow.</summary>
    public static void Shallows(Node island, IReadOnlyList<Coast> coasts, object variant)
    {
        // Fills the whole widened outline and not just a band; the land standing in it hides the
        // middle.
        void Ring(MeshBuilder m, float reach, float height, float alpha)
        {
            foreach (var coast in coasts)
                m.Patch(coast.Outline(reach), Color.Hex(0xDFFFFA).WithAlpha(alpha)).At(0f, Level + height, 0f);
        }

        island
            .Part(
                "Shallows",
                m =>
                {
                    // The smaller outline lies over the larger one, so near the coast both add up:
                    // .18 over .11 covers about .27.
                    Ring(m, 17f, .2f, .11f);
                    Ring(m, 11f, .4f, .18f);
                },
                variant
            )
            .Shadowless()
            .Drawn(Foam);
        // A node of its own, so that the surf sways while the shallows keep still.
        island
            .Part("Surf", m => Ring(m, 6.4f, .7f, .7f), variant)
            .Shadowless()
            .Drawn(Foam)
            .Swaying(new Vector3(.7f, 0f, .5f), 3.5f);
    }

    /// <summary>Little crests over a stretch of the map; the islands hide those that fall on land.</summary>
    public static void Waves(Node island, int seed, float from, float to) =>
        island
            .Part(
                "Waves",
                m =>
                {
                    // The seed fixes the size and place of the crests and, through its remainder
                    // by 3, the pace of the sway. A stretch of 100 units gets 39 crests, and one
                    // whose end is not beyond its start gets none.
                    var dice = new Dice(seed);
                    for (var z = from; z < to; z += 2.6f)
                        m.Patch(
                                [
                                    (-4f, .7f),
                                    (-2f, -.5f),
                                    (0f, .1f),
                                    (2f, -.5f),
                                    (4f, .7f),
                                    (2f, .4f),
                                    (0f, 1.3f),
                                    (-2f, .4f),
                                ],
                                Color.White.WithAlpha(.42f)
                            )
                            .Scaled(dice.Range(.6f, 1.2f))
                            .At(dice.Range(-150f, 150f), Level + .1f, z);
                },
                (seed, from, to)
            )
            .Shadowless()
            .Drawn(Foam)
            .Swaying(new Vector3(2.5f, 0f, 0f), 5f + seed % 3);
}
