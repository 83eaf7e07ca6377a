namespace ParcelLane.Content;

/// <summary>The first thing that a new player sees: the courier of the title picture, on the way to work at dawn.</summary>
public static class Opening
{
    public static Node Build(Node canvas)
    {
        var screen = canvas.Scrim("Opening", alpha: 1f).Hidden();

        // Larger and higher than on the title screen, which leaves the road to the bubble.
        var street = StreetPicture.AddTo(screen).Placed(0f, 210f).Scaled(1.23f);
        street[0].Get<Image>().Sprite = StreetArt.Dawn;
        screen
            .Ribbon(Localization.GetTranslation("Story.FirstDay"), Palette.Red, 0f, -170f, 760f, Anchor.Top)
            .Node.Parent!.PoppingIn();
        return screen;
    }
}
