/*
 * Builds the boss level's node with its controller and a hidden order panel. Build creates the
 * labels and page dots and stores them in the BossLevelControl, which also gets the customer
 * template. The arrow buttons go through Turn, which lets the controller change the page and then
 * swaps the pile of boxes; accepting calls the controller directly.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The boss level's controller, with the panel on which an order is chosen.</summary>
public static class BossOffer
{
    public const string AcceptName = "AcceptOrder",
        NextName = "NextOrder",
        PreviousName = "PreviousOrder";

    /// <summary>
    /// Sets the number of piles and of dots. The dots' range starts at -1, which centres them only
    /// for three pages.
    /// </summary>
    private const int Pages = 3;

    // The ring shows how near is near enough.
    private static readonly Template Customer = new(() =>
    {
        var customer = new Node("BossCustomer");
        customer.Part("Halo", m => PickupModels.Halo(m, 1.4f, Green)).Shadowless();
        // The same instance goes to the node and to KerbsideWait, which reads and changes its
        // walk.
        var control = new BossLevelMoveControl();
        return customer.With(
            Collider.Box(new Vector3(3f, 2f, 2f), Vector3.Up).AsTrigger(),
            control,
            new KerbsideWait(control)
        );
    });

    public static Node Build()
    {
        var root = new Node("BossLevel");
        var boss = root.Add(new BossLevelControl { prefabCustomer = Customer });
        var canvas = boss.bossLevelUI = root.Child(Canvas.OnScreen("BossOffer", SortOrders.Menu + 5)).Hidden();
        canvas.Scrim(alpha: 0.5f);
        var dialog = canvas.Dialog(Localization.GetTranslation("Boss.Title"), 860f, 1240f, Purple).Placed(0f, 20f);

        var card = dialog.Well("Order", 740f, 520f, Navy).Placed(0f, 240f);
        card.Sunburst(480f, Sky.Top.WithAlpha(0.5f));
        // Pages get 2, 3 and 4 rows, so 3, 6 and 10 boxes. Each pile starts hidden.
        var piles = Enumerable.Range(0, Pages).Select(page => Pile(card, rows: page + 2)).ToList();
        boss.textLevel = card.Heading("", 84f, 600f, Yellow.Top).Placed(0f, 190f);
        boss.pageDots =
        [
            .. Enumerable.Range(-1, Pages).Select(i => card.Picture(Frames.Disc, 30f).Placed(56f * i, -222f)),
        ];
        card.IconButton(PreviousName, Icons.Back, Blue, () => Turn(-1)).Placed(-370f, 0f);
        card.IconButton(NextName, Icons.Next, Blue, () => Turn(1)).Placed(370f, 0f);

        boss.textOrder = dialog.Caption("", 52f, 740f).Placed(0f, -80f);
        boss.textBoxes = Figure(dialog, Icons.Box, -190f);
        boss.textValue = Figure(dialog, Icons.Bills, 190f);
        dialog.Caption(Localization.GetTranslation("Boss.Hint"), 42f, 740f).Placed(0f, -335f);
        dialog
            .Button(AcceptName, Localization.GetTranslation("Boss.Accept"), Icons.Check, Green, boss.acceptDeal)
            .Placed(0f, -485f)
            .Node.Pulsing();
        // Matches a controller whose currentPage starts at 0; Turn hides the pile of the current
        // page first.
        piles[0].Active = true;
        return root;

        void Turn(int direction)
        {
            // Has to come before showNextOffer, which changes currentPage; afterwards the old pile
            // could no longer be found by it. The page has to stay within 0 to 2 for both lookups.
            piles[boss.currentPage].Active = false;
            boss.showNextOffer(direction);
            piles[boss.currentPage].Active = true;
        }
    }

    private static Node Pile(Node card, int rows)
    {
        var pile = card.Child("Pile").Placed(0f, -30f).PoppingIn().Hidden();
        // Boxes shrink as rows are added: 180 for two rows, 125 for four.
        var size = 70f + 220f / rows;
        // Row 0 is the bottom and each row above has one box fewer, centred on the pile. Steps of
        // 0.76 and 0.52 of the size make the pictures overlap.
        for (var row = 0; row < rows; row++)
        for (var i = 0; i < rows - row; i++)
            pile.Picture(Icons.Box, size)
                .Placed(size * 0.76f * (i - (rows - row - 1) / 2f), size * 0.52f * (row - (rows - 1) / 2f));
        return pile;
    }

    /// <summary>
    /// Returns the empty caption, which Build hands to the controller. Wells 360 wide at x -190 and
    /// 190 leave a gap of 20.
    /// </summary>
    private static Label Figure(Node dialog, Sprite icon, float x)
    {
        var well = dialog.Well("Figure", 360f, 130f).Placed(x, -205f);
        well.Picture(icon, 92f).Placed(-122f, 0f);
        return well.Caption("", 46f, 240f).Placed(46f, 0f);
    }
}
