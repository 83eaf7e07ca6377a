/*
 * Builds the canvas shown before a run, with its start area, titles, zone panel, mode buttons and
 * upgrades. The start layer fills the screen and is made first, so the buttons added later lie
 * over it and get their own presses. GamePlay, BonusLevelControl and the small components added
 * here keep the nodes they switch on and off. The flags are read once, during the build.
 */
namespace ParcelLane.Content;

/// <summary>What lies over the level until the player presses. The whole screen is the start button.</summary>
public static class StartMenu
{
    public const string StartName = "Start";
    public const string HintName = "Instructions";

    public static Node Build(GamePlay game, BonusLevelControl bonus)
    {
        var canvas = game.canvasMainMenu = Canvas.OnScreen("MainMenu", SortOrders.Menu);
        // The image is clear but blocks the pointer, which gives the layer something to be pressed
        // on.
        var start = canvas.Layer(StartName).With(new Image { Color = Color.Clear, BlocksPointer = true });

        var title = bonus.regularTitleMain = canvas.Layer("Title");
        game.currentLevel = title.Ribbon("", Palette.Blue, 0f, -270f, 620f, Anchor.Top);
        // It has the regular title's place and starts hidden, so the two must be swapped as a
        // pair.
        bonus.bonusLevelTitleMain = canvas.BonusTitle(620f).Placed(0f, -270f, Anchor.Top).Hidden();
        if (!Flags.Now.SagaMap)
            MissionScreens.Button(canvas).Placed(110f, -40f, Anchor.Left);
        ZonePanel(game, canvas);
        StartButton(start, canvas.Layer(HintName));
        game.leftContainerUI = ModeButtons(canvas);
        // The mode buttons must be built before this line, because the list takes the node that
        // the field holds at this moment.
        canvas.Add(new SagaLayoutSwitcher { ToEnable = [MapButton(canvas)], ToDisable = [game.leftContainerUI] });
        game.incrementalButtons = UpgradeRow.Build(canvas);
        game.totalStarsText = canvas.Counter(Icons.GoldStar, -500f, -90f, Anchor.TopRight, 230f);
        // The label's parent is the whole counter, so the icon goes with the number. It shows only
        // when both flags are on.
        game.totalStarsText.Node.Parent!.Active = Flags.Now.SagaMap && Flags.Now.StarSystem;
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
            // The dots run from right to left: index 0 is at 192, beside the next zone, and index
            // 4 at -192, beside the current one. The two lists are filled together so that one
            // index finds both a disc and its text.
            var dot = panel.Picture(Frames.Disc, 76f).Placed(192f - 96f * i, 0f);
            game.imageLevels.Add(dot);
            game.textLevels.Add(dot.Node.Caption("", 42f, 62f));
        }
    }

    private static void StartButton(Node start, Node hints)
    {
        var button = new ButtonStart
        {
            DefaultPosition = Hint(hints, "OverUpgrades", 520f).Hidden(),
            IncrementalPosition = Hint(hints, "Alone", 380f),
            RaceModePosition = Hint(hints, "InRace", 520f).Hidden(),
        };
        start.With(button).Add(new Button()).Pressed += button.OnPointerDown;
    }

    private static Node MapButton(Node canvas)
    {
        // Made before the button, which needs its method as the press action, and then attached to
        // that button's node.
        var back = new SagaReturnButton();
        return canvas
            .IconButton("BackToMap", Icons.Map, Palette.Blue, back.ReturnToMap, 116f)
            .Placed(226f, -90f, Anchor.TopLeft)
            .Node.With(back);
    }

    private static Node ModeButtons(Node canvas)
    {
        var holder = canvas.Child("Modes").Placed(110f, 360f, Anchor.Left);
        var modes = holder.Add(new LeftContainerUI());
        Node Mode(string name, string text, Sprite icon, Action onClick)
        {
            var button = holder.IconButton(name, icon, Palette.Purple, onClick, 150f);
            button.Face.Heading(Localization.GetTranslation(text), 38f, 190f).Placed(0f, -72f);
            return button.Node;
        }
        // Neither button is given a place of its own, so both sit at the holder's centre and have
        // to be shown in turn.
        modes.RaceButton = Mode("ToRaces", "menu.race", Icons.Flag, modes.OnRaceClicked);
        modes.DefaultButton = Mode("ToLevels", "Mode.Levels", Icons.Box, modes.OnDefaultClicked);
        return holder;
    }

    private static Node Hint(Node hints, string name, float height)
    {
        var hint = hints.Child(name).Placed(0f, height, Anchor.Bottom);
        hint.Heading(Localization.GetTranslation("Menu.Hold"), 72f, 900f).Placed(0f, 20f).Node.Pulsing();
        hint.Heading(Localization.GetTranslation("Menu.Steer"), 42f, 900f, Palette.Yellow.Top).Placed(0f, -60f);
        var track = hint.Picture(Frames.Rounded(10f), 300f, 22f, Color.White.WithAlpha(0.6f)).Node.Placed(290f, 230f);
        track.Picture(Icons.Hand, 150f).Placed(14f, -56f).Node.Swaying(new Vector3(120f, 0f, 0f), 2.2f);
        return hint;
    }
}
