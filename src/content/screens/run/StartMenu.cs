namespace ParcelLane.Content;

/// <summary>What lies over the level until the player presses. The whole screen is the start button.</summary>
public static class StartMenu
{
    public const string StartName = "Start";
    public const string HintName = "Instructions";

    public static Node Build(GamePlay game, BonusLevelControl bonus)
    {
        var canvas = game.canvasMainMenu = Canvas.OnScreen("MainMenu", SortOrders.Menu);
        canvas
            .Layer(StartName)
            .With(new Image { Color = Color.Clear, BlocksPointer = true })
            .Add(new Button())
            .Pressed += game.startLevel;

        var title = bonus.regularTitleMain = canvas.Layer("Title");
        game.currentLevel = title.Ribbon("", Palette.Blue, 0f, -270f, 620f, Anchor.Top);
        bonus.bonusLevelTitleMain = canvas.BonusTitle(620f).Placed(0f, -270f, Anchor.Top).Hidden();
        bonus.doubleRVButton = canvas.SuperBonusButton().Placed(0f, 330f);
        ZonePanel(game, canvas);
        Hint(canvas.Child(HintName).Placed(0f, 520f, Anchor.Bottom));
        game.totalStarsText = canvas.Counter(Icons.GoldStar, -500f, -90f, Anchor.TopRight, 230f);
        game.billFXAnchor = canvas.Child("BillAnchor").Placed(0f, 0f);
        return canvas;
    }

    private static void ZonePanel(GamePlay game, Node canvas)
    {
        var panel = game.zonePanel = canvas
            .Picture(Frames.Rounded(44f), 640f, 96f, Palette.Ink.Top.WithAlpha(0.55f))
            .Node.Named("Zones")
            .Placed(0f, -420f, Anchor.Top);
        game.currentZone = panel.Picture(null, 170f).Named("CurrentZone").Placed(-335f, 8f);
        game.nextZone = panel.Picture(null, 170f).Named("NextZone").Placed(335f, 8f);
        game.colorLevels = [Palette.Green.Bottom, Palette.Orange.Middle, Palette.White.Top];
        for (var i = 0; i < 5; i++)
        {
            var dot = panel.Picture(Frames.Disc, 76f).Placed(192f - 96f * i, 0f);
            game.imageLevels.Add(dot);
            game.textLevels.Add(dot.Node.Caption("", 42f, 62f));
        }
    }

    private static void Hint(Node hint)
    {
        hint.Heading(Localization.GetTranslation("Menu.Hold"), 72f, 900f).Placed(0f, 20f).Node.Pulsing();
        hint.Heading(Localization.GetTranslation("Menu.Steer"), 42f, 900f, Palette.Yellow.Top).Placed(0f, -60f);
        var track = hint.Picture(Frames.Rounded(10f), 300f, 22f, Color.White.WithAlpha(0.6f)).Node.Placed(290f, 230f);
        track.Picture(Icons.Hand, 150f).Placed(14f, -56f).Node.Swaying(new Vector3(120f, 0f, 0f), 2.2f);
    }
}
