/*
 * Draws the race's own icons from vector paths, as static sprites that are created once and shared
 * by the screens using them. ChequerBand repeats the Chequer sprite to make a wide strip.
 */
using static ParcelLane.Content.Layers;
using static ParcelLane.Content.Palette;
using static ParcelLane.Content.Paths;

namespace ParcelLane.Content;

public static class RaceIcons
{
    public static readonly Sprite Pointer = Sticker("Pointer", Fill("M24 30H76L50 68z", Yellow, 4));
    public static readonly Sprite Cross = Sticker("Cross", Stroke("M28 27L72 71M72 27L28 71", Red, 18));
    public static readonly Sprite Pencil = Sticker(
        "Pencil",
        Fill("M18 82L23 60L40 77z", Cream),
        Fill("M23 60L60 23L77 40L40 77z", Orange),
        Fill("M60 23L68 15L85 32L77 40z", Pink)
    );
    public static readonly Sprite Snowflake = Sticker(
        "Snowflake",
        Stroke(
            "M50 14V84M20 32L80 66M80 32L20 66M39 19L50 29L61 19M39 79L50 69L61 79M19 45L33 39L30 24M81 45L67 39L70 24M19 53L33 59L30 74M81 53L67 59L70 74",
            White,
            7
        )
    );

    /// <summary>Twelve squares by two.</summary>
    public static readonly Sprite Chequer = new VectorSprite(
        "Chequer",
        new Vector2(540f, 90f),
        Fill(Rect(0, 0, 540, 90), White.Top),
        Fill(string.Concat(Enumerable.Range(0, 12).Select(i => Rect(45 * i, 45 * (i % 2), 45, 45))), Ink.Top)
    );

    /// <summary>A chequered band across the screen.</summary>
    public static Node ChequerBand(this Node parent)
    {
        var band = parent.Child("Band");
        // Four pictures centred on -540, -180, 180 and 540 cover -720 to 720 without a gap. At 360
        // by 60 the sprite is shown at two thirds of its size, so its squares stay square, 30
        // each. Its even number of columns lets the pattern run on across the joins.
        for (var i = -1; i <= 2; i++)
            band.Picture(Chequer, 360f, 60f).Placed(360f * i - 180f, 0f);
        return band;
    }
}
