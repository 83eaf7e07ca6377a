/*
 * Builds the emoji stickers as vector art when the type is first used. Each is a stack of SVG path
 * layers in a square about 100 units wide, with y growing downward and later layers painted over
 * earlier ones. Face supplies the head and Parcel the carton, and Sticker turns the layers into a
 * sprite. PoolRig hands the three lists to the emoji pool.
 */
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

/// <summary>The pictures in the emoji bubbles.</summary>
public static class Emoji
{
    /// <summary>
    /// Must stay above Happy: static fields are initialised in textual order, and Happy copies this
    /// value into index 9, so further down it would still be unset.
    /// </summary>
    public static readonly Sprite Alert = Sticker(
        "Alert",
        Fill(Star(50, 49, 42, 33, tips: 10), Yellow, 1),
        Fill("M42 27Q50 20 58 27L54 54Q50 58 46 54z" + Circle(50, 68, 7), Red)
    );

    /// <summary>The alert mark stands at <see cref="UI_Emoji_ObjectPool.AlertIndex"/>.</summary>
    public static readonly IReadOnlyList<Sprite> Happy =
    [
        Face("Smile", Yellow, [Cheeks, Eyes, Line("M33 60Q50 77 67 60")]),
        Face("Laugh", Yellow, [Cheeks, Line("M27 44Q35 32 43 44M57 44Q65 32 73 44"), .. Grin]),
        Face("InLove", Yellow, [Heart(33, 40, 0.4f), Heart(67, 40, 0.4f), .. Cheer]),
        Face("Starstruck", Yellow, [Fill(Star(33, 39, 14, 7) + Star(67, 39, 14, 7), Purple, 1), .. Grin]),
        Face("Wink", Yellow, [Cheeks, Fill(Ellipse(36, 41, 5, 7.5f), Cocoa), Line("M72 36L58 42L72 46"), .. Cheer]),
        Face(
            "Cool",
            Yellow,
            [
                Fill("M14 33H86V39L82 41Q81 55 68 55Q55 55 53 41H47Q45 55 32 55Q19 55 18 41L14 39z", Ink),
                Stroke("M26 46L33 39M61 46L68 39", Sky, 3),
                Line("M38 69Q56 76 68 63"),
            ]
        ),
        Face(
            "Yum",
            Yellow,
            [
                Cheeks,
                Line("M27 43Q35 34 43 43M57 43Q65 34 73 43"),
                Fill("M50 68L66 63Q72 78 62 80Q53 82 50 68z", Red),
                Line("M31 59Q50 76 69 59"),
            ]
        ),
        Face(
            "Kiss",
            Yellow,
            [
                Cheeks,
                Line("M27 41Q35 48 43 41M57 41Q65 48 73 41"),
                Line("M45 57Q60 60 49 66Q60 72 45 75"),
                Heart(75, 69, 0.36f),
            ]
        ),
        Face(
            "Rich",
            Yellow,
            [
                Stroke(Dollar(35) + Dollar(65), Green.Bottom, 4),
                Fill("M29 58H71Q68 74 50 74Q32 74 29 58z", Cocoa),
                Fill(Rect(40, 64, 20, 23, 7), Cash),
                Stroke("M50 69V79", Cash.Darker(), 3),
            ]
        ),
        Alert,
        Sticker("Love", Heart(50, 50, 1f), Stroke("M22 38Q22 29 31 28", Red.Lighter(0.7f), 5)),
        Sticker(
            "ThumbsUp",
            Fill("M33 46Q46 36 47 17Q49 10 56 13Q65 20 59 40H79Q88 42 86 52L81 77Q79 85 70 85H46L33 80z", Yellow),
            Stroke("M70 53H84M69 64H82M67 75H79", Orange.Bottom, 2.5f),
            Fill(Rect(13, 43, 20, 43, 5), Blue)
        ),
    ];

    /// <summary>
    /// In Sobbing the tears come before the eye lines, so the lids stay visible where both start at
    /// y = 45. Furious strokes the mouth's outline and then fills the same rectangle, which covers
    /// the inner half of the stroke. Heartbroken is two halves with the same zigzag edge about ten
    /// units apart, and the gap is the crack.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Unhappy =
    [
        Face(
            "Sad",
            Yellow,
            [
                LowEyes,
                Line("M26 36Q35 35 41 29M74 36Q65 35 59 29"),
                Frown,
                Fill("M73 52Q83 66 73 69Q63 66 73 52z", Water),
            ]
        ),
        Face(
            "Sobbing",
            Yellow,
            [
                Fill("M24 45H37V86Q29 83 24 79zM76 45H63V86Q71 83 76 79z", Water),
                Line("M23 45Q32 37 41 45M59 45Q68 37 77 45"),
                Fill("M40 73Q40 55 50 55Q60 55 60 73Q50 77 40 73z", Cocoa),
            ]
        ),
        Face("Cross", Orange, [LowEyes, AngryBrows, Frown]),
        Face(
            "Furious",
            Red,
            [
                LowEyes,
                AngryBrows,
                Line(Rect(33, 62, 34, 13, 6)),
                Fill(Rect(33, 62, 34, 13, 6), White),
                Stroke("M42 62V75M50 62V75M58 62V75", Cocoa, 2),
            ]
        ),
        Face(
            "Unimpressed",
            Yellow,
            [Fill(Circle(38, 45, 5) + Circle(69, 45, 5), Cocoa), Line("M26 41H43M57 41H74M37 69L63 65")]
        ),
        Sticker(
            "Heartbroken",
            Fill("M46 85Q9 60 9 38A19 19 0 0 1 45 29L38 43L50 54L41 67z", Red),
            Fill("M55 85L51 68L60 54L48 42L55 29A19 19 0 0 1 91 38Q91 60 55 85z", Red)
        ),
    ];

    public static readonly IReadOnlyList<Sprite> NoDelivery =
    [
        Face(
            "Shocked",
            Yellow,
            [
                Fill(Circle(35, 41, 11) + Circle(65, 41, 11), White),
                Fill(Circle(35, 41, 4.5f) + Circle(65, 41, 4.5f) + Ellipse(50, 69, 8, 10), Cocoa),
            ]
        ),
        Parcel("NoParcel", Stroke("M58 57L84 83M84 57L58 83", Red, 10)),
        Parcel("WhereIsMyParcel", Stroke("M63 51Q64 40 75 41Q88 46 79 57Q73 61 73 68M73 83V83.5", Blue, 9)),
    ];

    /// <summary>
    /// A property, like the features below, so it is worked out when a list above asks for it. A
    /// static field down here would still be unset while those lists are built.
    /// </summary>
    private static Swatch Cocoa => Brown.Darker(0.45f);
    private static VectorLayer Eyes => Fill(Ellipse(36, 41, 5, 7.5f) + Ellipse(64, 41, 5, 7.5f), Cocoa);
    /// <summary>
    /// Their tops are at y = 48 - 6 = 42, which leaves room for AngryBrows; the tops of Eyes, at
    /// 33.5, would run into them.
    /// </summary>
    private static VectorLayer LowEyes => Fill(Ellipse(36, 48, 4.5f, 6) + Ellipse(64, 48, 4.5f, 6), Cocoa);
    /// <summary>
    /// Partly transparent, so the skin shows through. Faces list it first, so that the other
    /// features are painted over it.
    /// </summary>
    private static VectorLayer Cheeks =>
        Fill(Ellipse(23, 55, 7.5f, 5) + Ellipse(77, 55, 7.5f, 5), Red.WithAlpha(0.45f));
    /// <summary>
    /// The control point at y = 60 lies above the ends at 72, so the curve arches up, to y = 66 in
    /// the middle.
    /// </summary>
    private static VectorLayer Frown => Line("M37 72Q50 60 63 72");
    private static VectorLayer AngryBrows => Line("M25 33L43 42M75 33L57 42");

    /// <summary>
    /// The dark mouth comes first, since teeth and tongue are painted inside it.
    /// </summary>
    private static VectorLayer[] Grin =>
        [
            Fill("M27 55H73Q71 80 50 80Q29 80 27 55z", Cocoa, 1),
            Fill("M30 57H70L68 63H32z", Color.White),
            Fill("M38 76Q50 66 62 76Q50 82 38 76z", Red),
        ];

    private static VectorLayer[] Cheer =>
        [Fill("M34 60Q50 64 66 60Q64 79 50 79Q36 79 34 60z", Cocoa, 1), Fill("M41 75Q50 66 59 75Q50 81 41 75z", Red)];

    /// <summary>
    /// Features go last, because the skin disc would cover whatever came before it.
    /// </summary>
    private static VectorSprite Face(string name, Swatch skin, VectorLayer[] features) =>
        Sticker(
            name,
            [Fill(Circle(50, 49, 41), skin), Stroke("M24 26Q31 17 42 15", skin.Lighter(0.65f), 4), .. features]
        );

    /// <summary>
    /// The mark goes in twice: first a copy in Ink that is 7 wider, then the mark itself, which
    /// leaves a dark rim of 3.5 on each side. A cross 10 wide lies on a copy 17 wide.
    /// </summary>
    private static VectorSprite Parcel(string name, VectorLayer mark) =>
        Sticker(
            name,
            Fill(Rect(12, 20, 58, 54, 5), Cardboard),
            Fill(Rect(35, 20, 12, 22), Cream),
            mark with
            {
                Stroke = Ink.Top,
                StrokeWidth = mark.StrokeWidth + 7f,
            },
            mark
        );

    private static VectorLayer Line(string path) => Stroke(path, Cocoa, 5);

    /// <summary>
    /// The path is drawn round the origin, so it is scaled first and moved second. In the reverse
    /// order the position would shrink too: Heart(33, 40, 0.4f) would land at (13.2, 16).
    /// </summary>
    private static VectorLayer Heart(float x, float y, float scale) =>
        Fill("M0 35Q-39 9 -39 -13A20 20 0 0 1 0 -21A20 20 0 0 1 39 -13Q39 9 0 35z", Red) with
        {
            Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y),
        };

    /// <summary>
    /// Lower-case path commands are relative, so only the two starting points depend on x.
    /// Dollar(35) starts its curve at (41, 33) and its bar at (35, 26).
    /// </summary>
    private static string Dollar(int x) => $"M{x + 6} 33q-13 -6 -13 2q0 3 7 4q7 1 7 5q0 7 -14 1M{x} 26v26";
}
