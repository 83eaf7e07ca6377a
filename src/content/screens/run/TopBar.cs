namespace ParcelLane.Content;

/// <summary>The coins, and the one button in the corner: settings before the run, retry during it.</summary>
public static class TopBar
{
    public static Node Build(GamePlay game, MainUI menu)
    {
        var canvas = game.canvasTop = Canvas.OnScreen("Top", SortOrders.Menu + 5);
        game.canvasWorldLabels = canvas.Layer("WorldLabels").With(new Canvas { FollowsWorld = true });
        game.totalMoneyText = Coins(canvas);
        game.levelMoneyBar = game.totalMoneyText.Node.Parent!;
        game.settingsButton = Corner(
            canvas.IconButton("Settings", Icons.Gear, Palette.Blue, menu.ShowSettingsCanvases, 116f)
        );
        game.retryButton = Corner(canvas.IconButton("Restart", Icons.Retry, Palette.Blue, game.retryLevelInter3, 116f));
        return canvas;
    }

    /// <summary>The coin counter, in the place that it has on every screen.</summary>
    public static Label Coins(Node canvas) => canvas.Counter(Icons.Coin, -180f, -90f, Anchor.TopRight);

    private static Node Corner(Button button) => button.Node.Placed(92f, -90f, Anchor.TopLeft);
}
