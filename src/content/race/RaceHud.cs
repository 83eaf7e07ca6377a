/*
 * Adds the round's title and the progress bar to the game canvas and leaves references to them in
 * GamePlay. This happens in every mode; only in a tournament does it also hide the campaign's
 * level and zone and put a ribbon on the main menu.
 */
namespace ParcelLane.Content;

/// <summary>What the HUD shows in a race.</summary>
public static class RaceHud
{
    /// <summary>
    /// Needs the game canvas, main menu, level label and zone panel to be set on game already.
    /// </summary>
    public static void AddTo(GamePlay game)
    {
        var round = game.canvasGame.Heading("", 54f, 420f).Named("RaceRound").Placed(-70f, -90f, Anchor.Top);
        game.RaceModeUI = round.Node.Add(new RaceModeUI { Text = round });
        game.levelProgressRace = game.canvasGame.Layer("RaceProgress");
        Bar(game.levelProgressRace);
        if (!RaceModeManager.IsInRaceMode)
            return;

        // A tournament has nothing to do with the campaign's level and zone.
        game.currentLevel.Node.Parent!.Active = game.zonePanel.Active = false;
        game.canvasMainMenu.Ribbon(Localization.GetTranslation("Mode.Race"), Palette.Red, 0f, -270f, 620f, Anchor.Top);
    }

    private static void Bar(Node parent)
    {
        var bar = parent
            .Picture(Frames.Rounded(16f), 540f, 34f, Palette.Ink.Top.WithAlpha(0.6f))
            .Node.Named("RaceBar")
            .Placed(50f, -225f, Anchor.Top);
        bar.Picture(Icons.Flag, 100f).Placed(64f, 14f, Anchor.Right);
        // Three layers: a dark disc, a coloured one 12 smaller, which leaves a rim of 6, and a
        // scooter. Markers start at the bar's left end.
        Node Marker(Swatch swatch, float size)
        {
            var marker = bar.Picture(Frames.Disc, size, color: Palette.Ink.Top).Node.Placed(0f, 0f, Anchor.Left);
            marker.Picture(Frames.Disc, size - 12f, color: swatch.Middle).Node.Picture(Icons.Scooter, size - 14f);
            return marker;
        }

        // Three rival markers, to match RaceRig.TournamentRivals. The player's is made after them
        // and is larger.
        bar.Add(
            new RaceBarHandler
            {
                OpponentsTrs = [Marker(Palette.Red, 62f), Marker(Palette.Blue, 62f), Marker(Palette.Purple, 62f)],
                PlayerTr = Marker(Palette.Yellow, 84f),
                RoundText = bar.Heading("", 44f, 190f).Placed(-140f, 0f, Anchor.Left),
            }
        );
    }
}
