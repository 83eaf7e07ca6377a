/*
 * Builds what the player can get for a video around a run: four bonus cards, the offer to recover
 * lost items, and the badges that show doubling. Build returns a root with the managers and views,
 * while the visible parts hang under the game's own canvases, so canvasGame and canvasMainMenu
 * must be set before it runs. Clicks go to BonusAtStartView.Instance or to game.RecoverRVView,
 * both looked up at the moment of the click. The prize wheels borrow VideoTag for their labels.
 */
using static Orvane.Distribution.Localization;
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>What is offered for a video while driving, along the bottom, where it hides no road.</summary>
public static class RunOffers
{
    /// <summary>
    /// The four cards share this name, so a search by name alone does not tell them apart.
    /// </summary>
    public const string StartBonusName = "StartBonus",
        RecoverName = "Recover";

    /// <summary>
    /// The row of cards and the recover offer both stand at this height and would overlap if shown
    /// together.
    /// </summary>
    private const float FromBottom = 250f;

    public static Node Build(GamePlay game)
    {
        // Four cards need 4 * 240 + 3 * 22 = 1026 in width, and the layout places them in the
        // order in which they are added below.
        var row = game
            .canvasGame.Child("StartBonuses")
            .Placed(0f, FromBottom, Anchor.Bottom)
            .Sized(Screen.Width, 260f)
            .With(new StackLayout { Spacing = 22f });
        var root = new Node("Offers").With(
            new RVWheelPackagesManager { packagesFx = Effects.Sparkle },
            new RVWheelBonusManager
            {
                menuMultiplier = DoubleBadge(game.canvasMainMenu).Placed(-230f, 40f),
                runMultiplier = DoubleBadge(game.canvasGame).Placed(-130f, 300f, Anchor.Right),
            },
            new BonusAtStartView
            {
                multiplierButton = Card(row, RewardIcons.Double, "Offer.Multiplier", Purple),
                boxButton = Card(row, Icons.Box, "Offer.Packages", Teal, $"+{RVWheelBonusManager.PackagesGiven}"),
                shieldButton = Card(row, Icons.Shield, "Offer.Shield", Navy.Lighter(0.1f)),
                feverButton = Card(row, Icons.Bolt, "Offer.Fever", Red),
            }
        );
        // Recover runs before the new view is stored in the game. That works because its click
        // handler reads game.RecoverRVView only when it is pressed.
        game.RecoverRVView = root.Add(new RecoverRVView { Root = Recover(game) });
        return root;
    }

    /// <summary>An orange strip that names a prize and says that it costs a video.</summary>
    internal static Node VideoTag(Node parent, string textKey, float width)
    {
        // The text is 84 narrower than the strip and moved right by 29, so for any width it begins
        // 71 from the left edge, beside the icon, and ends 13 before the right one.
        var tag = parent.Picture(Frames.Raised(Orange, 26f), width, 84f).Node;
        tag.Picture(Icons.Video, 60f).Placed(42f, 3f, Anchor.Left);
        tag.Heading(GetTranslation(textKey), 40f, width - 84f).Placed(29f, 5f);
        return tag;
    }

    private static Node DoubleBadge(Node canvas)
    {
        var badge = canvas.Child("Doubled").PoppingIn().Hidden();
        badge.Sunburst(320f);
        badge.Picture(RewardIcons.Double, 180f);
        return badge;
    }

    /// <summary>
    /// Each card calls the same handler without an argument, so the call itself does not say which
    /// bonus was chosen. An empty amount leaves the heading blank.
    /// </summary>
    private static Node Card(Node row, Sprite icon, string textKey, Swatch swatch, string amount = "")
    {
        var card = row.BareButton(
            StartBonusName,
            240f,
            260f,
            () => BonusAtStartView.Instance!.OnButtonClick(),
            Frames.Raised(swatch)
        );
        card.Face.Picture(Frames.Glow, 220f, color: Color.White.WithAlpha(0.7f)).Placed(0f, 36f);
        card.Face.Picture(icon, 164f).Placed(0f, 36f).Node.Pulsing();
        card.Face.Heading(amount, 64f, 120f, Yellow.Top).Placed(56f, -12f);
        VideoTag(card.Face, textKey, 244f).Placed(0f, -92f);
        return card.Node.PoppingIn();
    }

    private static Node Recover(GamePlay game)
    {
        var offer = game
            .canvasGame.BareButton(
                RecoverName,
                700f,
                260f,
                () => game.RecoverRVView.OnButtonClicked(),
                Frames.Raised(Cream, 44f)
            )
            .Placed(0f, FromBottom, Anchor.Bottom);
        var face = offer.Face;
        face.Sunburst(420f).Placed(-220f, 30f);
        // Two boxes side by side, then a third above them, painted last so that it rests on both.
        foreach (var (x, y) in new[] { (-272f, -22f), (-168f, -22f), (-220f, 72f) })
            face.Picture(Icons.Box, 150f).Placed(x, y);
        // Takes a function, not a number, because the count of lost items is not yet known when
        // the scene is built.
        face.Add(
            new Readout(face.Heading("", 76f, 160f, Yellow.Top).Placed(-200f, -62f), () => RecoverRVView.LostItems)
        );
        face.Picture(Frames.Raised(Orange), 410f, 136f).Placed(116f, 36f);
        face.Picture(Icons.Video, 90f).Placed(-18f, 40f);
        face.Heading(GetTranslation("Offer.Recover"), 60f, 270f).Placed(168f, 43f);

        // The bar empties as t goes from 0 to 1: after a quarter of the time it is 0.75 full. The
        // length comes from RecoverRVView, so that the bar and the offer use the same time.
        var countDown = new Clip("CountDown", RecoverRVView.ShownSeconds).Drive(
            "Fill",
            (fill, t) => fill.Get<Image>().Fill = 1f - t
        );
        // The same node is used for each showing, so the clip must start over when it is enabled,
        // or the bar would not begin full. Being unscaled, it also runs while game time is slowed.
        face.Bar("TimeLeft", 400f, 40f, Green)
            .Placed(116f, -68f)
            .Node.Add(new Animator(countDown) { Unscaled = true, RestartOnEnable = true });
        return offer.Node.PoppingIn().Hidden();
    }
}
