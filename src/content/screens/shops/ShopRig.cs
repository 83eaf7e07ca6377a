/*
 * Assembles both shops under one root, together with the start menu's buttons that open them. The
 * controllers come first, because ShopScreen fills their fields and the menu buttons bind to their
 * methods. Their canvases are then registered with the menu, and a final component receives the
 * buttons and the two introduction popups.
 */
namespace ParcelLane.Content;

/// <summary>The two shops, with the start menu's buttons that stand in for their tabs when there is no map.</summary>
public static class ShopRig
{
    public const string VehiclesName = "OpenVehicleShop",
        DriversName = "OpenDriverShop";

    public static Node Build(GamePlay game, MainUI menu)
    {
        var (vehicles, drivers) = (new VehiclesController(), new DriverController());
        var root = new Node("Shops").With(vehicles, drivers);
        root.Child(ShopScreen.Vehicles(vehicles));
        root.Child(ShopScreen.Drivers(drivers));
        // Has to follow the two ShopScreen calls, which assign each controller's Canvas.
        menu.ShopCanvases.AddRange(vehicles.Canvas, drivers.Canvas);
        var packages = Packages.Panel(root);

        var buttons = game.canvasMainMenu.Child("ShopButtons").Placed(-110f, 350f, Anchor.Right);
        game.canvasMainMenu.Get<SagaLayoutSwitcher>().ToDisable.Add(buttons);
        // CanvasOpenDrivers is called on the vehicles controller here, whatever its name suggests;
        // buttonDelivery below is the one for drivers.
        game.buttonVehicles = MenuButton(
            buttons,
            VehiclesName,
            "Tab.Vehicles",
            Icons.Scooter,
            vehicles.CanvasOpenDrivers
        );
        game.buttonDelivery = MenuButton(buttons, DriversName, "Tab.Drivers", Icons.Driver, drivers.CanvasOpenDrivers)
            .Placed(0f, -200f);
        game.buttonNoAds = MenuButton(buttons, "NoAds", "Package.NoAds", ShopArt.NoAds, packages.Show)
            .Placed(0f, -400f);
        // Badges start hidden, and each controller holds its own, so it can show it when there is
        // something new.
        vehicles.buttonNew = game.buttonVehicles.Badge().Hidden();
        drivers.buttonNew = game.buttonDelivery.Badge().Hidden();
        // Has no click action of its own; ButtonPackageIAP is attached to the same node instead.
        MenuButton(game.canvasMainMenu, "OpenPackages", "menu.shop", Icons.Gift, null)
            .Placed(110f, -230f, Anchor.Left)
            .With(new ButtonPackageIAP());

        return root.With(
            new NewSkinShopABManager
            {
                VehicleButton = game.buttonVehicles,
                DriversButton = game.buttonDelivery,
                NoAdsButton = game.buttonNoAds,
                VehiclePopUp = root.Child(SkinPopups.Introduction("Vehicles", vehicles.Catalog)),
                DriversPopUp = root.Child(SkinPopups.Introduction("Drivers", drivers.Catalog)),
            }
        );
    }

    /// <summary>
    /// The caption hangs 72 below the centre of the 150 wide button, and the node is returned so
    /// that callers can place it or add a badge.
    /// </summary>
    private static Node MenuButton(Node parent, string name, string text, Sprite icon, Action? onClick)
    {
        var button = parent.IconButton(name, icon, Palette.Teal, onClick, 150f);
        button.Face.Heading(Localization.GetTranslation(text), 38f, 190f).Placed(0f, -72f);
        return button.Node;
    }
}
