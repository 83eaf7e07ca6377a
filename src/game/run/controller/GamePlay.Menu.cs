/*
 * Sets the screen up for the start of a level and fills its labels from saved progress.
 * ShowStartMenu first shows and hides the canvases and buttons, then has LabelProgressBar,
 * UpdateMoneyText, ShowZones and ShowLevelDots write the details. UpdateMoneyText is also called
 * outside the menu, for example when flying coins arrive.
 */
namespace ParcelLane.Game;

// The canvases, and the start menu's labels.
public sealed partial class GamePlay
{
    public Node canvasMainMenu = null!;
    public Node canvasGame = null!;
    public Node canvasGameOver = null!;
    public Node canvasTop = null!;

    /// <summary>For labels over points of the world. It is drawn under every screen canvas, and hidden with the top bar.</summary>
    public Node canvasWorldLabels = null!;

    /// <summary>The world-space canvas for markers and bubbles.</summary>
    public Node canvasGameCamera = null!;

    public Node settingsButton = null!;
    public Node retryButton = null!;
    public Label currentLevel = null!;
    public Label levelNumberBarGOText = null!;
    public Node levelNumberBar = null!;
    public Label totalStarsText = null!;
    public Label totalMoneyText = null!;
    public Node levelMoneyBar = null!;
    public Node zonePanel = null!;
    public Image currentZone = null!;
    public Image nextZone = null!;
    public IReadOnlyList<Sprite> allZones = [];
    public IReadOnlyList<Sprite> allZonesAddZone1 = [];

    /// <summary>The dots of the five levels of this group, the last level first.</summary>
    public List<Label> textLevels = [];

    /// <summary>
    /// Parallel to textLevels: entry i is coloured together with label i, so both lists must have
    /// the same order and length.
    /// </summary>
    public List<Image> imageLevels = [];

    /// <summary>For a dot that is done, current and still to come.</summary>
    public IReadOnlyList<Color> colorLevels = [];

    public int totalStarsCount;
    public int totalMoneyCount;

    /// <summary>
    /// An index, not a count: the zone after this one is shown as zone 0.
    /// </summary>
    private static int LastZone => Flags.Now.NewFirstZone ? 5 : 4;

    public void UpdateMoneyText()
    {
        // The saved coins are the source and this is a whole-number copy, so change the saved
        // value and then call this method.
        totalMoneyCount = (int)Saved.Main.Coins;
        ShowMoney(totalMoneyCount);
        // The saga screen may be absent, in which case only the labels here are updated.
        SagaController.Present?.UpdateMoneyText();
    }

    private void ShowMoney(long coins) => totalMoneyText.Text = endingMoneyText.Text = $"{coins}";

    private void ShowStartMenu()
    {
        Show(canvasMainMenu, canvasTop, settingsButton);
        Hide(
            canvasGame,
            canvasGameOver,
            nextLevelButton,
            restartLevelButton,
            moneyObject,
            nearMissAnimation,
            countDownObject
        );
        Hide(
            uiFinishMultiplier,
            newProgressObject,
            retryButton,
            reviveOption,
            getRewardX3,
            getRewardTapTiming,
            vehicleProgressObject,
            driverProgressObject
        );
        levelProgressBar.Active = !RaceModeManager.IsInRaceMode;
        // A bonus level hides its number but keeps the progress bar; race mode hides both.
        levelNumberBar.Active = !RaceModeManager.IsInRaceMode && !IsBonusLevel;

        currentLevel.Text = levelNumberBarGOText.Text = $"{Localization.GetTranslation("Generic.Level")} {ShownLevel}";
        LabelProgressBar();
        totalStarsCount = LevelStars.Total;
        totalStarsText.Text = $"{totalStarsCount}";
        UpdateMoneyText();
        ShowShopButtons();
        ShowZones();
        ShowLevelDots();
    }

    private void ShowZones()
    {
        var pictures = Flags.Now.NewFirstZone ? allZonesAddZone1 : allZones;
        // Keeps a saved zone inside the picture list: with 5 pictures, a saved 7 shows picture 4.
        var zone = Math.Clamp(Saved.Various.zone, 0, pictures.Count - 1);
        currentZone.Sprite = pictures[zone];
        // With LastZone at 4, zone 3 is followed by 4, and zone 4 by 0.
        nextZone.Sprite = pictures[zone < LastZone ? zone + 1 : 0];
        // Runs after the general choice because it overwrites both sprites. It indexes allZones,
        // the list without the added zone, hence the second condition.
        if (Flags.Now.StoryArc && !Flags.Now.NewFirstZone)
        {
            // The story takes the zones in the player's order, so the next one shown is the first still open.
            var story = StoryProgressDataController.current.GetCurrentLevelData();
            // Takes the second entry of previousZones when there are at least two, and otherwise
            // asks StoryZones for the one after the current zone.
            var next = story.previousZones is [_, var open, ..] ? open : StoryZones.After(story.currentZone);
            (currentZone.Sprite, nextZone.Sprite) = (allZones[story.currentZone], allZones[next]);
        }
        if (Flags.Now.LevelOrder)
            zonePanel.Active = false;
    }

    private void ShowLevelDots()
    {
        foreach (var (i, label) in textLevels.Index())
        {
            // Levels count from 0 and labels from 1. With presentLevel at 10, the first dot is
            // level 9 labelled 10, and the fifth is level 5 labelled 6.
            var level = Saved.Various.presentLevel - 1 - i;
            label.Text = $"{level + 1}";
            // Tested before the finished levels, so an earlier level being played again is marked
            // as current rather than done.
            if (level == Saved.Main.CurrentLevel)
                (imageLevels[i].Color, label.Color) = (colorLevels[1], Color.White);
            else if (level < Saved.Main.LastLevel)
                (imageLevels[i].Color, label.Color) = (colorLevels[0], Color.White);
            else if (level > Saved.Main.LastLevel)
                (imageLevels[i].Color, label.Color) = (colorLevels[2], Color.Black);
        }
    }
}
