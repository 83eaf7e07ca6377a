/*
 * Draws the town in layers that StreetPicture stacks and slides. Street paints a whole still
 * screen, from sky to grass, while Tile makes strips one screen wide that are set side by side.
 * Tower, House, Cloud, Tree and Flowers supply the shapes of the strips, painted in the order in
 * which they come. The strips are drawn to meet the bands of Street, so a height changed in one
 * may need a change in the other.
 */
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

/// <summary>The town of the key picture. All but the backdrop are tiles a screen wide, with nothing across their edges.</summary>
public static class StreetArt
{
    /// <summary>
    /// Also the ground line: houses and trees end at this y, the lower edge of their tile.
    /// </summary>
    private const float HouseTile = 560f;
    private const float Storey = 104f;

    public static readonly Sprite Backdrop = Street("Backdrop", new Swatch(Blue.Top, Sky.Lighter(0.5f).Top));
    /// <summary>
    /// Has the same bands as Backdrop under another sky, so one can take the other's place without
    /// a shift in the picture.
    /// </summary>
    public static readonly Sprite Dawn = Street(
        "Dawn",
        new Swatch(Orange.Lighter(0.25f).Top, Yellow.Lighter(0.55f).Top)
    );

    public static readonly Sprite Clouds = Tile(
        "Clouds",
        600f,
        [Cloud(150, 90, 1f), Cloud(900, 130, 0.75f), Cloud(850, 520, 1.15f), Cloud(110, 480, 0.6f)]
    );

    public static readonly Sprite Skyline = Tile(
        "Skyline",
        700f,
        [.. ((float[])[520, 640, 450, 580, 680, 490]).SelectMany((height, i) => Tower(6 + i * 180, height))]
    );

    /// <summary>
    /// A roof reaches from 8 left of the given x to 234 right of it: the house at 838 ends at 1072,
    /// inside the tile. The trees come last and so stand in front.
    /// </summary>
    public static readonly Sprite Houses = Tile(
        "Houses",
        HouseTile,
        [
            .. House(14, 3, Purple, Yellow),
            .. House(262, 2, Yellow, Red),
            .. House(590, 3, Green, Orange),
            .. House(838, 1, Pink, Blue),
            .. Tree(536, 1f),
            .. Tree(258, 0.62f),
            .. Tree(832, 0.72f),
        ]
    );

    /// <summary>
    /// Steps of 270 and 180 divide 1080, so the pattern carries on across the seam. The tile fills
    /// the lowest 600 of the screen, so y 226 here is 1546 on the Backdrop, and the red blocks lie
    /// exactly on its white kerb.
    /// </summary>
    public static readonly Sprite Roadside = Tile(
        "Roadside",
        600f,
        [
            .. Enumerable.Range(0, 4).Select(i => Fill(Rect(60 + i * 270, 72, 150, 14, 7), White)),
            .. Enumerable.Range(0, 6).Select(i => Fill(Rect(45 + i * 180, 226, 90, 32), Red)),
            .. Flowers(),
        ]
    );

    /// <summary>
    /// The road ends at 1554 and the grass starts at 1570; the white kerb, painted last from 1546
    /// to 1578, closes that gap.
    /// </summary>
    private static VectorSprite Street(string name, Swatch sky) =>
        new VectorSprite(
            name,
            Screen.Size,
            Fill(Rect(0, 0, 1080, 1210), sky),
            Fill(Rect(0, 1200, 1080, 60), Silver),
            Fill(Rect(0, 1254, 1080, 300), new Swatch(Slate.Bottom, Steel.Bottom)),
            Fill(Rect(0, 1274, 1080, 8) + Rect(0, 1520, 1080, 8), Yellow.Top),
            Fill(Rect(0, 1570, 1080, 350), new Swatch(Grass.Top, Green.Bottom)),
            Fill(Rect(0, 1570, 1080, 22), Pine.WithAlpha(0.5f)),
            Fill(Rect(0, 1546, 1080, 32), White)
        );

    private static Sprite Tile(string name, float height, VectorLayer[] layers) =>
        new VectorSprite(name, new Vector2(Screen.Width, height), layers);

    /// <summary>
    /// Scales first, then moves. The other way round the position would shrink too: the tree at
    /// scale 0.62 would stand at about 347 instead of on the ground at 560.
    /// </summary>
    private static Matrix3x2 Put(float x, float y, float scale) =>
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y);

    /// <summary>
    /// The shape is 260 wide about x, so x must keep at least 130 times the scale from both edges:
    /// 110 at scale 0.6 leaves 32.
    /// </summary>
    private static VectorLayer Cloud(float x, float y, float scale) =>
        Fill(
            Rect(-130, 0, 260, 60, 30) + Circle(-45, 4, 48) + Circle(30, -6, 62),
            new Swatch(Color.White, Ice.Middle)
        ) with
        {
            Transform = Put(x, y, scale),
        };

    private static IEnumerable<VectorLayer> Tower(float x, float height)
    {
        var top = 700f - height;
        yield return Fill(
            Rect(x, top + 18, 168, height, 12) + Rect(x + 30, top, 70, 30, 6),
            Sky.Mixed(Purple, 0.22f).Lighter(0.15f)
        );
        // The tallest tower has its top at 60 and gets eight rows of windows; the lowest has its
        // top at 250 and gets five.
        for (var y = top + 52; y < 600f; y += 62f)
            yield return Fill(
                Rect(x + 24, y, 28, 36, 5) + Rect(x + 70, y, 28, 36, 5) + Rect(x + 116, y, 28, 36, 5),
                Color.White.WithAlpha(0.4f)
            );
    }

    private static IEnumerable<VectorLayer> House(float x, int storeys, Swatch wall, Swatch awning)
    {
        const float Shop = HouseTile - 140f;
        // Three storeys give 420 - 312 - 20 = 88, and the chimney reaches up to 38. A fourth would
        // put the roof at -16, above the tile.
        var top = Shop - storeys * Storey - 20f;
        yield return Fill(Rect(x + 140, top - 50, 48, 44, 6), Steel);
        yield return Fill(Rect(x, top, 226, HouseTile - top), wall);
        yield return Fill(Rect(x + 204, top, 22, HouseTile - top) + Rect(x, top, 226, 22), Ink.WithAlpha(0.14f));
        yield return Fill(Rect(x - 8, top - 18, 242, 28, 9), White);
        // Gives one row per storey: from a top of 88 the rows are 124, 228 and 332, from 296 just
        // 332. The inner loop makes two columns, at x + 30 and x + 124.
        for (var y = top + 36; y < Shop - 40f; y += Storey)
        for (var left = x + 30; left < x + 170; left += 94f)
        {
            yield return Fill(Rect(left, y, 62, 72, 9) + Rect(left - 6, y + 64, 74, 12, 5), White);
            yield return Fill(Rect(left + 8, y + 8, 46, 54, 5), new Swatch(Glass.Bottom, Navy.Top));
        }

        yield return Fill(Rect(x, Shop, 226, 140), Cream);
        yield return Fill(Rect(x + 18, Shop + 40, 116, 76, 7), Glass);
        yield return Fill(Rect(x + 150, Shop + 40, 58, 100, 5), Wood);
        for (var stripe = 0; stripe < 6; stripe++)
            yield return Fill(
                Rect(x - 4 + stripe * 39, Shop - 4, 39, 36) + Circle(x + 15.5f + stripe * 39, Shop + 32, 19.5f),
                stripe % 2 == 0 ? awning : White
            );
    }

    private static IEnumerable<VectorLayer> Tree(float x, float scale) =>
        (
            (VectorLayer[])
                [
                    Fill(Rect(-10, -110, 20, 110, 4), Wood),
                    Fill(
                        Circle(-34, -130, 48) + Circle(34, -134, 50) + Circle(0, -192, 58),
                        new Swatch(Lime.Middle, Pine.Bottom)
                    ),
                    Fill(Circle(-18, -208, 18) + Circle(-48, -142, 11), Lime.WithAlpha(0.7f)),
                ]
        ).Select(layer => layer with { Transform = Put(x, HouseTile, scale) });

    private static IEnumerable<VectorLayer> Flowers()
    {
        var dice = new Dice(7);
        for (var i = 0; i < 26; i++)
        {
            var (x, y) = (30f + i * 40f, dice.Range(300f, 580f));
            yield return Stroke("M0 0V-20M-8 0L-16 -14M8 0L16 -14", Pine.WithAlpha(0.6f), 6) with
            {
                Transform = Put(x, y, 1f),
            };
            // Nine of the 26 tufts get past this, i = 0, 3 and so on to 24: the five even ones
            // bear white flowers, the four odd ones pink.
            if (i % 3 != 0)
                continue;
            yield return Fill(Star(x, y - 28, 12, 7), i % 2 == 0 ? White.Top : Pink.Top, 4);
            yield return Fill(Circle(x, y - 28, 6), Yellow);
        }
    }
}
