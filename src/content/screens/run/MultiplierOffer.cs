/*
 * Builds two offers in one place over the bottom of the result screen: a gauge whose needle picks
 * the multiplier, and a fixed triple. The zone list drives the swatches, their places and the
 * sweep clip alike, so a change to it carries through to all three. While the gauge is active the
 * clip moves the needle and tells RewardSetMultplier which zone it is in.
 */
namespace ParcelLane.Content;

/// <summary>The needle that sweeps over the multipliers, and the fixed offer that can stand in its place.</summary>
public static class MultiplierOffer
{
    private const float ZoneWidth = 150f;

    private static readonly IReadOnlyList<int> Zones = [2, 3, 5, 3, 2];
    /// <summary>
    /// Must stay below Zones: static fields are set in the order they are written, and SweepClip
    /// would otherwise read a list that is still null.
    /// </summary>
    private static readonly AnimationSet Sweep = new(SweepClip());

    public static void Build(GamePlay game, Node canvas)
    {
        var offer = game.getRewardTapTiming = canvas.Child("TapTiming").Placed(0f, 400f, Anchor.Bottom).PoppingIn();
        var gauge = offer.Panel("Gauge", ZoneWidth * Zones.Count + 24f, 124f, Palette.Ink, 30f).Placed(0f, 220f);
        foreach (var (i, multiplier) in Zones.Index())
        {
            var swatch = multiplier switch
            {
                2 => Palette.Teal,
                3 => Palette.Yellow,
                _ => Palette.Red,
            };
            // The division is between whole numbers, 5 / 2 = 2, so the centres fall at -300, -150,
            // 0, 150 and 300. An even number of zones would sit off centre.
            gauge
                .Picture(Frames.Shaded(swatch, 18f), ZoneWidth - 6f, 94f)
                .Placed((i - Zones.Count / 2) * ZoneWidth, 3f)
                .Node.Heading($"X{multiplier}", 58f, 130f);
        }
        game.getRewardPointer = gauge.Picture(Icons.Upgrade, 96f).Named("Needle").Placed(0f, -76f).Node;
        gauge.With(new RewardSetMultplier(), new Animator(Sweep) { RestartOnEnable = true });

        var button = offer.BareButton(
            "Multiply",
            600f,
            190f,
            game.showMultiplyReward2,
            Frames.Raised(Palette.Orange, 44f)
        );
        button.Face.Picture(Icons.Video, 124f).Placed(-195f, 6f);
        game.getRewardText1 = button.Face.Heading("", 62f, 380f).Placed(65f, 42f);
        game.getRewardText2 = button.Face.Heading("", 54f, 380f, Palette.Yellow.Lighter(0.5f).Top).Placed(65f, -30f);
        // Made after the button and of its size, it lies on top and takes the presses while it is
        // active.
        game.getRewardNotActive = offer
            .Picture(Frames.Rounded(44f), 600f, 190f, Color.White.WithAlpha(0.25f))
            .Node.Named("Decided");
        game.getRewardNotActive.Get<Image>().BlocksPointer = true;
        game.getRewardNoThanks = NoThanks(offer, "DeclineMultiply", () => game.multiplyReward2(watched: false));

        var tripled = game.getRewardX3 = canvas.Child("Tripled").Placed(0f, 400f, Anchor.Bottom);
        tripled.VideoButton(
            "Triple",
            $"{Localization.GetTranslation("Ending.Get")} X3",
            game.showMultiplyReward1,
            600f,
            190f
        );
        NoThanks(tripled, "DeclineTriple", () => game.multiplyReward1(watched: false));
    }

    private static Node NoThanks(Node offer, string name, Action decline) =>
        offer.DeclineButton(name, Localization.GetTranslation("Result.NoThanks"), decline).Placed(0f, -190f).Node;

    // There and back at a steady pace, announcing each zone as it is entered.
    private static Clip SweepClip()
    {
        var clip = new Clip("Sweep", 1.8f) { Loops = true }.Move(
            "Needle",
            t => Vector3.Right * ((Maths.PingPong(2f * t, 1f) - 0.5f) * ZoneWidth * Zones.Count)
        );
        // The zones run forwards and then backwards, ten events at tenths of the clip. Event 2
        // comes at 0.2, where the needle is at (0.4 - 0.5) * 750 = -75, the left edge of the
        // middle zone; event 7 comes at 0.7, at that zone's right edge on the way back.
        foreach (var (i, multiplier) in Zones.Concat(Zones.Reverse()).Index())
            clip.On(i / (2f * Zones.Count), gauge => gauge.Get<RewardSetMultplier>().changeMultplier(multiplier));
        return clip;
    }
}
