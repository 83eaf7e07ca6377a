/*
 * Draws the showcase above a shop's cards and the effects around a draw. Build fills the window
 * and gives the controller the picture and the hidden prize burst; DrawOverlay makes the cover
 * shown during a draw, and VariantWalls the alternative backgrounds. The effects run by being
 * shown: their animators and sounds sit on nodes that start hidden, so callers switch the nodes on
 * instead of starting anything. Burst is also used by the free skin popup.
 */
namespace ParcelLane.Content;

/// <summary>The upper part of a shop, where the selected item stands and a draw is celebrated.</summary>
public static class ShopWindow
{
    /// <summary>
    /// 360 / 18 puts the rays 20 degrees apart. An even number keeps stars and twinkles alternating
    /// all the way round.
    /// </summary>
    private const int Sparks = 18;

    /// <summary>
    /// The absolute value keeps the hop at or above the resting height, while the turn goes both
    /// ways.
    /// </summary>
    private static readonly AnimationSet Shake = new(
        new Clip("Shake", 0.53f) { Loops = true }
            .Turn("", t => new Vector3(0f, 0f, 12f * Motions.Wave(t)))
            .Move("", t => new Vector3(0f, 34f * MathF.Abs(Motions.Wave(t)), 0f))
    );
    /// <summary>
    /// Moves along x alone; the parent ray's rotation gives the direction. Half way, a spark is 455
    /// out at 0.875 of its size, and at the end its scale is zero, so nothing has to remove it.
    /// </summary>
    private static readonly AnimationSet Fly = new(
        new Clip("Fly", 1.1f)
            .Move("", t => new Vector3(520f * Easing.OutCubic.Apply(t), 0f, 0f))
            .Turn("", t => new Vector3(0f, 0f, 300f * t))
            .Scale("", t => new Vector3(1f - Easing.InCubic.Apply(t)))
    );

    public static void Build(ShopController shop, Node window, float pictureSize, float lift)
    {
        window.Sunburst(1400f, Color.White.WithAlpha(0.6f)).Placed(0f, 20f);
        window.Picture(Frames.Glow, 800f, color: Color.White.WithAlpha(0.8f)).Placed(0f, 20f);
        foreach (var side in (float[])[-1f, 1f])
        {
            // The side term also sets the pairs askew: the large twinkles stand at heights 80 and
            // 140, the small ones at 50 and -10.
            Twinkle(window, 70f).Placed(side * 400f, 110f + side * 30f);
            Twinkle(window, 44f).Placed(side * 470f, 20f - side * 30f);
            window.Picture(Icons.Box, 170f).Placed(side * 450f, -160f);
        }
        window.Picture(Icons.Box, 120f).Placed(-445f, -58f).Node.Turned(0f, 0f, 8f);
        window.Picture(ShopArt.Podium, 720f, 190f).Placed(0f, -140f);
        // The stand sways and the picture inside it pops in, so the two motions act on different
        // nodes.
        var stand = window.Child("Stand").Placed(0f, lift).Swaying(new Vector3(0f, 6f, 0f), 2.6f);
        shop.currentDriver = stand.Picture(null, pictureSize);
        shop.currentDriver.Node.PoppingIn();
        shop.prizeBurst = Burst(window).Hidden();
    }

    /// <summary>Takes the pointer from the whole page, and hides the window behind a restless present.</summary>
    public static Node DrawOverlay(Node page)
    {
        // With alpha 0 the scrim darkens nothing but still takes the pointer.
        var overlay = page.Scrim("Drawing", alpha: 0f).Hidden().With(new SoundOnShow(Sounds.CashRegister));
        var veil = overlay.Child("Veil").Placed(0f, -385f, Anchor.Top).PoppingIn();
        veil.Picture(Frames.Glow, 1000f, 620f, Palette.Yellow.Top);
        veil.Picture(Frames.Rays, 640f).Node.Spinning(2.5f);
        veil.Picture(Icons.Gift, 440f).Node.With(new Animator(Shake));
        return overlay;
    }

    /// <summary>Rings of stars that fly apart each time they are shown.</summary>
    public static Node Burst(Node parent)
    {
        var burst = parent.Child("Burst").With(new SoundOnShow(Sounds.Achievement));
        for (var i = 0; i < Sparks; i++)
        {
            // Odd rays are scaled to 0.7, which shortens their flight as well: 364 where even ones
            // reach 520. Ray 3, for example, points at 60 degrees.
            var ray = burst.Child("Ray").Turned(0f, 0f, 360f * i / Sparks).Scaled(i % 2 == 0 ? 1f : 0.7f);
            // Odd numbers 1, 3, 5 halve to 0, 1, 2, so the twinkles step through the bright
            // colours and start again when these run out.
            var spark =
                i % 2 == 0
                    ? ray.Picture(Icons.GoldStar, 90f)
                    : ray.Picture(ShopArt.Twinkle, 110f, color: Palette.Bright[i / 2 % Palette.Bright.Count].Top);
            spark.Node.With(new Animator(Fly) { Unscaled = true, RestartOnEnable = true });
        }
        return burst;
    }

    /// <summary>The shop variant's two showrooms, hidden until it is in use.</summary>
    public static Node VariantWalls(Node page)
    {
        // Both rooms fill the same layer; the epic one is marked disableOnStart, so the basic one
        // is seen first.
        var walls = page.Layer("Variant").Hidden();
        Showroom(walls, Palette.Teal, Color.White).With(new AddElement { elementType = ElementType.basic });
        Showroom(walls, Palette.Purple.Darker(0.2f), Palette.Yellow.Top)
            .With(new AddElement { elementType = ElementType.epic, disableOnStart = true });
        return walls;
    }

    private static Node Showroom(Node walls, Swatch wall, Color light)
    {
        var room = walls.MenuPage("Showroom", wall);
        foreach (var side in (float[])[-1f, 1f])
            room.Picture(ShopArt.Beam, 400f, 700f, light)
                .Placed(side * 250f, -420f, Anchor.Top)
                .Node.Turned(0f, 0f, side * -32f);
        var rail = room.Panel("Rail", Screen.Width + 80f, 240f, wall.Darker(0.45f), 20f).Placed(0f, -75f, Anchor.Top);
        // Steps of 90 from -495 to 495 give twelve lamps. These values are exact as floats, so the
        // last one isn't lost to rounding.
        for (var x = -495f; x <= 495f; x += 90f)
        {
            rail.Picture(Frames.Glow, 80f, color: light).Placed(x, 12f, Anchor.Bottom);
            rail.Picture(Frames.Disc, 28f, color: light).Placed(x, 12f, Anchor.Bottom);
        }
        return room;
    }

    private static Node Twinkle(Node parent, float size)
    {
        // The outer node is for the caller to place, and the inner one sways. The swaying time
        // follows the size, 2.8 for 70 and 1.76 for 44, so neighbours drift out of step.
        var place = parent.Child("Twinkle");
        place.Picture(ShopArt.Twinkle, size).Node.Swaying(new Vector3(0f, 12f, 0f), size / 25f);
        return place;
    }
}
