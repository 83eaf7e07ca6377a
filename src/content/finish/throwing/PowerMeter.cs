namespace ParcelLane.Content;

/// <summary>The meter that taps fill on the runway.</summary>
public static class PowerMeter
{
    public static Node Build(GamePlay game)
    {
        // Six taps a second fill it within the runway.
        var canvas = Canvas
            .OnScreen("PowerMeter", SortOrders.Hud + 1)
            .With(new TapTimingManager { DecreaseSpeed = 0.45f, TapIncrease = 0.16f });
        var meter = canvas.Child("Meter").Placed(0f, -480f).PoppingIn().Hidden();
        var bar = meter.Bar("Power", 720f, 88f, Palette.Orange);
        var barGroup = bar.Node.Add(new UiGroup());
        bar.Node.Picture(Icons.Bolt, 170f).Placed(-360f, 4f);
        bar.Node.Picture(Icons.GoldStar, 90f).Placed(216f, 0f);

        // Beside the coins in the top row, whose level bars have gone by then: below it fly the stack and the tiles.
        Node Praise(string key, Swatch swatch) =>
            meter
                .Heading(Localization.GetTranslation(key), 96f, 560f, swatch.Top)
                .Placed(-260f, 1330f)
                .Node.Turned(0f, 0f, 5f)
                .PoppingIn();

        game.tapTimingView = meter.Add(
            new TapTimingView
            {
                Image = bar.Bar,
                Bar = barGroup,
                Whole = meter.Add(new UiGroup()),
                NiceText = Praise("Throw.Nice", Palette.Lime),
                AmazingText = Praise("Throw.Amazing", Palette.Yellow),
                TapFinger = meter
                    .Picture(Icons.Hand, 210f)
                    .Placed(0f, -180f)
                    .Node.Swaying(new Vector3(0f, 22f, 0f), 0.22f),
                TapText = meter
                    .Heading(Localization.GetTranslation("Throw.Tap"), 88f, 700f)
                    .Placed(16f, 130f)
                    .Node.Pulsing(),
            }
        );
        return canvas;
    }
}
