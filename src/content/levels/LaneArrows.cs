/*
 * Puts an arrow ahead of each bend's first arc, and another ahead of the arc that turns back if
 * the leg between them is long enough. Build gives each spot an ArrowGenerator with one of two
 * templates that all levels share. Marker makes both from one right-hand shape, mirrored for the
 * left.
 */
namespace ParcelLane.Content;

/// <summary>The arrows on the road that announce each turn of a bend.</summary>
internal static class LaneArrows
{
    /// <summary>
    /// In lane points, which lie one unit apart.
    /// </summary>
    private const int Warning = 4;

    // A shorter leg has no room for an arrow of its own.
    private const int ShortestLeg = 6;

    private static readonly Template Right = Marker(1f);
    private static readonly Template Left = Marker(-1f);

    public static void Build(Node folder, LevelFile file, LevelLane lane)
    {
        void Add(int at, int turn) =>
            folder
                .Child("Arrow")
                .At(lane[at])
                .Turned(0f, lane.Yaw(at), 0f)
                .With(new ArrowGenerator { uiPrefab = turn > 0 ? Right : Left, addedY = -0.03f });

        // A bend from 100 to 140 by 45 degrees has arcs of 10, so its arrows stand at 96 and, the
        // leg being 20 long, at 126. The second gets the negated turn because the road swings
        // back.
        foreach (var bend in file.Bends)
        {
            Add(bend.From - Warning, bend.Turn);
            if (bend.To - bend.From - 2 * bend.ArcLength >= ShortestLeg)
                Add(bend.To - bend.ArcLength - Warning, -bend.Turn);
        }
    }

    /// <summary>
    /// The side is the scale along x: 1 keeps the shape, -1 mirrors it.
    /// </summary>
    private static Template Marker(float side) =>
        new(() =>
        {
            var marker = new Node("prefabArrow");
            marker
                .Part(
                    "Paint",
                    m =>
                        m.Group(() =>
                            {
                                // The stem runs ahead, then bends towards +x.
                                m.Patch(
                                    [
                                        (-.3f, -2.2f),
                                        (-.3f, -.2f),
                                        (-.15f, .35f),
                                        (.5f, 1.1f),
                                        (.95f, .68f),
                                        (.38f, .02f),
                                        (.3f, -.3f),
                                        (.3f, -2.2f),
                                    ],
                                    Palette.Yellow.Top
                                );
                                // Lifted a hair, because the head overlaps the stem's end and
                                // faces at one height would flicker.
                                m.Patch([(.02f, 1.5f), (1.6f, 1.85f), (1.4f, .25f)], Palette.Yellow.Top)
                                    .At(0, .003f, 0);
                            })
                            .Scaled(side, 1, 1)
                            .Glowing(.5f),
                    side
                )
                .Shadowless();
            return marker;
        });
}
