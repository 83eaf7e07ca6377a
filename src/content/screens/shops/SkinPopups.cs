namespace ParcelLane.Content;

/// <summary>The popups that present a vehicle or a driver outside the shops.</summary>
public static class SkinPopups
{
    public const string SelectName = "SelectFreeSkin";

    public static Node FreeSkin()
    {
        var root = new Node("FreeSkin");
        var canvas = root.Child(Canvas.OnScreen("FreeSkinPopup", SortOrders.Popup + 2)).Hidden();
        canvas.With(new SoundOnShow(Sounds.Achievement)).Scrim(alpha: 0.92f);
        canvas.Sunburst(1200f).Placed(0f, 170f);
        var popup = new FreeSkinPopup
        {
            Root = canvas,
            Title = canvas.Ribbon("", Palette.Purple, 0f, 640f),
            Icon = canvas.Picture(null, 640f).Placed(0f, 170f),
        };
        canvas
            .Button(SelectName, Localization.GetTranslation("Shop.Use"), Icons.Check, Palette.Green, popup.Select)
            .Placed(0f, -400f);
        canvas.CloseButton(popup.Hide, "CloseFreeSkin").Placed(-110f, -110f, Anchor.TopRight);
        return root.With(popup);
    }
}
