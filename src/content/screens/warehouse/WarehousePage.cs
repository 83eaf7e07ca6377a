/*
 * Assembles the warehouse page: one root node carries the controller, and each part built here is
 * handed to it through a field. Build makes the controller first, then the canvas, then what
 * stands on the canvas, because the later steps read what the earlier ones stored. The private
 * helpers each build one group of controls and return the component that drives it. Notify works
 * apart from Build and only needs the tab's button.
 */
namespace ParcelLane.Content;

/// <summary>The warehouse page's controller, and all that it shows over the building.</summary>
public static class WarehousePage
{
    /// <summary>
    /// The upgrade buttons and the refill offer share this height above the bottom edge, so both
    /// stand clear of the tabs and in the same place.
    /// </summary>
    private const float ButtonsY = MenuTabs.Height + 130f;

    /// <summary>
    /// The root is returned without a parent, so placing it is up to the caller.
    /// </summary>
    public static Node Build(GamePlay game, MainUI menu)
    {
        var root = new Node("WarehousePage");
        var page = root.Add(
            new WarehouseController
            {
                adTag = RoomSigns.WatchAd,
                buyTag = RoomSigns.Buy,
                upgradeWidget = RoomSigns.Upgrade,
                incomeUpgradeWidget = RoomSigns.IncomeUpgrade,
                collectWidget = RoomSigns.Collect,
                lookWidget = RoomSigns.Look,
            }
        );
        // Needs the controller to be on its node already, since Aim adds a component to that node.
        WarehouseViews.Aim(page);

        // The field must be set before LumpEarnings runs, which hangs its popups on
        // page.canvasWarehouse.
        var canvas = page.canvasWarehouse = root.Child(Canvas.OnScreen("Warehouse", SortOrders.Page));
        menu.WarehouseCanvases.Add(canvas);
        page.noWarehouseNotice = WarehousePopups.Closed(canvas);
        page.totalMoneyPage = TopBar.Coins(canvas);
        // The controller is given the parent of the title's label rather than the label, so what
        // it does to warehouseTitle reaches the node that holds the text.
        var title = canvas.Ribbon(Text("Warehouse.Title"), Palette.Red, -86f, -98f, 520f, Anchor.Top);
        (title.FontSize, page.warehouseTitle) = (54f, title.Node.Parent!);
        page.closeButton = Corner(
            canvas.IconButton("CloseWarehouse", Icons.Close, Palette.Red, page.closeWarehousePage, 116f)
        );
        page.returnWarehouseButton = Corner(
            canvas.IconButton("LeaveRoom", Icons.Back, Palette.Blue, page.returnToWarehouseMap, 116f)
        );
        page.IncomeBubble = Income(canvas);
        var offers = canvas.LayerOverTabs("Offers");
        page.warehouseUpgradeButton = UpgradeButtons(offers);
        page.refillButton = Refill(offers);
        WarehousePopups.LumpEarnings(page);
        WarehousePopups.Intro(root);
        Entrance(game, page);
        return root;
    }

    /// <summary>Puts the badge for a full room on the warehouse's tab.</summary>
    public static void Notify(Button tab)
    {
        // The component sits on the holder and gets the child as its Root, so hiding the badge
        // leaves the component itself active. Its OnTabChanged runs at each click on the tab.
        var holder = tab.Node.Child("FullRoom").Placed(62f, 66f);
        var badge = holder.Child("Root");
        badge.Badge().Placed(0f, 0f);
        tab.Clicked += holder.Add(new WarehouseCollectNotification { Root = badge }).OnTabChanged;
    }

    private static string Text(string key) => Localization.GetTranslation(key);

    /// <summary>
    /// The close and the back button share this one spot, so they would cover each other if both
    /// showed at once.
    /// </summary>
    private static Node Corner(Button button) => button.Node.Placed(92f, -90f, Anchor.TopLeft);

    private static IncomeBubble Income(Node canvas)
    {
        var panel = canvas.Panel("Income", 820f, 190f).Placed(0f, -290f, Anchor.Top).PoppingIn();
        // The caption serves both as the node's name and as the translation key. The returned
        // label starts empty, and IncomeBubble receives it as the place for its figure.
        Label Figure(string caption, Sprite icon, float x)
        {
            var well = panel.Well(caption, 372f, 132f).Placed(x, 6f);
            well.Picture(icon, 104f).Placed(62f, 0f, Anchor.Left);
            well.Caption(Text(caption), 34f, 230f).Placed(54f, 34f);
            return well.Heading("", 54f, 240f).Placed(54f, -22f);
        }
        // Two wells 372 wide, centred at -195 and 195, leave 18 between them and 29 to either edge
        // of the 820 wide panel.
        return panel.Add(
            new IncomeBubble
            {
                MinuteText = Figure("Warehouse.Rate", Icons.Clock, -195f),
                MaxText = Figure("Warehouse.Cap", Icons.Bills, 195f),
            }
        );
    }

    private static WarehouseUpgradeButton UpgradeButtons(Node canvas)
    {
        var holder = canvas.Child("Upgrade").Placed(0f, ButtonsY, Anchor.Bottom);
        // Both click handlers are static, so the buttons can be made before the component that is
        // given them.
        var video = holder
            .VideoButton("UpgradeForVideo", Text("Warehouse.Upgrade"), WarehouseUpgradeButton.OnRVClicked)
            .WithVideoSpinner();
        // The button's own text stays empty because that label becomes CashQty; the word for the
        // action is a separate heading above it.
        var cash = holder.Button(
            "UpgradeForCoins",
            "",
            Icons.Coin,
            Palette.Green,
            WarehouseUpgradeButton.OnCashClicked
        );
        cash.Face.Heading(Text("Warehouse.Upgrade"), 50f, 300f).Named("Caption").Placed(0f, 104f);
        foreach (var button in new[] { video, cash })
            button.Node.PoppingIn()[0].Picture(Icons.Upgrade, 110f).Placed(-14f, -14f, Anchor.TopRight);
        return holder.Add(
            new WarehouseUpgradeButton
            {
                RVButton = video,
                CashButton = cash,
                CashQty = cash.Label,
            }
        );
    }

    private static WarehouseRefillButton Refill(Node canvas)
    {
        var offer = canvas.Child("RefillOffer").Placed(0f, ButtonsY, Anchor.Bottom).PoppingIn();
        offer.Picture(Icons.Bills, 190f).Node.Placed(-70f, 110f).Turned(0f, 0f, 14f);
        offer.Picture(Icons.Bills, 200f).Node.Placed(60f, 116f).Turned(0f, 0f, -10f);
        var button = offer.VideoButton("Refill", Text("Warehouse.Refill"), width: 600f, height: 160f);
        var dial = offer.Picture(Frames.Disc, 130f, color: Palette.Ink.Top).Node.Placed(290f, 70f);
        // The ring of 114 lies within the disc of 130, which leaves a rim of 8 around it.
        var refill = offer.Add(
            new WarehouseRefillButton
            {
                FillImage = dial.Child("Ring")
                    .Sized(114f, 114f)
                    .Add(new Image(Frames.Ring) { Color = Palette.Yellow.Top, FillMode = FillMode.ClockwiseFromTop }),
                TimerText = dial.Heading("", 62f, 90f),
            }
        );
        // OnClicked belongs to the instance, which in turn needs the dial, so the button is made
        // without a handler and wired up last.
        button.Clicked += refill.OnClicked;
        return refill;
    }

    // Without the map's tabs, the page is reached from the start menu.
    private static void Entrance(GamePlay game, WarehouseController page)
    {
        var button = game
            .leftContainerUI.IconButton(
                "OpenWarehouse",
                Icons.Warehouse,
                Palette.Teal,
                () => page.openWarehousePage(inGame: true),
                150f
            )
            .Placed(0f, -200f);
        // The badge is made on the button's own node, so it disappears with the button when that
        // is hidden.
        page.warehouseButton = button.Node.With(new HideWareHouseBtn());
        page.passiveIncomeIndicator = button.Node.Badge();
    }
}
