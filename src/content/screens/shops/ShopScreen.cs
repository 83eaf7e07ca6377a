/*
 * Lays out a whole shop screen and hands its controls to the controller that will drive them.
 * Vehicles and Drivers pick a theme and a card function, then call Build, which stacks the window,
 * shelf and footer in a column and lays awning, sign and coin counter over it. Exits comes last in
 * both, since it ends with the overlay that must cover the rest. The controller is the shared
 * state: nearly every step stores nodes in its fields, and the screen itself keeps nothing.
 */
using static Orvane.Distribution.Localization;

namespace ParcelLane.Content;

/// <summary>A shop from top to bottom: its sign, the window with the selected item, the pages, and the buttons.</summary>
public static class ShopScreen
{
    public const string DrawName = "Draw",
        VideoName = "WatchForCoins",
        NextName = "NextShopPage",
        PreviousName = "PreviousShopPage",
        CloseName = "CloseShop",
        SwitchName = "OtherShop";

    /// <summary>
    /// With the 220 preferred for the top spacer, the column adds up to 1680.
    /// </summary>
    private const float WindowHeight = 450f,
        ShelfHeight = 840f,
        FooterHeight = 170f;

    public static Node Vehicles(VehiclesController shop)
    {
        var theme = new Theme("Vehicles", Icons.Scooter, Palette.Sky, ShopArt.RedAwning, 520f, 25f);
        var shelf = Build(shop, theme, ShopCards.Vehicle);
        // Vehicles alone have this third title, which is why Build returns the shelf for it to be
        // added to.
        var daily = shop.titleDaily = Title(shelf, "Shop.Daily", Palette.Orange, Icons.Clock);
        // The hint is a child of the title yet stands in the footer: 840 + 75 below the title
        // brings it under the shelf, and -235 centres it where the buy button stands. It therefore
        // shows and hides with the title.
        daily.Heading(GetTranslation("Shop.DailyHint"), 40f, 540f).Placed(-235f, -ShelfHeight - 75f);
        Exits(shop, "Shop.Drivers", Icons.Driver, shop.SwitchToDriversShop);
        return shop.Canvas;
    }

    public static Node Drivers(DriverController shop)
    {
        Build(
            shop,
            new Theme("Drivers", Icons.Driver, Palette.Orange.Lighter(0.2f), ShopArt.GreenAwning, 384f, 36f),
            ShopCards.Driver
        );
        Exits(shop, "Shop.Vehicles", Icons.Scooter, shop.SwitchToVehiclesShop);
        return shop.Canvas;
    }

    /// <summary>Answers the shelf.</summary>
    private static Node Build(ShopController shop, Theme theme, Func<Node, Node, ShopButton> card)
    {
        shop.Canvas = Canvas.OnScreen($"Canvas{theme.Name}", SortOrders.Page).Hidden();
        var page = shop.Canvas.MenuPage("Page", theme.Wall).With(new Mask());
        // Created before the column so that the variant's walls are drawn behind the shop's
        // contents.
        var variant = ShopWindow.VariantWalls(page);
        var column = page.LayerOverTabs("Column").With(new StackLayout { Vertical = true, Align = 0f });
        // The node has no height of its own; the layout item reserves 220 for the awning and sign.
        // NewSkinUIManager gets this item as TopLayout, so the space can change with the variant.
        var top = column.Child("Top").Sized(Screen.Width, 0f).Add(new LayoutItem { Preferred = 220f });
        ShopWindow.Build(
            shop,
            column.Child("Window").Sized(Screen.Width, WindowHeight),
            theme.PictureSize,
            theme.PictureLift
        );
        var shelf = column.Child("Shelf").Sized(Screen.Width, ShelfHeight);
        Shelf(shop, shelf, card);
        Footer(shop, column.Child("Footer").Sized(Screen.Width, FooterHeight));

        var awning = page.Picture(theme.Awning, Screen.Width, 230f).Placed(0f, -100f, Anchor.Top).Node;
        var sign = page.Panel("Sign", 440f, 124f, Palette.Navy, 36f).Placed(260f, -90f, Anchor.TopLeft);
        sign.Picture(theme.Icon, 116f).Placed(72f, 8f, Anchor.Left);
        sign.Heading(GetTranslation($"Shop.{theme.Name}"), 62f, 290f).Placed(52f, 7f);
        shop.currentStarTotal = TopBar.Coins(page);
        // Recolours the plate behind the coins. This relies on the label being a direct child of
        // the node that carries the image.
        shop.currentStarTotal.Node.Parent!.Get<Image>().Color = Palette.Ink.Top;
        shop.Canvas.Add(
            new NewSkinUIManager
            {
                toDisable = [awning],
                toEnable = [variant],
                TopLayout = top,
            }
        );
        return shelf;
    }

    private static void Shelf(ShopController shop, Node shelf, Func<Node, Node, ShopButton> card)
    {
        // The panel is centred 700 below the shelf's top, so its upper edge meets that top. Being
        // 1400 high, it runs 560 past the shelf and backs the footer and exits too. The extra 240
        // in width pushes its rounded sides off the screen.
        shelf.Panel("Back", Screen.Width + 240f, 1400f, Palette.Navy, 20f).Placed(0f, -700f, Anchor.Top);
        shop.scroller = ShopCards.Scroller(shop, shelf, card).Placed(0f, -10f);
        // Both arrows are added after the scroller, so they lie above the cards and get the
        // pointer first.
        shop.previousArrow = shelf
            .IconButton(PreviousName, Icons.Back, Palette.Blue, shop.previousPage, 104f)
            .Placed(66f, -10f, Anchor.Left)
            .Node;
        shop.nextArrow = shelf
            .IconButton(NextName, Icons.Next, Palette.Blue, shop.nextPage, 104f)
            .Placed(-66f, -10f, Anchor.Right)
            .Node;

        var dots = shelf
            .Child("Dots")
            .Sized(400f, 30f)
            .Placed(0f, 22f, Anchor.Bottom)
            .With(new StackLayout { Spacing = 20f });
        // One dot for each catalog page, in page order, so an index into allCircles is also a page
        // index.
        shop.allCircles = [.. shop.Catalog.Pages.Select(_ => dots.Picture(Frames.Disc, 26f))];
        shop.circleNA = Palette.Ink.Top;

        // The titles share one spot at the top of the shelf, so the controller has to show one at
        // a time.
        shop.titleStars = Title(shelf, "Shop.ForCash", Palette.Green, Icons.Coin);
        shop.titleProgress = Title(shelf, "Shop.ByPlaying", Palette.Purple, Icons.Flag);
        // Must follow Title, whose children it looks up by index.
        VariantTitle(shop.titleStars, "Shop.Basic", Palette.Blue, stars: 1);
        VariantTitle(shop.titleProgress, "Shop.Epic", Palette.Pink, stars: 3);
    }

    private static Node Title(Node shelf, string text, Swatch swatch, Sprite icon)
    {
        var title = shelf.Child("Title").Placed(0f, -4f, Anchor.Top);
        // Shifting the ribbon 42 to the right balances it against the icon, which sticks out on
        // the left.
        title.Ribbon(GetTranslation(text), swatch, 0f, -8f, 580f).Node.Ui.Position += new Vector2(42f, 0f);
        title.Picture(icon, 80f).Placed(-120f, 4f);
        return title;
    }

    private static void VariantTitle(Node title, string text, Swatch swatch, int stars)
    {
        // Becomes a child after those that Title made, so title[0] and title[1] below still mean
        // those. Adding something earlier in Title would make the switcher hide the wrong nodes.
        var switcher = title.Child("Variant");
        // The plate grows by 70 a star: 400 wide for one, 540 for three. With three, the last star
        // is centred at 208 and ends at 246, just short of the text, which starts at 255.
        var plate = switcher.Panel("Plate", 330f + 70f * stars, 104f, swatch, 40f).Hidden();
        plate.Heading(GetTranslation(text), 52f, 250f).Placed(-160f, 7f, Anchor.Right);
        for (var i = 0; i < stars; i++)
            plate.Picture(Icons.GoldStar, 76f).Placed(68f + 70f * i, 7f, Anchor.Left);
        switcher.Add(
            new NewSkinShopTitleSwitcher
            {
                toEnable = plate,
                toDisable = title[0],
                toDisable2 = title[1],
            }
        );
    }

    private static void Footer(ShopController shop, Node footer)
    {
        // Spans -505 to 35. The video button, 440 wide at 285, spans 65 to 505, which leaves a gap
        // of 30 and keeps the row symmetrical. Exits repeats these figures so that its buttons
        // line up below.
        const float Width = 540f,
            Height = 150f,
            Left = -235f;

        // Holds two complete faces on the same spot, one for when a draw can be paid and one for
        // when it can't. Each has its own cost label, so a new price has to be written to both.
        var buy = shop.forCashButton = footer.Child("Buy").Placed(Left, 0f);
        (Node, Label) BuyFace(string name, bool active)
        {
            var button = buy.BareButton(name, Width, Height, shop.startGame, Frames.Raised(Palette.Green, 40f));
            // Both faces are bound to startGame; this flag is what keeps the second from answering
            // a click.
            button.Interactable = active;
            button.Face.Picture(Icons.Dice, 112f).Placed(92f, 6f, Anchor.Left);
            button.Face.Heading(GetTranslation("Shop.Draw"), 42f, 300f).Placed(56f, 38f);
            button.Face.Picture(Icons.Coin, 62f).Placed(-34f, -20f);
            return (
                active ? button.Node.Pulsing() : button.Node,
                button.Face.Heading("", 56f, 200f).Aligned(TextAlign.Left).Placed(106f, -18f)
            );
        }
        (shop.forCashA, shop.forCashCost1) = BuyFace(DrawName, active: true);
        (shop.forCashNA, shop.forCashCost2) = BuyFace("CannotDraw", active: false);

        // Takes the same place as the buy button, so a page shows one or the other.
        var progress = shop.forProgressButton = footer.Panel("Progress", Width, Height).Placed(Left, 0f);
        var gift = progress.Picture(Icons.Gift, 112f, color: Palette.Steel.Top).Placed(82f, 8f, Anchor.Left);
        // A coloured gift over the grey one, uncovered from the bottom up as its slider rises. The
        // bar below shows progress a second time through its own slider, so both need the same
        // value.
        var colour = gift.Node.Layer("Colour").Add(new Image(Icons.Gift) { FillMode = FillMode.BottomToTop });
        shop.forProgressSlider1 = gift.Node.Add(new Slider { Bar = colour });
        progress.Caption(GetTranslation("Shop.ProgressHint"), 36f, 350f).Placed(56f, 38f);
        shop.forProgressSlider2 = progress.Bar("Bar", 350f, 56f, Palette.Lime).Placed(56f, -18f);
        shop.forProgressText = shop.forProgressSlider2.Node.Heading("", 38f, 200f);

        Button Video(string name) =>
            footer.VideoButton(name, $"+{ShopController.VideoCoins}", shop.showReward, 440f, Height).Placed(285f, 0f);
        // Two buttons on one spot again: one to use when a video is ready, and a disabled one to
        // show while waiting.
        var (ready, waiting) = (Video(VideoName), Video("NoVideoForCoins"));
        ready.Face.Picture(Icons.Coin, 76f).Placed(-26f, -18f, Anchor.TopRight);
        waiting.Interactable = false;
        (shop.rewardButton, shop.rewardButtonNA) = (ready.Node, waiting.Node);
    }

    /// <summary>They stand where the map has its tabs.</summary>
    private static void Exits(ShopController shop, string other, Sprite icon, Action toOther)
    {
        var exits = shop.Page.Child("Exits").Placed(0f, 125f, Anchor.Bottom);
        exits.Button(SwitchName, GetTranslation(other), icon, Palette.Blue, toOther, 540f, 130f).Placed(-235f, 0f);
        exits
            .Button(
                CloseName,
                GetTranslation("Shop.Back"),
                Icons.Close,
                Palette.Red,
                shop.CanvasCloseDrivers,
                440f,
                130f
            )
            .Placed(285f, 0f);
        // The exits give way when the layout with the map, and thus with tabs, is in use.
        shop.Page.Add(new SagaLayoutSwitcher { ToDisable = [exits] });

        // Last, so that it covers every control of the page.
        shop.isPlayingOverlay = ShopWindow.DrawOverlay(shop.Page);
    }

    /// <summary>
    /// What differs in looks between the shops. Name is also part of the canvas name and of the
    /// translation key for the sign, so it must match an existing key.
    /// </summary>
    private sealed record Theme(
        string Name,
        Sprite Icon,
        Swatch Wall,
        Sprite Awning,
        float PictureSize,
        float PictureLift
    );
}
