/*
 * Builds the swipeable pages of item cards that a shop scrolls through. Scroller makes a paged
 * list whose template calls Page; Page fills its nine-cell grid through Card, and Card calls the
 * Vehicle or Driver function it was handed to get the matching button component. The cards start
 * without an item picture and are filled in later through the fields set here. Layer order inside
 * a card decides what covers what, so the order of the calls in Card matters.
 */
namespace ParcelLane.Content;

/// <summary>A shop's pages of three by three cards.</summary>
public static class ShopCards
{
    /// <summary>
    /// Serves as the row count too: PageHeight and the slot arithmetic in Card both assume a square
    /// grid.
    /// </summary>
    private const int Columns = 3;
    private const float CardWidth = 256f,
        CardHeight = 228f,
        Gap = 12f;
    /// <summary>
    /// 3 * (256 + 12) + 24 gives a page 828 wide, and 3 * (228 + 12) makes it 720 high.
    /// </summary>
    private const float PageWidth = Columns * (CardWidth + Gap) + 2f * Gap,
        PageHeight = Columns * (CardHeight + Gap);

    /// <summary>
    /// The square root brings the swelling forward: the scale peaks at 1.14 when t is 0.25 and is
    /// back at 1 when t is 1. The light fades as 1 - t * t, so it is still 0.75 at half time. Rest
    /// then holds it at zero.
    /// </summary>
    private static readonly AnimationSet Flash = new(
        new Clip("Rest", 0.1f).Drive("Light", (light, _) => light.Get<UiGroup>().Alpha = 0f),
        new Clip(ShopButton.HighlightTrigger, 0.45f) { Then = "Rest", FadeSeconds = 0f }
            .Scale("", t => new Vector3(1f + 0.14f * MathF.Sin(MathF.Sqrt(t) * MathF.PI)))
            .Drive("Light", (light, t) => light.Get<UiGroup>().Alpha = 1f - t * t)
    );

    public static string NameOf(int slot) => $"Item{slot}";

    public static ScrollList Scroller(ShopController shop, Node shelf, Func<Node, Node, ShopButton> card)
    {
        // Three pages wide, so the neighbours of the middle page have room beside it. The clear
        // image gives the strip a surface that takes the pointer between cards as well.
        var view = shelf
            .Child("Pages")
            .Sized(3f * PageWidth, PageHeight)
            .With(new Image { Color = Color.Clear, BlocksPointer = true });
        return view.Add(
            new ScrollList
            {
                Content = view.Child("Content"),
                CellLength = PageWidth,
                Cell = new Template(() => Page(shop, card)),
            }
        );
    }

    public static ShopButton Vehicle(Node picture, Node badges) =>
        new VehicleButton
        {
            icon = picture.Picture(null, 236f).Placed(0f, 8f),
            rvIcon = badges.Picture(Icons.Video, 84f).Placed(-48f, 52f, Anchor.BottomRight).Node,
        };

    public static ShopButton Driver(Node picture, Node badges) =>
        new DriverButton { icon = picture.Picture(null, 204f).Placed(0f, 8f) };

    private static Node Page(ShopController shop, Func<Node, Node, ShopButton> card)
    {
        var page = new Node("ShopPage").Sized(PageWidth, PageHeight);
        var container = page.Layer("Cards");
        List<ShopButton> buttons =
        [
            .. Enumerable.Range(0, ShopController.ItemsPerPage).Select(slot => Card(container, slot, card)),
        ];
        // Added after the cards, so it dims them and keeps the pointer from them while it shows.
        var overlay = container.Picture(
            Frames.Rounded(36f),
            PageWidth - 2f * Gap,
            PageHeight,
            Palette.Navy.Middle.WithAlpha(0.72f)
        );
        overlay.BlocksPointer = true;
        return page.With(
            new ShopPageView
            {
                Shop = shop,
                container = container,
                overlay = overlay.Node,
                allButtons = buttons,
            }
        );
    }

    private static ShopButton Card(Node page, int slot, Func<Node, Node, ShopButton> kind)
    {
        // Slots run left to right, then down. Slot 0 lands at (-268, 240), slot 5 at (268, 0) and
        // slot 8 at (268, -240).
        var button = page.BareButton(NameOf(slot), CardWidth, CardHeight, plate: Frames.Raised(Palette.White))
            .Placed((slot % Columns - 1) * (CardWidth + Gap), (1 - slot / Columns) * (CardHeight + Gap));
        var face = button.Face;
        var locked = face.Layer("Locked").With(new Image(Frames.Raised(Palette.Blue.Mixed(Palette.Steel, 0.45f))));
        face.Layer("Light").With(new Image(Frames.Raised(Palette.Yellow)), new UiGroup { Alpha = 0f });
        face.Picture(Frames.Glow, 220f, color: Color.White.WithAlpha(0.55f)).Placed(0f, 8f);

        // The picture may fill the card, so every mark on it lies in a layer of its own above the picture.
        var (picture, badges) = (face.Layer("Picture"), face.Layer("Badges"));
        var card = kind(picture, badges);
        var padlock = badges.Picture(Icons.Lock, 54f).Placed(-38f, -38f, Anchor.TopRight).Node.Hidden();
        // The padlock sits in the badge layer, above the picture, while the locked plate lies
        // below it. This link lets code that switches lockedMark alone move both.
        locked.Add(new ShownWith(padlock));
        (card.background, card.lockedMark) = (face.Get<Image>(), locked);
        card.selectedMark = badges
            .Picture(Frames.Raised(Palette.Green, 24f), 70f)
            .Placed(-30f, -30f, Anchor.TopRight)
            .Node;
        card.selectedMark.Picture(Icons.Check, 52f).Placed(0f, 3f);
        (card.colorBackground, card.colorSelect, card.colorSilhouette) = (
            Palette.Cream.Top,
            Palette.Yellow.Top,
            Palette.Ink.Top
        );
        button.Clicked += card.selectCharacter;
        // The trigger clip scales the node that carries the animator, so the whole card swells
        // with its badges.
        button.Node.With(card, new Animator(Flash) { RestartOnEnable = true });
        return card;
    }

    /// <summary>Shows another node exactly while its own node shows, wherever that lies in the drawing order.</summary>
    private sealed class ShownWith(Node other) : Component
    {
        protected override void OnEnable() => other.Active = true;

        protected override void OnDisable() => other.Active = false;
    }
}
