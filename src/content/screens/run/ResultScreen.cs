/*
 * Builds the screen for both outcomes at once and leaves it to GamePlay to show the parts that
 * fit. The scrim comes first to lie behind everything, and the stars, unlock cards and multiplier
 * offers are added to the same canvas by their own classes. Texts start empty and are filled
 * through the fields stored here.
 */
namespace ParcelLane.Content;

/// <summary>The screen after a level, won or lost.</summary>
public static class ResultScreen
{
    /// <summary>
    /// How high the buttons stand above the screen's bottom, not their size, which is 170. Next and
    /// retry share this place, so only one of them should show at a time.
    /// </summary>
    private const float ButtonHeight = 400f;

    public static Node Build(GamePlay game)
    {
        var canvas = game.canvasGameOver = Canvas.OnScreen("Result", SortOrders.Result);
        canvas.Scrim(alpha: 0.66f);
        game.endingMoneyText = TopBar.Coins(canvas);
        game.gameOverMessage = canvas.Heading("", 132f, 960f).Named("Message").Placed(0f, 380f);
        // The parcel is a child of the message, so it pops in and hides along with it.
        game.gameOverMessage.Node.PoppingIn().Picture(FailArt.DroppedParcel, 420f).Placed(0f, -380f);
        game.newGameOverMessage = canvas
            .Heading("", 124f, 960f, Palette.Yellow.Top)
            .Named("Praise")
            .Placed(0f, -400f, Anchor.Top);
        game.newGameOverMessage.Node.Hidden().PoppingIn();

        game.starAnim = StarRating.Build(canvas);
        game.resultBills = canvas.Layer("Bills");
        UnlockScreens.Bars(
            game,
            canvas.Child("Unlock").Placed(0f, 130f).With(new ScaleDownOnStarsAB { scale = new Vector3(0.94f) })
        );
        Earnings(game, canvas);
        MultiplierOffer.Build(game, canvas);

        game.nextLevelButton = canvas
            .Button(
                "NextLevel",
                Localization.GetTranslation("Result.Next"),
                Icons.Next,
                Palette.Green,
                () => game.StartRoutine(game.continueGame(1)),
                580f,
                170f
            )
            .Placed(0f, ButtonHeight, Anchor.Bottom)
            .Node.PoppingIn();
        game.restartLevelButton = canvas
            .Button(
                "Retry",
                Localization.GetTranslation("Result.Retry"),
                Icons.Retry,
                Palette.Green,
                game.retryLevel,
                580f,
                170f
            )
            .Placed(0f, ButtonHeight, Anchor.Bottom)
            .Node.PoppingIn();
        return canvas;
    }

    private static void Earnings(GamePlay game, Node canvas)
    {
        var plate = game.moneyObject = canvas
            .Picture(Frames.Rounded(60f), 640f, 150f, Palette.Ink.Bottom.WithAlpha(0.7f))
            .Node.Named("Earnings")
            .Placed(0f, -150f)
            .PoppingIn();
        // Centred 60 from the plate's left edge, the picture spans -355 to -165 before its tilt.
        // The amount, 440 wide and moved 60 to the right, begins at -160 and so clears it.
        plate.Picture(Icons.Bills, 190f).Placed(60f, 4f, Anchor.Left).Node.Turned(0f, 0f, 10f);
        game.levelMoneyText = plate.Heading("", 104f, 440f, Palette.Cash.Top).Placed(60f, 4f);
    }
}
