/*
 * Builds the dialogs of the warehouse page and wires their buttons to the controller or to the
 * intro's manager. The lump earnings take two steps: the first dialog shows the sum, and its
 * button calls the controller to open the second, which offers a triple claim for a video or a
 * single one. LumpEarnings needs page.canvasWarehouse to be set, while Intro brings a canvas of
 * its own.
 */
namespace ParcelLane.Content;

/// <summary>The dialogs of the warehouse page.</summary>
public static class WarehousePopups
{
    public static void LumpEarnings(WarehouseController page)
    {
        // The page's canvas lies under the tab bar, which its popups must cover as the menu's others do.
        var popups = page.canvasWarehouse.Layer("EarningsPopups").With(new Canvas { SortOrder = SortOrders.Popup });
        var panel = page.earningsObject = popups.Scrim("Earnings");
        var dialog = EarningsDialog(panel);
        // The label starts empty; the controller holds it as earningsAmount.
        page.earningsAmount = dialog
            .Well("Sum", 520f, 130f)
            .Placed(0f, -120f)
            .Heading("", 88f, 470f, Palette.Yellow.Top);
        dialog
            .Button("ClaimLump", Text("Earnings.Claim"), Icons.Check, Palette.Green, page.openClaimEarningsScreen)
            .Placed(0f, -290f);

        var choice = page.claimEarningsScreen = popups.Scrim("ClaimChoice");
        dialog = EarningsDialog(choice);
        dialog.VideoButton("TripleLump", Text("Earnings.ClaimTriple"), page.claimEarnings).Placed(0f, -125f);
        dialog
            .Button(
                "ClaimLumpOnce",
                Text("Earnings.Claim"),
                Icons.Check,
                Palette.Green,
                () => page.ClaimWarehouseEarnings(1)
            )
            .Placed(0f, -290f);
    }

    public static void Intro(Node root)
    {
        var canvas = root.Child(Canvas.OnScreen("WarehouseIntro", SortOrders.Popup)).Hidden();
        // The manager sits on the root, not on the canvas it is given, so it stays active while
        // that canvas is hidden. It is made before the buttons because they bind its methods.
        var intro = root.Add(new WarehouseCanvasManager { WarehousePopUp = canvas });
        canvas.Scrim();
        var dialog = canvas.Dialog(Text("Warehouse.IntroTitle"), 800f, 840f, Palette.Purple).Placed(0f, 100f);
        dialog.Sunburst(560f, Palette.Gold.Middle).Placed(0f, 110f);
        dialog.Picture(Icons.Warehouse, 340f).Placed(0f, 110f).Node.Pulsing();
        dialog.Caption(Text("Warehouse.IntroText"), 50f, 660f).Placed(0f, -130f);
        dialog
            .Button("VisitWarehouse", Text("Warehouse.Visit"), Icons.Play, Palette.Green, intro.OnAcceptClicked)
            .Placed(0f, -285f);
        // The dialog is 840 high and centred at 100, so its lower edge is at -320 and this button
        // stands clear below it.
        canvas.DeclineButton("SkipWarehouse", Text("Result.NoThanks"), intro.OnRefuseClicked).Placed(0f, -430f);
    }

    /// <summary>For a game whose levels end elsewhere.</summary>
    public static Node Closed(Node canvas)
    {
        var panel = canvas.Panel("Closed", 700f, 600f);
        // The lock is a child of the warehouse picture, so its offset counts from the middle of
        // that picture, not of the panel.
        panel.Picture(Icons.Warehouse, 320f).Placed(0f, 80f).Node.Picture(Icons.Lock, 150f).Placed(120f, -90f);
        panel.Caption(Text("Warehouse.Closed"), 56f, 600f).Placed(0f, -180f);
        return panel;
    }

    private static string Text(string key) => Localization.GetTranslation(key);

    /// <summary>
    /// The treasure fills the upper part, so callers place their own controls at negative heights.
    /// </summary>
    private static Node EarningsDialog(Node scrim)
    {
        var dialog = scrim.Dialog(Text("Earnings.Warehouse"), 800f, 840f, Palette.Green).Placed(0f, 80f);
        EarningsPopup.Treasure(dialog.Child("Treasure").Placed(0f, 140f));
        return dialog;
    }
}
