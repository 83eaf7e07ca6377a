/*
 * Shows the same three package cards in two settings: Fill puts them on a menu page, and Panel
 * puts them in a hidden popup whose manager it returns. Both go through Offers, so a change to a
 * card appears in both places.
 */
using static Orvane.Distribution.Localization;

namespace ParcelLane.Content;

/// <summary>The packages, as a page of the menu and as a panel over the start menu. This edition has no till, and says so.</summary>
public static class Packages
{
    public static void Fill(Node page)
    {
        page.Sunburst(1500f, Color.White.WithAlpha(0.35f)).Placed(0f, 500f);
        var shelf = page.LayerOverTabs("Shelf");
        shelf.Ribbon(GetTranslation("Package.Title"), Palette.Orange, 0f, 760f);
        Offers(shelf.Panel("Offers", 980f, 1260f).Placed(0f, 10f));
    }

    public static PackageIAPManager Panel(Node root)
    {
        var canvas = root.Child(Canvas.OnScreen("PackagePanel", SortOrders.Popup)).Hidden();
        // The manager sits on the root and not on the canvas it governs, so hiding the canvas
        // leaves it active. It is made before the dialog because the close button needs its Hide
        // method.
        var manager = root.Add(new PackageIAPManager { Root = canvas });
        canvas.Scrim();
        var dialog = canvas.Dialog(GetTranslation("Package.Title"), 980f, 1380f, Palette.Orange);
        Offers(dialog.Child("Offers").Placed(0f, -30f));
        dialog.CloseButton(manager.Hide, "ClosePackages");
        return manager;
    }

    private static void Offers(Node panel)
    {
        // Cards are 320 high and 340 apart, which leaves gaps of 20.
        var star = Offer(panel, "Star", Palette.Pink, 420f);
        // The indexes are fixed, so the catalog needs at least 18 vehicles and 3 drivers, or
        // building the card throws.
        star.Picture(ShopCatalog.Vehicles.Pictures[17], 290f).Placed(-50f, 0f);
        star.Picture(ShopCatalog.Drivers.Pictures[2], 250f).Placed(110f, 0f);

        var coins = Offer(panel, "Coins", Palette.Green, 80f);
        coins.Picture(Icons.Bills, 220f).Placed(-30f, 20f);
        coins.Picture(Icons.Coin, 130f).Placed(90f, -50f);
        coins.Picture(Icons.Coin, 100f).Placed(-110f, -66f);

        Offer(panel, "NoAds", Palette.Blue, -260f).Picture(ShopArt.NoAds, 230f);
        panel.Caption(GetTranslation("Package.Note"), 40f, 860f, 130f).Placed(0f, -510f);
    }

    /// <summary>Answers the place of its picture.</summary>
    private static Node Offer(Node panel, string name, Swatch swatch, float y)
    {
        // The name serves as node name and as part of two text keys: "Star" reads Package.Star and
        // Package.StarText, so a new package needs both translations.
        var card = panel.Panel(name, 900f, 320f, swatch).Placed(0f, y);
        var picture = card.Child("Picture").Placed(-220f, 8f);
        picture.Picture(Frames.Glow, 320f);
        card.Heading(GetTranslation($"Package.{name}"), 62f, 400f).Placed(215f, 92f);
        card.Heading(GetTranslation($"Package.{name}Text"), 38f, 420f).Placed(215f, 20f);
        card.Button($"Buy{name}", GetTranslation("Package.NotSold"), Icons.Lock, Palette.Orange, null, 360f, 104f)
            .Placed(215f, -74f)
            .Interactable = false;
        return picture;
    }
}
