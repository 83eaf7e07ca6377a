namespace ParcelLane.Content;

/// <summary>The story's controller and its screens.</summary>
public static class StoryRig
{
    /// <summary>The groups of data/dialogue.json. Up to 22 characters, a paragraph breaks only where it is told to.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> Dialogue { get; } =
    [.. DataFiles.Read<Group[]>("dialogue.json").Select(group => group.Lines)];

    /// <summary>Call it once the start menu and the top bar have been built.</summary>
    public static Node Build(GamePlay game, MainUI menu, Node earnings)
    {
        var root = new Node("Story");
        var canvas = root.Child(Canvas.OnScreen("StoryScreens", SortOrders.Story));
        menu.AllCanvases.Add(canvas);
        menu.PlayCanvases.Add(canvas);

        var page = canvas.Layer("RegionPage").Hidden();
        return root.With(
            new StoryModeControl
            {
                container = canvas,
                contentObject = Dialogue,
                speechBubbleTemplate = SpeechBubble.Template,
                characterAlertTemplate = Bubbles.Alert,
                SceneOpening = Opening.Build(canvas),
                regionPage = page,
                regionButtons = ZoneCards.Build(page),
                regionImages = [.. Enum.GetValues<ZoneName>().Select(ZonePictures.Of)],
                difficultyZones = ZoneCards.Difficulties,
                startButton = game.canvasMainMenu.Find(StartMenu.StartName)!,
                startInstructions = game.canvasMainMenu.Find(StartMenu.HintName)!,
                incrementalButtons = game.incrementalButtons,
                settingsButton = game.settingsButton,
                earningsScreen = earnings.Get<OfflineEarningsView>().Root,
            }
        );
    }

    /// <param name="Scene">Only tells the writer where the lines are spoken.</param>
    private sealed record Group(string Scene, string[] Lines);
}
