/*
 * Draws the shop's decorations as vector sprites, each made once when the class is first used and
 * shared from then on. Layers paint in the order given, so shadows come first and highlights last.
 */
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

/// <summary>The shop window's furniture.</summary>
public static class ShopArt
{
    public static Sprite RedAwning { get; } = Awning(Palette.Red);
    public static Sprite GreenAwning { get; } = Awning(Palette.Pine);

    /// <summary>
    /// The second layer is the side of a drum: a rectangle from 40 to 680, as wide as the ellipse
    /// of radius 320, joins the top at 68 to the base at 108.
    /// </summary>
    public static Sprite Podium { get; } =
        new VectorSprite(
            "Podium",
            new Vector2(720f, 190f),
            Fill(Ellipse(360, 122, 358, 66), Palette.Ink.Top.WithAlpha(0.25f)),
            Fill(Ellipse(360, 108, 320, 62) + Rect(40, 68, 640, 40), Palette.Gold.Darker(0.12f)),
            Fill(Ellipse(360, 68, 320, 62), Palette.Yellow.Top),
            Fill(Ellipse(360, 66, 296, 52), Palette.White),
            Fill(Ellipse(360, 70, 170, 26), Palette.Silver.Bottom.WithAlpha(0.5f))
        );

    /// <summary>White, to be coloured by its image.</summary>
    public static Sprite Twinkle { get; } =
        new VectorSprite("Twinkle", new Vector2(100f), Fill(Star(50, 50, 48, 15, 4), Color.White));

    /// <summary>
    /// A trapezium, 50 wide at the top and 400 at the bottom, that fades out downwards.
    /// </summary>
    public static Sprite Beam { get; } =
        new VectorSprite(
            "Beam",
            new Vector2(400f, 700f),
            Fill("M175 0H225L400 700H0z", new Swatch(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0f)))
        );

    public static Sprite NoAds { get; } =
        Sticker(
            "NoAds",
            Fill(Circle(50, 50, 38), Palette.White),
            Fill("M38 31L71 50L38 69z", Palette.Navy, 2f),
            Stroke(Circle(50, 50, 36) + "M25 25L75 75", Palette.Red, 10f)
        );

    private static VectorSprite Awning(Swatch colour)
    {
        const int Stripes = 9;
        const float Width = 120f;
        // A stripe is a rectangle with a half-sunk ellipse as its scalloped end, so it reaches 46
        // below its length.
        static string Stripe(int i, float length) =>
            Rect(i * Width, 0, Width, length) + Ellipse((i + 0.5f) * Width, length, Width / 2f, 46f);
        var all = Enumerable.Range(0, Stripes).ToList();
        // The shadow's stripes reach 182 + 46 = 228, just inside the height of 230, and show 17
        // below the coloured ones. With nine stripes, numbers 0 and 8 are both even, so both edges
        // have the awning's colour.
        return new VectorSprite(
            "Awning",
            new Vector2(Stripes * Width, 230f),
            [
                Fill(string.Concat(all.Select(i => Stripe(i, 182f))), Palette.Ink.Top.WithAlpha(0.25f)),
                .. all.Select(i => Fill(Stripe(i, 165f), i % 2 == 0 ? colour : Palette.Cream)),
                Fill(Rect(0, 156, Stripes * Width, 8), Palette.Ink.Top.WithAlpha(0.14f)),
            ]
        );
    }
}
