namespace ParcelLane.Content;

/// <summary>The groups of the game scene's screens, and the screens that only the menu needs.</summary>
public static class MenuRig
{
    /// <summary>Call it once the run's own screens have been built.</summary>
    public static Node Build(MainUI menu, GamePlay game, BonusLevelControl bonus)
    {
        menu.AllCanvases.AddRange(game.canvasMainMenu, game.canvasTop, game.canvasGame, game.canvasGameOver);
        menu.PlayCanvases.AddRange(game.canvasMainMenu, game.canvasTop);
        menu.RaceCanvases.AddRange(game.canvasMainMenu, game.canvasTop);
        menu.FirstLevelHiddenCanvases.Add(game.leftContainerUI);

        var root = new Node("MainUI").With(menu);

        // Offered on the map as well as on the start menu, so it belongs to neither.
        bonus.doubleRVButton = root.Child(Canvas.OnScreen("BonusOffer", SortOrders.Menu + 1))
            .SuperBonusButton()
            .Placed(0f, 330f);
        menu.RaceUnlockCanvas.Add(root.Child(RaceEntries.UnlockPopup()));
        RacePageUnlock(root);
        return root;
    }

    private static void RacePageUnlock(Node root)
    {
        var canvas = root.Child(Canvas.OnScreen("RacePageUnlock", SortOrders.Popup));
        var unlock = root.Add(new ImprovedRaceModeUnlock { Root = canvas });
        canvas.Scrim();
        var dialog = canvas.Dialog(Localization.GetTranslation("RacePage.Unlocked"), 860f, 920f, Palette.Purple);
        dialog.Sunburst(620f).Placed(0f, 130f);
        dialog.Picture(Icons.Trophy, 360f).Placed(0f, 130f).Node.Pulsing();
        dialog.Caption(Localization.GetTranslation("RacePage.Invitation"), 46f, 640f, 140f).Placed(0f, -150f);
        dialog
            .Button("OpenRacePage", Localization.GetTranslation("RacePage.Go"), Icons.Flag, Palette.Green, unlock.Hide)
            .Placed(0f, 130f, Anchor.Bottom);
    }
}
