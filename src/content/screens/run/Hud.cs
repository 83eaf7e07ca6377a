/*
 * Builds the canvas seen during a drive and stores each part that changes in GamePlay or
 * BonusLevelControl, which fill the empty texts and show the hidden parts. Two customer bars of
 * the same make stand in one place, a plain one and one for the star system, each with its own set
 * of fields. The bars share a layer that serves as the regular title, so they can give way
 * together to the bonus title.
 */
namespace ParcelLane.Content;

/// <summary>What is shown while driving.</summary>
public static class Hud
{
    private const int MostCustomers = 10;

    public static Node Build(GamePlay game, BonusLevelControl bonus)
    {
        var canvas = game.canvasGame = Canvas.OnScreen("Hud", SortOrders.Hud);
        game.levelNumberBarGOText = canvas.Heading("", 58f, 330f).Named("LevelNumber").Placed(-20f, -90f, Anchor.Top);
        game.levelNumberBar = game.levelNumberBarGOText.Node;
        bonus.bonusLevelTitleGame = canvas.BonusTitle(520f).Placed(0f, -235f, Anchor.Top).Hidden();

        game.levelColors = [Palette.Yellow.Top, Palette.Green.Middle, Palette.Red.Middle, Palette.Yellow.Top];
        game.levelProgressBar = canvas.Layer("Progress");
        var bars = bonus.regularTitleGame = game.levelProgressBar.Layer("Bars");
        var plain = bars.Child("PlainBar");
        // Both bars lie at the same spot, so only one may show. The star bar starts hidden, and
        // this component is given the plain one to switch off.
        bars.Add(new ToggleOnStarsAB { objectToDeactivate = plain });
        (game.smallCurrentLevel, game.smallNextLevel, game.nextLevelImage) = CustomerBar(plain, game.levelCustomers);
        game.progressBar_Stars = bars.Child("StarBar").Hidden();
        (game.smallCurrentLevel_Stars, game.smallNextLevel_Stars, game.nextLevelImage_Stars) = CustomerBar(
            game.progressBar_Stars,
            game.levelCustomers_Stars
        );

        MissionScreens.Counter(canvas);
        // Below the vehicle, over the road already driven: what comes into view next must stay in sight.
        game.nearMissAnimation = canvas.Child("NearMiss").Placed(0f, -700f).Turned(0f, 0f, 5f).PoppingIn();
        game.nearMissAnimation.Picture(Icons.Bolt, 150f).Placed(-290f, 0f).Node.Pulsing();
        game.nearMissAnimation.Heading(Localization.GetTranslation("Run.NearMiss"), 104f, 560f, Palette.Yellow.Top)
            .Placed(60f, 0f);

        game.countDownText = canvas.Heading("", 280f, 900f, Palette.Yellow.Top).Named("CountDown").Placed(0f, 380f);
        game.countDownObject = game.countDownText.Node.PoppingIn();
        return canvas;
    }

    /// <summary>
    /// Appends its dots to the caller's list, which must exist already and be empty if an index is
    /// to match a customer. Only the next level's rim is returned, as the other end's keeps its
    /// colour.
    /// </summary>
    private static (Label Here, Label Next, Image NextEnd) CustomerBar(Node bar, List<Node> dots)
    {
        bar.Placed(0f, -225f, Anchor.Top).Picture(Frames.Rounded(16f), 720f, 34f, Palette.Ink.Top.WithAlpha(0.6f));
        var row = bar.Child("Customers").Sized(620f, 70f).With(new StackLayout { Expands = true });
        // Ten dots are made whatever the level needs. At 60 units each they take 600 of the row's
        // 620.
        for (var i = 0; i < MostCustomers; i++)
        {
            var dot = row.Child("Customer").Sized(60f, 60f).With(new LayoutItem());
            var disc = dot.Picture(Frames.Disc, 60f, color: i == 0 ? Palette.Yellow.Top : Color.White).Node;
            disc.Picture(Icons.Person, 46f).Placed(0f, 2f);
            disc.Picture(Frames.Ring, 66f, color: Palette.Ink.Top);
            dot.Picture(Icons.GoldStar, 84f).Node.Hidden().PoppingIn();
            dots.Add(dot);
        }
        var (here, next) = (End(bar, -370f, Palette.Green.Middle), End(bar, 370f, Palette.Steel.Top));
        return (here.Number, next.Number, next.Rim);
    }

    private static (Label Number, Image Rim) End(Node bar, float x, Color color)
    {
        // The coloured disc is 86 wide on a dark one of 100, which leaves a rim of 7 all round.
        var rim = bar.Picture(Frames.Disc, 100f, color: Palette.Ink.Top).Placed(x, 0f);
        rim.Node.Picture(Frames.Disc, 86f, color: color);
        return (rim.Node.Heading("", 46f, 76f).Placed(0f, 2f), rim);
    }
}
