/*
 * Builds the popup that offers a revival for a watched video, with its countdown ring, and stores
 * in GamePlay the canvas, the timer and the refusal button. Both answers go straight to GamePlay's
 * methods.
 */
namespace ParcelLane.Content;

/// <summary>The level's one offer to go on after a crash with nothing left.</summary>
public static class ReviveOffer
{
    public static Node Build(GamePlay game)
    {
        var canvas = game.reviveOption = Canvas.OnScreen("ReviveOffer", SortOrders.Popup);
        canvas.Scrim(alpha: 0.6f);
        var dialog = canvas
            .Dialog(Localization.GetTranslation("Revive.Title"), 780f, 860f, Palette.Red)
            .Placed(0f, 100f);

        var ring = dialog.Picture(Frames.Ring, 420f, color: Palette.Sand.Bottom).Node.Placed(0f, 95f);
        // The same ring in red over the sand one: as its clockwise fill changes, the sand shows
        // wherever red is missing.
        game.reviveCircleTimer = ring.Layer("Timer")
            .Add(new Image(Frames.Ring) { Color = Palette.Red.Top, FillMode = FillMode.ClockwiseFromTop });
        ring.Picture(Icons.Heart, 230f).Placed(0f, -6f).Node.Pulsing();
        ring.Picture(Icons.Bills, 150f).Placed(230f, -150f).Node.Heading("+5", 62f, 140f).Placed(30f, -44f);

        dialog.VideoButton("Revive", Localization.GetTranslation("Revive.Yes"), game.continueRevive).Placed(0f, -280f);
        game.reviveNoThanks = canvas
            .DeclineButton("DeclineRevive", Localization.GetTranslation("Result.NoThanks"), game.DeclineRevive)
            .Placed(0f, -440f)
            .Node.PoppingIn();
        return canvas;
    }
}
