namespace ParcelLane.Content;

/// <summary>What plays in place of a rewarded video.</summary>
public static class VideoPanel
{
    private const int AboveEverything = 10_000;

    public static Node Build()
    {
        var panel = Canvas.OnScreen(StandInVideo.PanelName, AboveEverything);
        panel.Child("Shade").Stretched().With(new Image { Color = Color.Hex(0x232848), BlocksPointer = true });
        var close = panel
            .Child(StandInVideo.CloseButtonName)
            .Placed(420f, 800f)
            .Sized(120f, 120f)
            .With(new Label("×") { FontSize = 100f, BlocksPointer = true });
        return panel.With(
            new StandInVideo
            {
                CloseButton = close.Add(new Button()),
                Countdown = panel.Child("Countdown").Sized(300f, 300f).Add(new Label { FontSize = 220f }),
                Progress = panel
                    .Child("Progress")
                    .Placed(0f, -300f)
                    .Sized(800f, 30f)
                    .Add(new Image { FillMode = FillMode.LeftToRight }),
            }
        );
    }
}
