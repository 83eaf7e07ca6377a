/*
 * Draws the pictures for the reward screens as vector sprites, in coordinates that run from 0 to
 * 100 with y growing downwards. Each sprite is a list of filled or stroked layers, painted in
 * order, so a later layer covers an earlier one. The fields are drawn once and shared, whereas
 * Medal draws a new sprite for each call. ChestBody and CoinStack return layers to be spread into
 * the lists of the chests and the coins.
 */
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

public static class RewardIcons
{
    /// <summary>
    /// The lower edge is at y 50, where ChestBody(50) begins in ClosedChest; change the two
    /// together.
    /// </summary>
    private const string Lid = "M10 50V40Q10 18 32 18H68Q90 18 90 40V50z";
    /// <summary>
    /// Three separate strokes: the shaft from (44, 54) to (80, 18), and two short teeth across its
    /// end.
    /// </summary>
    private const string KeyBlade = "M44 54L80 18M72 27L83 38M60 39L69 48";

    /// <summary>
    /// The order matters from the body to the lock. The gold rim from y 45 to 53 hides the seam
    /// between lid and body at 50, and the lock covers the rim. The brown plate is 1.5 larger than
    /// the gold one on each side, which leaves an outline.
    /// </summary>
    public static readonly Sprite ClosedChest = Sticker(
        "ClosedChest",
        [
            .. ChestBody(50f),
            Fill(Lid, Red),
            Stroke("M16 29H84M12 39H88", Red.Darker(0.3f), 1.4f),
            Fill("M34 21H66V24H34z", Red.Lighter(0.55f)),
            Fill("M20 50V38Q20 23 27 18H36Q30 24 30 38V50zM80 50V38Q80 23 73 18H64Q70 24 70 38V50z", Gold),
            Fill(Rect(8, 45, 84, 8, 3), Gold),
            Fill(Circle(25, 37, 1.7f) + Circle(75, 37, 1.7f), Cream),
            Fill(Rect(38.5f, 39.5f, 23, 26, 7), Brown),
            Fill(Rect(40, 40, 20, 23, 6), Gold.Lighter(0.2f)),
            Fill(Circle(50, 49, 3.8f) + Rect(48.2f, 50, 3.6f, 8, 1.5f), Ink),
        ]
    );

    /// <summary>
    /// The body starts at 60 instead of 50, which makes room for the raised lid and the yellow
    /// glow. The gold rim from 57 to 64 comes after the body, to hide where the two meet.
    /// </summary>
    public static readonly Sprite OpenChest = Sticker(
        "OpenChest",
        [
            Fill("M16 52L10 22Q10 11 24 11H76Q90 11 90 22L84 52z", Red),
            Fill("M21 50L16 23Q16 17 25 17H75Q84 17 84 23L79 50z", Red.Darker(0.65f)),
            Fill("M16 48H84L89 60H11z", Yellow.Lighter(0.4f)),
            .. ChestBody(60f),
            Fill(Rect(8, 57, 84, 7, 3), Gold),
            Fill(Rect(42, 58, 16, 13, 5), Gold.Lighter(0.2f)),
        ]
    );

    /// <summary>White, to be coloured by its image.</summary>
    public static readonly Sprite KeyShape = new VectorSprite(
        "KeyShape",
        new Vector2(100f),
        Stroke(KeyBlade, Color.White, 12),
        Fill(Circle(33, 65, 23) + Hole(30, 68, 8), Color.White)
    );

    /// <summary>
    /// The single coin comes last and has the lowest base, so it stands in front of the two stacks.
    /// </summary>
    public static readonly Sprite Coins = Sticker(
        "Coins",
        [.. CoinStack(34, 76, 3), .. CoinStack(66, 72, 5), .. CoinStack(50, 82, 1)]
    );

    /// <summary>
    /// The gold band from y 27 to 35 covers the join of neck and sack at 30, so it has to follow
    /// both.
    /// </summary>
    public static readonly Sprite MoneyBag = Sticker(
        "MoneyBag",
        Fill("M39 30L29 12Q40 17 50 10Q60 17 71 12L61 30z", Purple.Lighter(0.2f)),
        Fill("M38 30H62Q88 50 86 70Q85 88 50 88Q15 88 14 70Q12 50 38 30z", Purple),
        Fill(Rect(34, 27, 32, 8, 4), Gold),
        Fill(Circle(50, 62, 18), Gold),
        Fill(Star(50, 63, 13, 6.5f), Cream, 1)
    );

    /// <summary>
    /// Shapes are path texts, so adding them joins several into one layer, as with the ring and the
    /// slash here. That layer is last so that it crosses the car.
    /// </summary>
    public static readonly Sprite NoCars = Sticker(
        "NoCars",
        Fill(Circle(50, 49, 38), White),
        Fill("M24 62V51L31 48L37 35H63L69 48L76 51V62z", Blue, 2),
        Fill("M40 39H60L64 48H36z", Ice),
        Fill(Rect(27, 61, 11, 9, 3) + Rect(62, 61, 11, 9, 3), Slate),
        Fill(Circle(32, 56, 3.5f) + Circle(68, 56, 3.5f), Yellow),
        Stroke(Circle(50, 49, 36) + "M25 24L75 74", Red, 7)
    );

    /// <summary>
    /// The cross and the 2 are strokes rather than text, so the badge needs neither a font nor a
    /// translation.
    /// </summary>
    public static readonly Sprite Double = Sticker(
        "Double",
        Fill(Star(50, 49, 40, 33, 12), Pink, 1),
        Stroke("M26 43L42 60M42 43L26 60", White, 6.5f),
        Stroke("M52 41Q53 32 62 32Q72 33 71 42Q70 49 52 64H73", White, 7.5f)
    );

    /// <summary>The coloured segments and the bulbs of a prize wheel.</summary>
    public static readonly Sprite Wheel = new VectorSprite(
        "Wheel",
        new Vector2(100f),
        [
            Fill(Circle(50, 50, 49.5f), Ink.Top),
            Fill(Circle(50, 50, 47.3f), Gold),
            Fill(Circle(50, 50, 41), Ink.Top),
            .. Enumerable
                .Range(0, 12)
                .Select(i =>
                    Fill(
                        Wedge(50, 50, 40, i * 30f, i * 30f + 30f),
                        i % 2 == 0 ? Bright[i * 3 / 2 % Bright.Count] : Cream
                    )
                ),
            .. Enumerable
                .Range(0, 12)
                .Select(i =>
                    Fill(Circle(50 + 44.2f * Maths.Sin(i * 30f), 50 + 44.2f * Maths.Cos(i * 30f), 2.1f), Color.White)
                ),
        ]
    );

    /// <summary>
    /// The tip is at the bottom, (50, 78), so that the pointer aims down into the wheel when it is
    /// placed at the top of the rim.
    /// </summary>
    public static readonly Sprite WheelPointer = Sticker("WheelPointer", Fill("M24 20H76L50 78z", Red, 6));

    /// <summary>
    /// The ribbons come first so that the disc covers their lower ends. The disc, its inner ring
    /// and its star are shades of the one metal, so a new medal needs only a swatch.
    /// </summary>
    public static Sprite Medal(Swatch metal) =>
        Sticker(
            "Medal",
            Fill("M24 9H44L58 44H40z", Blue),
            Fill("M76 9H56L42 44H60z", Red),
            Fill(Circle(50, 61, 27), metal),
            Fill(Circle(50, 61, 20), metal.Darker(0.15f)),
            Fill(Star(50, 62, 15, 7), metal.Lighter(0.6f), 1)
        );

    /// <summary>
    /// The height is 87 - top, which keeps the base at 87 for either chest: a top of 50 gives 37, a
    /// top of 60 gives 27. The upper plank line is fixed at 66, so the top must stay above it. The
    /// straps at x 20 and 70 continue the bands on the closed lid.
    /// </summary>
    private static VectorLayer[] ChestBody(float top) =>
        [
            Fill(Rect(11, top, 78, 87 - top, 5), Wood.Darker(0.12f)),
            Stroke("M13 66H87M13 75H87", Brown, 1.4f),
            Fill(Rect(20, top, 10, 87 - top) + Rect(70, top, 10, 87 - top), Gold),
            Fill(Rect(9, 81, 82, 7, 3), Gold.Bottom),
            Fill(Circle(25, 72, 1.7f) + Circle(75, 72, 1.7f), Cream),
        ];

    /// <summary>
    /// Stacks upwards by 11 for each coin, from the lowest, so that an upper coin covers the one
    /// below. For a bottom of 76, the third coin has its edge at 76 - 22 = 54 and its face at 46.
    /// Zero coins give no layers. The type arguments are written out because a collection
    /// expression has no type of its own to infer from.
    /// </summary>
    private static IEnumerable<VectorLayer> CoinStack(float x, float bottom, int coins) =>
        Enumerable
            .Range(0, coins)
            .SelectMany<int, VectorLayer>(i =>
                [
                    Fill(Ellipse(x, bottom - 11f * i, 21, 9) + Rect(x - 21, bottom - 11f * i - 8, 42, 8), Orange),
                    Fill(Ellipse(x, bottom - 11f * i - 8, 21, 9), Yellow.Top),
                    Fill(Ellipse(x, bottom - 11f * i - 8, 13, 5), Gold.Middle),
                ]
            );
}
