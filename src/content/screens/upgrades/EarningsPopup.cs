/*
 * Builds the popup that offers the money earned while the player was away, to claim as it is or
 * tripled for a video. Build lays out the dialog and gives OfflineEarningsView the sum's label and
 * both buttons, which have no click action here. Treasure draws the heap of money and is public so
 * that other screens can use it.
 */
namespace ParcelLane.Content;

/// <summary>The popup that greets a player who has been away.</summary>
public static class EarningsPopup
{
    public const string ClaimName = "ClaimOffline";
    public const string TripleName = "TripleOffline";

    public static Node Build()
    {
        // The canvas stays active and just the root below it is hidden, so the view on the canvas
        // can run and open the popup. HideStartHints sits on the root because it must follow the
        // popup's showing and hiding.
        var canvas = Canvas.OnScreen("OfflineEarnings", SortOrders.Popup + 2);
        var root = canvas.Scrim().With(new HideStartHints()).Hidden();
        var dialog = root.Dialog(Localization.GetTranslation("Earnings.WelcomeBack"), 820f, 940f).Placed(0f, 120f);
        Treasure(dialog.Child("Treasure").Placed(0f, 170f));
        dialog.Picture(Icons.Clock, 130f).Placed(210f, 270f);
        dialog.Caption(Localization.GetTranslation("Earnings.WhileAway"), 46f, 700f).Placed(0f, -50f);
        var sum = dialog.Well("Sum", 520f, 130f).Placed(0f, -160f);
        sum.Picture(Icons.Coin, 104f).Placed(76f, 0f, Anchor.Left);
        // The triple button belongs to the root, not the dialog. The dialog, 940 high and centred
        // at 120, ends at -350, and the button's top edge is at -395, so it stands free below.
        return canvas.With(
            new OfflineEarningsView
            {
                Root = root,
                Quantity = sum.Heading("", 88f, 350f, Palette.Yellow.Top).Placed(40f, 0f),
                DefaultButton = dialog
                    .Button(ClaimName, Localization.GetTranslation("Earnings.Claim"), Icons.Check, Palette.Green)
                    .Placed(0f, -340f),
                RVButton = root.VideoButton(
                        TripleName,
                        Localization.GetTranslation("Earnings.ClaimTriple"),
                        width: 640f,
                        height: 170f
                    )
                    .Placed(0f, -480f),
            }
        );
    }

    /// <summary>A heap of bills and coins in front of turning rays.</summary>
    public static void Treasure(Node place)
    {
        place.Sunburst(620f, Palette.Gold.Middle);
        place.Picture(Icons.Bills, 230f).Node.Placed(-90f, 20f).Turned(0f, 0f, 18f);
        place.Picture(Icons.Bills, 250f).Node.Placed(60f, 30f).Turned(0f, 0f, -12f);
        // Later coins cover earlier ones, so the largest, in the middle, comes last and lies on
        // top of the heap.
        foreach (
            var (x, y, size) in new[]
            {
                (-170f, -80f, 110f),
                (160f, -85f, 100f),
                (-80f, -85f, 130f),
                (75f, -95f, 120f),
                (0f, -70f, 160f),
            }
        )
            place.Picture(Icons.Coin, size).Placed(x, y);
    }
}
