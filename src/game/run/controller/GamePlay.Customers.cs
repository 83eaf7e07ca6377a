/*
 * Advances a row of dots as customers are served or missed, on either the plain bar or the star
 * bar, chosen by Flags.Now.StarSystem. levelProgressionCounter is the index of the dot to settle
 * next, so updateLevelProgression must run in the order the customers are passed. LabelProgressBar
 * writes the level numbers at the ends of the chosen bar.
 */
namespace ParcelLane.Game;

// The bar that shows how the level's customers were served. A dot's first child is its disc, its second a tick.
public sealed partial class GamePlay
{
    public Node levelProgressBar = null!;
    public Node progressBar_Stars = null!;
    public List<Node> levelCustomers = [];
    public List<Node> levelCustomers_Stars = [];
    public Label smallCurrentLevel = null!;
    public Label smallNextLevel = null!;
    public Label smallCurrentLevel_Stars = null!;
    public Label smallNextLevel_Stars = null!;
    public Image nextLevelImage = null!;
    public Image nextLevelImage_Stars = null!;

    /// <summary>Indexed by <see cref="DotColor"/>.</summary>
    public IReadOnlyList<Color> levelColors = [];

    /// <summary>
    /// Counts served and missed customers together; levelSuccesCounter counts only the served.
    /// </summary>
    public int levelProgressionCounter;
    public int levelSuccesCounter;

    /// <summary>Boxes handed to customers in this run.</summary>
    public int totalBoxesCount;

    private enum DotColor
    {
        Next,
        Served,
        Missed,
        NextOnStarBar,
    }

    /// <summary>Called once by each customer: 1 when served, 0 when missed.</summary>
    public void updateLevelProgression(int win)
    {
        if (levelCon.race)
            return;
        var starBar = Flags.Now.StarSystem;
        var dots = starBar ? levelCustomers_Stars : levelCustomers;
        // Past the last dot this answers null, so extra customers are still counted but paint
        // nothing.
        if (dots.ElementAtOrDefault(levelProgressionCounter) is { } dot)
        {
            if (starBar && win > 0)
                (dot[0].Active, dot[1].Active) = (false, true);
            else
                Paint(dot, win > 0 ? DotColor.Served : DotColor.Missed);
        }
        if (win > 0)
            levelSuccesCounter++;
        // The increment comes before the lookup: after dot 2 is settled the counter is 3, and dot
        // 3 is marked as next.
        if (dots.ElementAtOrDefault(++levelProgressionCounter) is { } next)
            Paint(next, starBar ? DotColor.NextOnStarBar : DotColor.Next);
    }

    private void Paint(Node dot, DotColor color) => dot[0].Get<Image>().Color = levelColors[(int)color];

    private void LabelProgressBar()
    {
        // Redirects the field itself, because finishLevel and CelebrateSteps paint nextLevelImage
        // without asking which bar is in use.
        if (Flags.Now.StarSystem)
            nextLevelImage = nextLevelImage_Stars;
        var (here, next) = Flags.Now.StarSystem
            ? (smallCurrentLevel_Stars, smallNextLevel_Stars)
            : (smallCurrentLevel, smallNextLevel);
        (here.Text, next.Text) = ($"{ShownLevel}", $"{ShownLevel + 1}");
    }
}
