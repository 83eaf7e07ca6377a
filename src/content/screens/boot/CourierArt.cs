/*
 * Draws the courier, his scooter and his load as vector sprites. Layers are painted in list order,
 * so Rider has the scooter under the body and the body under the head. Wheels, parcels, exhaust
 * and shadow are sprites of their own, because StreetPicture places and moves them apart from the
 * rider. Inked and Limb give shapes and lines the same dark outline.
 */
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

/// <summary>The courier of the key picture, seen from the side and riding to the right.</summary>
public static class CourierArt
{
    /// <summary>
    /// Half of it falls outside a shape's path: the wheel's radius of 71 becomes 77, which still
    /// fits its 160 square.
    /// </summary>
    private const float OutlineWidth = 12f;

    public static readonly Sprite Rider = new VectorSprite(
        "Rider",
        new Vector2(640f),
        [.. Scooter(), .. Body(), .. Head()]
    );

    /// <summary>
    /// The circles share the centre of the square, so only the star shows that the wheel turns.
    /// </summary>
    public static readonly Sprite Wheel = new VectorSprite(
        "Wheel",
        new Vector2(160f),
        Inked(Circle(80, 80, 71), Charcoal.Top),
        Inked(Circle(80, 80, 38), White.Top),
        Fill(Star(80, 80, 30, 12), Steel.Top, 2),
        Fill(Circle(80, 80, 8), Ink)
    );

    public static readonly Sprite Shadow = new VectorSprite(
        "Shadow",
        new Vector2(700f, 80f),
        Fill(Ellipse(350, 40, 320, 24), Ink.WithAlpha(0.5f)) with
        {
            Blur = 6f,
        }
    );

    public static readonly Sprite Exhaust = new VectorSprite(
        "Exhaust",
        new Vector2(200f, 120f),
        Fill(
            Circle(178, 78, 15) + Circle(128, 68, 25) + Circle(58, 52, 36) + Circle(30, 70, 24) + Circle(76, 76, 22),
            White
        )
    );

    /// <summary>
    /// StreetPicture takes these in turn, by index modulo the count. They must share one size,
    /// since its stack rises by a fixed step.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Parcels =
    [
        Parcel(Cardboard, Cream),
        Parcel(Cream, Red),
        Parcel(Cardboard, Teal),
    ];

    private static VectorLayer Inked(string path, Swatch swatch) =>
        Fill(path, swatch) with
        {
            StrokeWidth = OutlineWidth,
            Stroke = Ink.Top,
        };

    /// <summary>
    /// An open line has no area to fill and edge, so its outline is a wider ink line painted first.
    /// At width 14 the ink is 26 wide and shows 6 on either side, as much as Inked adds outside a
    /// shape.
    /// </summary>
    private static VectorLayer[] Limb(string path, Swatch swatch, float width) =>
        [Stroke(path, Ink, width + OutlineWidth), Stroke(path, swatch, width)];

    /// <summary>
    /// Some points must agree with other drawings: the fork ends at (520, 545), where StreetPicture
    /// centres the front wheel; the rack runs at y 360 under the parcels; the handlebar ends at
    /// (410, 258), under the hand in Body.
    /// </summary>
    private static VectorLayer[] Scooter() =>
        [
            .. Limb("M18 360H190M70 362L115 425", Silver, 14),
            .. Limb("M520 545L490 440M460 320L442 258H410", Silver, 16),
            .. Limb("M48 548H130", Steel, 20),
            Inked(
                "M60 520Q55 405 170 400H300Q322 400 325 430L335 505H410Q440 500 440 450L432 322Q430 300 452 300Q480 300 490 335L514 455L462 548H300Q280 520 250 520z",
                Red
            ),
            Inked("M446 535Q445 452 520 452Q592 452 604 518Q560 496 520 504Q480 512 468 548z", Red),
            Stroke("M92 462Q108 424 170 422H230M500 470Q545 462 572 484", Red.Lighter(0.55f), 9),
            Fill(Rect(130, 468, 150, 20, 10), Cream),
            Inked(Rect(52, 462, 18, 34, 8), Yellow),
            Inked(Rect(196, 372, 134, 34, 17), Slate),
            Inked("M492 240Q446 240 446 268Q446 296 492 296z", Red),
            Inked(Ellipse(494, 268, 13, 27), Yellow.Lighter(0.4f)),
        ];

    private static VectorLayer[] Body() =>
        [
            .. Limb("M262 356L366 380L370 468", Navy, 48),
            Inked("M342 470H392Q426 474 426 503H342z", White),
            Inked("M214 352Q216 236 268 206H322Q346 270 312 356Q262 372 214 352z", Teal),
            Inked("M262 206Q228 184 196 208Q222 212 214 240Q244 232 264 222z", Yellow),
            .. Limb("M288 248L344 288L400 264", Teal, 36),
            Inked(Circle(414, 258, 20), Skins[0]),
            .. Limb("M268 210Q300 226 330 212", Yellow, 20),
        ];

    private static VectorLayer[] Head() =>
        [
            Inked(Circle(316, 134, 74), Skins[0]),
            Inked("M230 134A86 90 0 0 1 396 96L304 112Q296 172 252 184Q230 168 230 134z", Blue),
            Stroke("M252 104Q268 58 322 50", White, 13),
            .. Limb("M312 110L418 94", Navy, 13),
            Fill(Circle(270, 142, 12), White),
            Fill(Ellipse(338, 142, 7, 11) + Ellipse(372, 138, 6, 10), Ink),
            Fill(Ellipse(320, 168, 14, 9), Pink.WithAlpha(0.7f)),
            Fill("M342 168L372 164Q372 188 357 188Q346 186 342 168z", Brown),
        ];

    private static Sprite Parcel(Swatch paper, Swatch tape) =>
        new VectorSprite(
            "Parcel",
            new Vector2(200f, 120f),
            Inked(Rect(14, 10, 172, 100, 9), paper),
            Fill(Rect(20, 14, 160, 10, 5), paper.Lighter(0.5f).Top),
            Fill("M84 10H116V62L108 55L100 62L92 55L84 62z", tape),
            Fill(Rect(128, 70, 46, 28, 4), Color.White),
            Stroke("M136 79H166M136 89H154", Steel, 4),
            Stroke("M36 96V76M29 83L36 75L43 83", Brown, 4)
        );
}
