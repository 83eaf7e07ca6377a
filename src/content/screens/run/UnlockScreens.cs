/*
 * Builds the two progress cards of the result screen, one for drivers and one for vehicles, and
 * the popup in which the prize is taken or refused. Everything is stored in GamePlay, which
 * supplies the pictures, titles and progress, as these start empty here. Card does the work for
 * both kinds, and its result is unpacked by position into the matching fields.
 */
namespace ParcelLane.Content;

/// <summary>The result screen's card that fills towards a prize, and the popup that offers the prize.</summary>
public static class UnlockScreens
{
    /// <summary>
    /// The tuple's order is what ties each part to its field. Two of the parts are sliders and two
    /// are images, so swapping a pair would still compile and fill the wrong one. Both cards share
    /// the parent's centre and should not show together.
    /// </summary>
    public static void Bars(GamePlay game, Node parent)
    {
        (
            game.driverProgressObject,
            game.driverProgressSlider,
            game.driverProgressSlider2,
            game.driverProgressImage,
            game.driverProgressImage2,
            game.driverProgressPercentage
        ) = Card(parent, "DriverProgress");
        (
            game.vehicleProgressObject,
            game.vehicleProgressSlider,
            game.vehicleProgressSlider2,
            game.vehicleProgressImage,
            game.vehicleProgressImage2,
            game.vehicleProgressPercentage
        ) = Card(parent, "VehicleProgress");
    }

    public static Node Popup(GamePlay game)
    {
        var canvas = game.newProgressObject = Canvas.OnScreen("UnlockOffer", SortOrders.Popup);
        // The result screen's card and total lie right behind the rays, and would read through any lighter scrim.
        canvas.Scrim(alpha: 1f);
        canvas.Sunburst(1200f).Placed(0f, 170f);
        game.newProgressTitle = canvas.Ribbon("", Palette.Purple, 0f, 640f);
        game.newProgressImage = canvas.Picture(null, 640f).Placed(0f, 170f);
        game.newProgressImage.Node.PoppingIn();

        // This button, the video button and the unavailable one stand at the same spot, and one of
        // them is meant to show at a time. Their nodes are stored separately for that, and the
        // first two labels as well, since their texts are still empty.
        var select = canvas.Button("SelectUnlock", "", Icons.Check, Palette.Green, game.selectDriver).Placed(0f, -360f);
        var watch = canvas.VideoButton("WatchForUnlock", "", game.selectDriverWatchVideo, 520f, 170f).Placed(0f, -360f);
        var unavailable = canvas
            .VideoButton("UnlockUnavailable", Localization.GetTranslation("Result.NoVideo"), null, 520f, 170f)
            .Placed(0f, -360f);
        // It has no press action, and this also makes it refuse the pointer.
        unavailable.Interactable = false;
        (game.newProgressSelect, game.newProgressTitleButton) = (select.Node, select.Label);
        (game.newProgressVideoSelect, game.newProgressVideoTitle, game.newProgressVideoSelectNA) = (
            watch.Node,
            watch.Label,
            unavailable.Node
        );
        game.newProgressVideoNoThanks = canvas
            .DeclineButton("DeclineUnlock", Localization.GetTranslation("Result.NoThanks"), game.closeNewObject)
            .Placed(0f, -550f)
            .Node;
        game.newProgressClose = canvas
            .CloseButton(game.closeNewObject, "CloseUnlock")
            .Placed(-110f, -110f, Anchor.TopRight)
            .Node;
        return canvas;
    }

    private static (Node Card, Slider PictureFill, Slider Bar, Image Shape, Image Picture, Label Percentage) Card(
        Node parent,
        string name
    )
    {
        var card = parent.Panel(name, 860f, 290f).PoppingIn();
        var well = card.Well("Prize", 230f, 230f).Placed(145f, 6f, Anchor.Left);
        var shape = well.Picture(null, 220f, color: Palette.Slate.Top);
        shape.Silhouette = true;
        // Lies exactly over the silhouette, both 220 square, and fills from the bottom, so the
        // prize gains its colours upwards as progress grows. For that the two images need the same
        // sprite.
        var picture = well.Child("Colour").Sized(220f, 220f).Add(new Image { FillMode = FillMode.BottomToTop });

        card.Caption(Localization.GetTranslation("Result.NextUnlock"), 54f, 280f, align: TextAlign.Left)
            .Placed(10f, 62f);
        var bar = card.Bar("Bar", 530f, 76f, Palette.Lime).Placed(130f, -46f);
        var faster = card.VideoButton("FasterUnlock", "", null, 240f, 96f).Placed(275f, 64f);
        // The button is created without text or action; this component is handed the button and
        // its label to work on.
        faster.Node.Add(new FasterSkinUnlockButton { btnRef = faster, infoText = faster.Label });
        return (
            card,
            well.Add(new Slider { Bar = picture }),
            bar,
            shape,
            picture,
            bar.Node.Heading("", 48f, 200f).Placed(0f, 2f)
        );
    }
}
