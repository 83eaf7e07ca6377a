/*
 * Draws the shared icons as stacks of vector layers, each built once when the class is first used
 * and then kept as a sprite. Shapes are laid out on a square of about 100 units, with y growing
 * downwards, and most are centred near (50, 49). Layers are painted in the order given, so a later
 * one covers what lies beneath, and several icons rely on that to hide ends and edges. Paths
 * joined with + form one layer and share its colour. No icon reads another, but some repeat
 * another's coordinates on purpose and have to change together.
 */
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

/// <summary>The icons that many screens share.</summary>
public static class Icons
{
    public static readonly Sprite Coin = Sticker(
        "Coin",
        Fill(Circle(50, 49, 40), Gold),
        Fill(Circle(50, 49, 29), Orange.Mixed(Gold, 0.5f)),
        Fill(Star(50, 50, 20, 10), Yellow.Lighter(0.5f), 2)
    );
    /// <summary>
    /// The back note ends at y 76 and the front one at 67, so 9 units of the darker note show
    /// below.
    /// </summary>
    public static readonly Sprite Bills = Sticker(
        "Bills",
        Fill(Rect(9, 42, 82, 34, 6), Cash.Darker()),
        Fill(Rect(9, 24, 82, 43, 6), Cash),
        Stroke(Rect(17, 31, 66, 29, 4), Cash.Lighter(0.6f), 3),
        Fill(Circle(50, 45.5f, 11), Cash.Lighter(0.7f))
    );
    /// <summary>
    /// The three faces meet at (50, 45). The cream tape follows the lid's edges and folds down the
    /// right face at (73, 35) and (63, 39), both on the edge between them, so moving a lid corner
    /// means moving the tape.
    /// </summary>
    public static readonly Sprite Box = Sticker(
        "Box",
        Fill("M14 29L50 45V88L14 70z", Cardboard),
        Fill("M86 29L50 45V88L86 70z", Cardboard.Darker(0.2f)),
        Fill("M50 12L86 29L50 45L14 29z", Cardboard.Lighter(0.35f)),
        Fill("M27 23L37 18L73 35V52L63 57V39z", Cream)
    );
    public static readonly Sprite GoldStar = Sticker(
        "GoldStar",
        Fill(Star(50, 52, 39, 20), Gold.Bottom, 3),
        Fill(Star(50, 51, 35, 18), Yellow),
        Fill("M50 20L57 40L50 50L43 40z", Yellow.Lighter(0.6f))
    );
    /// <summary>
    /// Has the same outline as the lowest layer of GoldStar, so one can take the other's place
    /// without a shift.
    /// </summary>
    public static readonly Sprite EmptyStar = Sticker("EmptyStar", Fill(Star(50, 52, 39, 20), Slate.Top, 3));
    public static readonly Sprite Play = Sticker("Play", Fill("M31 20L79 49L31 78z", Color.White, 5));
    public static readonly Sprite Video = Sticker(
        "Video",
        Fill(Rect(10, 19, 80, 60, 14), White),
        Fill("M42 37L63 49L42 61z", Red, 4)
    );
    /// <summary>
    /// The arc's first flag picks the long way round, about 290 degrees; with 0 it would draw just
    /// the short gap that the arrowhead sits in.
    /// </summary>
    public static readonly Sprite Retry = Sticker(
        "Retry",
        Stroke("M76 60A28 28 0 1 1 66 29", White, 14),
        Fill("M84 15V45H54z", Color.White, 2)
    );
    public static readonly Sprite Close = Sticker("Close", Stroke("M28 27L72 71M72 27L28 71", White, 16));
    public static readonly Sprite Check = Sticker("Check", Stroke("M21 52L41 72L79 28", White, 17));
    public static readonly Sprite Plus = Sticker("Plus", Stroke("M50 22V76M23 49H77", White, 18));
    public static readonly Sprite Next = Sticker("Next", Fill("M16 39H48V20L84 49L48 78V59H16z", Color.White, 3));
    /// <summary>
    /// Next in a mirror: each x is 100 minus the one there, so 16 becomes 84 and 48 becomes 52.
    /// </summary>
    public static readonly Sprite Back = Sticker("Back", Fill("M84 39H52V20L16 49L52 78V59H84z", Color.White, 3));
    public static readonly Sprite Upgrade = Sticker("Upgrade", Fill("M50 14L82 50H63V82H37V50H18z", Lime, 3));
    /// <summary>
    /// Each bar is centred on (50, 49), the point it turns about, and is 78 long, so it sticks out
    /// 9 units at both ends of the circle of radius 30. Four bars, 45 degrees apart, thus give
    /// eight teeth. Moving the centre means changing the bar, the rotation and both circles.
    /// </summary>
    public static readonly Sprite Gear = Sticker(
        "Gear",
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    Fill(Rect(41, 10, 18, 78, 5), White.Middle) with
                    {
                        Transform = Matrix3x2.CreateRotation(i * MathF.PI / 4f, new Vector2(50, 49)),
                    }
                ),
            Fill(Circle(50, 49, 30), White.Middle),
            Fill(Circle(50, 49, 13), Ink),
        ]
    );
    /// <summary>
    /// The shackle comes first because its ends reach y 46, and the body, which starts at 43, has
    /// to cover them.
    /// </summary>
    public static readonly Sprite Lock = Sticker(
        "Lock",
        Stroke("M33 46V33A17 17 0 0 1 67 33V46", Silver, 10),
        Fill(Rect(20, 43, 60, 44, 10), Gold),
        Fill(Circle(50, 60, 7) + Rect(47, 61, 6, 15, 3), Brown)
    );
    /// <summary>
    /// Fingers and palm are one white path, and neighbouring fingers overlap by 2 units, so only
    /// the three short strokes where they meet tell them apart.
    /// </summary>
    public static readonly Sprite Hand = Sticker(
        "Hand",
        Fill(
            Rect(33, 9, 17, 56, 8.5f)
                + Rect(48, 36, 14, 30, 7)
                + Rect(60, 40, 13, 28, 6.5f)
                + Rect(71, 45, 12, 25, 6)
                + "M33 55H83V68Q83 88 64 88H52Q42 88 35 79L17 58Q14 49 24 49L33 58z",
            White
        ),
        Stroke("M50 44V54M61.5 46V56M72.5 50V58", Silver.Bottom, 2.5f)
    );
    /// <summary>
    /// The white cloth holds four columns of 16 by three rows of 15, and the six dark squares take
    /// every other cell.
    /// </summary>
    public static readonly Sprite Flag = Sticker(
        "Flag",
        Stroke("M19 14V86", Wood, 7),
        Fill(Rect(23, 15, 64, 45, 3), White),
        Fill(
            Rect(23, 15, 16, 15)
                + Rect(55, 15, 16, 15)
                + Rect(39, 30, 16, 15)
                + Rect(71, 30, 16, 15)
                + Rect(23, 45, 16, 15)
                + Rect(55, 45, 16, 15),
            Slate
        )
    );
    public static readonly Sprite Trophy = Sticker(
        "Trophy",
        Stroke("M28 23H14Q13 47 34 49M72 23H86Q87 47 66 49", Gold.Bottom, 6),
        Fill(Rect(44, 55, 12, 22), Gold.Bottom),
        Fill("M26 12H74V35Q74 62 50 62Q26 62 26 35z", Gold),
        Fill(Rect(29, 74, 42, 14, 4), Wood),
        Fill(Star(50, 35, 13, 6), Cream)
    );
    public static readonly Sprite Warehouse = Sticker(
        "Warehouse",
        Fill("M16 40L50 20L84 40V85H16z", Cream),
        Stroke("M12 41L50 18L88 41", Red, 10),
        Fill(Rect(30, 49, 40, 36, 3), Blue),
        Stroke("M33 58H67M33 67H67M33 76H67", Sky, 3)
    );
    /// <summary>
    /// The pin's head is an exact half circle: its ends, x 31 and 69, are 38 apart, twice the
    /// radius of 19.
    /// </summary>
    public static readonly Sprite Map = Sticker(
        "Map",
        Fill("M11 36L37 28L63 36L89 28V78L63 86L37 78L11 86z", Grass),
        Fill("M37 28L63 36V86L37 78z", Green.Darker(0.1f)),
        Fill("M50 66Q31 42 31 29A19 19 0 0 1 69 29Q69 42 50 66z", Red),
        Fill(Circle(50, 29, 8), White)
    );
    /// <summary>
    /// The body reaches down to y 68 and the wheels up to 60, so it must follow them to hide their
    /// tops.
    /// </summary>
    public static readonly Sprite Scooter = Sticker(
        "Scooter",
        Fill(Circle(25, 73, 13) + Circle(77, 73, 13), Slate),
        Fill(Circle(25, 73, 5) + Circle(77, 73, 5), White),
        Stroke("M58 21H68L76 62", Silver, 6),
        Fill("M10 68Q10 49 29 49H45L49 62H60L66 35H76L80 56Q90 59 91 68z", Red),
        Fill(Rect(13, 23, 28, 23, 3), Cardboard),
        Fill(Rect(24, 23, 6, 10), Cream)
    );
    /// <summary>
    /// The brim spans y 44 to 53 and covers the cap's straight lower edge at 50.
    /// </summary>
    public static readonly Sprite Driver = Sticker(
        "Driver",
        Fill(Circle(50, 56, 31), Skins[0]),
        Fill("M15 50A35 38 0 0 1 85 50z", Blue),
        Fill(Rect(11, 44, 78, 9, 4), Navy),
        Fill(Rect(44, 12, 12, 32), White),
        Fill(Ellipse(38, 63, 3.5f, 4.5f) + Ellipse(62, 63, 3.5f, 4.5f), Ink),
        Stroke("M43 74Q50 80 57 74", Brown, 3)
    );
    public static readonly Sprite Person = Sticker(
        "Person",
        Fill("M19 85Q19 55 50 55Q81 55 81 85z", Sky),
        Fill(Circle(50, 32, 20), Skins[0])
    );
    public static readonly Sprite Clock = Sticker(
        "Clock",
        Fill(Circle(50, 49, 39), Blue),
        Fill(Circle(50, 49, 30), White),
        Stroke("M50 29V50L64 58", Ink, 6)
    );
    /// <summary>
    /// The hole belongs to the same path as the bow, since a layer of its own could only paint over
    /// the gold. The shaft starts about 16 units from the bow's centre, inside its radius of 22 but
    /// clear of the hole.
    /// </summary>
    public static readonly Sprite Key = Sticker(
        "Key",
        Stroke("M44 54L80 18M72 27L83 38M60 39L69 48", Gold, 10),
        Fill(Circle(33, 65, 22) + Hole(30, 68, 8), Gold)
    );
    /// <summary>
    /// The ribbon runs from y 31, the lid's top, to 87, the box's bottom, so it is painted after
    /// both.
    /// </summary>
    public static readonly Sprite Gift = Sticker(
        "Gift",
        Stroke("M50 30Q26 4 26 22Q27 30 50 30Q74 4 74 22Q73 30 50 30", Yellow, 7),
        Fill(Rect(18, 45, 64, 42, 5), Red),
        Fill(Rect(12, 31, 76, 18, 5), Red.Lighter(0.15f)),
        Fill(Rect(43, 31, 14, 56), Yellow)
    );
    public static readonly Sprite Bolt = Sticker("Bolt", Fill("M60 11L23 55H45L39 87L77 41H54z", Yellow, 2));
    public static readonly Sprite Shield = Sticker(
        "Shield",
        Fill("M50 10Q66 21 84 21Q86 70 50 89Q14 70 16 21Q34 21 50 10z", Sky),
        Fill("M50 21Q62 28 74 30Q73 63 50 77z", Blue)
    );
    public static readonly Sprite Heart = Sticker(
        "Heart",
        Fill("M50 85Q11 59 11 37A20 20 0 0 1 50 29A20 20 0 0 1 89 37Q89 59 50 85z", Red),
        Stroke("M22 37Q22 28 31 27", Red.Lighter(0.7f), 5)
    );
    /// <summary>
    /// The second row is the first moved down by 21, for the tick and the line alike.
    /// </summary>
    public static readonly Sprite Tasks = Sticker(
        "Tasks",
        Fill(Rect(18, 16, 64, 72, 8), Wood),
        Fill(Rect(25, 24, 50, 57, 3), White),
        Fill(Rect(37, 10, 26, 16, 5), Steel),
        Stroke("M31 42L36 47L44 37M31 63L36 68L44 58", Green.Bottom, 5),
        Stroke("M52 43H68M52 64H68", Steel, 5)
    );
    public static readonly Sprite Speaker = Sticker(
        "Speaker",
        Fill("M14 38H29L49 20V78L29 60H14z", Color.White, 2),
        Stroke("M63 37Q71 49 63 61M75 26Q92 49 75 72", White, 7)
    );
    /// <summary>
    /// Repeats the body of Speaker exactly, so that only the waves and the cross differ when the
    /// two are swapped.
    /// </summary>
    public static readonly Sprite Muted = Sticker(
        "Muted",
        Fill("M14 38H29L49 20V78L29 60H14z", Color.White, 2),
        Stroke("M62 37L84 61M84 37L62 61", Red, 8)
    );
    /// <summary>
    /// The pips sit 17 units either side of the die's centre, (50, 49).
    /// </summary>
    public static readonly Sprite Dice = Sticker(
        "Dice",
        Fill(Rect(14, 13, 72, 72, 16), White),
        Fill(Circle(33, 32, 7) + Circle(67, 32, 7) + Circle(50, 49, 7) + Circle(33, 66, 7) + Circle(67, 66, 7), Red)
    );
}
