namespace ParcelLane.Content;

/// <summary>What plays in place of a rewarded video: the courier, on his way with the reward.</summary>
public static class VideoPanel
{
    /// <summary>
    /// The street is 1080 wide, so at this scale it measures about 886 and covers the film's 860
    /// (884 less 12 on both sides). Its height of about 1574 exceeds the 986 available, and the
    /// mask cuts off the rest.
    /// </summary>
    private const float FilmScale = 0.82f;

    public static Node Build()
    {
        var panel = Canvas.OnScreen(StandInVideo.PanelName, SortOrders.Video);
        panel.Scrim(alpha: 0.88f);
        var dialog = panel.Dialog(Localization.GetTranslation("Video.Title"), 960f, 1380f, Palette.Orange);

        var film = dialog
            .Panel("Film", 884f, 1010f, Palette.Ink, 20f)
            .Placed(0f, 75f)
            .Child("Picture")
            .Stretched(12f)
            .With(new Mask());
        StreetPicture.AddTo(film).Placed(0f, 50f).Scaled(FilmScale);
        var clock = film.Picture(Frames.Disc, 150f, color: Palette.Ink.Top.WithAlpha(0.75f))
            .Node.Placed(-105f, -105f, Anchor.TopRight);
        clock.Picture(Frames.Ring, 150f, color: Palette.Yellow.Top);

        var bar = dialog.Bar("Progress", 760f, 56f, Palette.Lime).Placed(-40f, -505f);
        bar.Node.Picture(Icons.Gift, 140f).Placed(20f, 8f, Anchor.Right).Node.Pulsing();
        dialog.Caption(Localization.GetTranslation("Video.Hint"), 42f, 860f).Placed(0f, -608f);

        return panel.With(
            new StandInVideo
            {
                CloseButton = panel
                    .IconButton(StandInVideo.CloseButtonName, Icons.Close, Palette.Red, size: 112f)
                    .Placed(-110f, -120f, Anchor.TopRight),
                Countdown = clock.Heading("", 84f, 110f).Placed(0f, 4f),
                Progress = bar.Bar,
            }
        );
    }
}
