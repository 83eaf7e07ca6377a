namespace ParcelLane.Content;

/// <summary>The pages that slide over the map.</summary>
public static class MenuPages
{
    /// <summary>An opaque page as large as the screen. The tab bar covers its lowest <see cref="MenuTabs.Height"/>.</summary>
    public static Node MenuPage(this Node canvas, string name, Swatch swatch)
    {
        var page = canvas.Child(name).Sized(Screen.Width, Screen.Height);
        page.Picture(Frames.Shaded(swatch, 4f), Screen.Width + 16f, Screen.Height + 16f)
            .Named("Backdrop")
            .BlocksPointer = true;
        return page;
    }

    /// <summary>A layer for those controls of a page that a lifted tab bar would cover.</summary>
    public static Node LayerOverTabs(this Node page, string name) =>
        page.Child(name)
            .Sized(Screen.Width, Screen.Height)
            .With(new ClearOfTabBar { Floor = MenuTabs.Height, Ceiling = Screen.Height - 200f });

    public static Node ComingSoon(Node canvas)
    {
        var page = canvas.MenuPage("ComingSoon", Palette.Purple);
        page.Sunburst(1300f, Color.White.WithAlpha(0.45f)).Placed(0f, 180f);
        page.Ribbon(Localization.GetTranslation("Soon.Title"), Palette.Orange, 0f, 660f);
        page.Picture(Icons.Box, 260f).Placed(-290f, 30f).Node.Turned(0f, 0f, 14f);
        page.Picture(Icons.Trophy, 260f).Placed(290f, 30f).Node.Turned(0f, 0f, -14f);
        page.Picture(Icons.Gift, 520f).Placed(0f, 180f).Node.Swaying(new Vector3(0f, 18f, 0f), 2.4f);
        var note = page.Panel("Note", 860f, 260f).Placed(0f, -330f);
        note.Picture(Icons.Clock, 150f).Placed(120f, 6f, Anchor.Left);
        note.Caption(Localization.GetTranslation("Soon.Text"), 48f, 590f, 170f, TextAlign.Left).Placed(90f, 6f);
        return page;
    }
}
