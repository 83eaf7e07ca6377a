/*
 * Builds the bar at the foot of the menu and hands the SagaController the parts that change later:
 * the holder, two badges and the handler that moves the selection. A tab's page is its place in
 * the list, so the node names, the faces and the controller's page numbers must keep one order. A
 * page change runs from the TabBar component's event to the NavigationButtonsHandler, which holds
 * the tabs and the light behind the selected one.
 */
namespace ParcelLane.Content;

/// <summary>The tab bar under the menu's five pages.</summary>
public static class MenuTabs
{
    /// <summary>What it covers of the screen, with the selected tab's raised icon.</summary>
    public const float Height = 250f;

    private const float BarHeight = 180f;

    /// <summary>The bar's holder rests this far under the edge of the screen.</summary>
    private const float Sunk = 60f;

    /// <summary>The tabs' node names, by page.</summary>
    public static IReadOnlyList<string> Names { get; } =
    ["TabRace", "TabVehicles", "TabMap", "TabDrivers", "TabWarehouse"];

    public static void Build(SagaController saga, Node canvas)
    {
        var holder = saga.Bottom_Container = canvas.Child("Bottom").Placed(0f, -Sunk, Anchor.Bottom);

        // It reaches far down, for when a banner lifts it.
        const float PlateHeight = 520f;
        // The offset is that of the plate's centre. Its top edge comes to 60 + 180 = 240 in the
        // holder, which is 180 above the screen's edge as the holder is sunk by 60. The other 340
        // units hang below the edge.
        holder
            .Panel("Plate", Screen.Width + 80f, PlateHeight, Palette.Navy, 20f)
            .Placed(0f, Sunk + BarHeight - PlateHeight / 2f);
        var light = holder
            .Picture(Frames.Raised(Palette.Blue, 36f), 290f, 300f)
            .Node.Placed(0f, Sunk + BarHeight + 22f - 150f);
        var row = holder.Child("Tabs").Sized(Screen.Width, BarHeight).Placed(0f, Sunk + BarHeight / 2f);

        (string Text, Sprite Icon)[] faces =
        [
            ("menu.soon", Icons.Gift),
            ("Tab.Vehicles", Icons.Scooter),
            ("Tab.Map", Icons.Map),
            ("Tab.Drivers", Icons.Driver),
            ("Tab.Warehouse", Icons.Warehouse),
        ];
        // The list is made here and now, since a lazy query would build the buttons again each
        // time it was read.
        var tabs = faces
            .Select((face, page) => Tab(row, page, Localization.GetTranslation(face.Text), face.Icon))
            .ToList();
        RaceEntries.FirstTab(tabs[SagaController.RacePage]);
        saga.NewBike = ShopBadge(tabs[SagaController.VehiclePage]);
        saga.NewDriver = ShopBadge(tabs[SagaController.DriverPage]);
        WarehousePage.Notify(tabs[SagaController.WarehousePage].Node.Get<Button>());
        saga.TabBar = row.Add(
            new NavigationButtonsHandler
            {
                Buttons = tabs,
                SelectedLight = light,
                LayoutGroup = row.Add(new StackLayout { Expands = true }),
            }
        );
        row.Add(new TabBar([.. tabs.Select(tab => tab.Node.Get<Button>())])).PageChanged += (page, _) =>
            saga.TabBar.OnPageChanged(page);
    }

    private static SagaTabButton Tab(Node row, int page, string text, Sprite icon)
    {
        var button = row.BareButton(Names[page], 200f, BarHeight);
        var (plain, selected) = (button.Face.Child("Plain"), button.Face.Child("Selected"));
        plain.Picture(icon, 112f).Placed(0f, 16f);
        plain.Heading(text, 34f, 160f, Palette.Silver.Top).Placed(0f, -60f);
        selected.Picture(icon, 170f).Placed(0f, 24f);
        selected.Heading(text, 50f, 220f).Placed(0f, -82f);
        var tab = button.Node.Add(
            new SagaTabButton
            {
                selectedItem = selected,
                notSelectedItem = plain,
                element = button.Node.Add(new LayoutItem()),
                IconStartAnchor = new Vector2(0f, 10f),
                IconEndPosition = new Vector2(0f, 36f),
            }
        );
        // Each tab gets its first state without animation, the map's selected and the others not,
        // so nothing moves when the menu first shows.
        tab.Select(page == SagaController.MapPage, animated: false);
        return tab;
    }

    private static Node ShopBadge(SagaTabButton tab) => tab.Node.Badge().Placed(62f, 66f).Hidden();
}
