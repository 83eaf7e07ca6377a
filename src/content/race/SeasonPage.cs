/*
 * Lays out the race page of the menu from season.json. Fill builds the page and hands the timer,
 * leaderboard, trophy road and season-end popup to a RaceModeScreen, whose OnStartClicked answers
 * the start button. Road supplies the scrolling strip and passes on BuildStep as the template for
 * its steps. Two Readout components keep the score and coin counters up to date.
 */
using static Orvane.Distribution.Localization;
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The menu's race page: the season's clock, the leaderboard and the trophy road.</summary>
public static class SeasonPage
{
    private const float StepWidth = 250f;
    /// <summary>
    /// The height of a step and of its card. The card is moved down inside the step to leave room
    /// for the badge above it.
    /// </summary>
    private const float StepHeight = 320f;

    private static readonly Template Step = new(BuildStep);

    /// <summary>
    /// Expects an existing page node, fills it and leaves it hidden.
    /// </summary>
    public static void Fill(Node page)
    {
        var season = DataFiles.Read<Season>("season.json");
        page.Hidden().Sunburst(1700f, Sky.Top.WithAlpha(0.3f)).Placed(0f, 420f);
        var body = page.LayerOverTabs("Season");
        body.ChequerBand().Placed(0f, -232f, Anchor.Top);
        body.Ribbon(GetTranslation("Mode.Race"), Red, 0f, -240f, 680f, Anchor.Top);
        var timer = page.Counter(Icons.Clock, 220f, -90f, Anchor.TopLeft, 350f);
        page.Add(
            new Readout(page.Counter(Icons.Trophy, 40f, -90f, Anchor.Top, 250f), () => RaceModeManager.GetScore())
        );
        page.Add(new Readout(TopBar.Coins(page), () => (long)Saved.Main.Coins));

        var start = body.Button("StartRace", GetTranslation("Season.Start"), Icons.Flag, Green, width: 580f)
            .Placed(0f, MenuTabs.Height + 90f, Anchor.Bottom);
        // The button comes first and is connected afterwards, since its handler belongs to the
        // component that this call creates. Its initializer also builds the leaderboard, the road
        // and the popup, in that order.
        start.Clicked += page.Add(
            new RaceModeScreen
            {
                TimerText = timer,
                LeaderboardScreen = LeaderboardScreens.Panel(body).Placed(0f, 305f),
                TrophyRoad = Road(body, season),
                ResetPopup = ResetPopup(page, season),
            }
        ).OnStartClicked;
    }

    private static TrophyRoad Road(Node page, Season season)
    {
        var road = page.Picture(Frames.Rounded(4f), Screen.Width, 470f, Ink.Bottom.WithAlpha(0.5f))
            .Node.Named("TrophyRoad")
            .Placed(0f, -270f);
        // A clear image that takes the pointer lets a drag begin in the gaps between steps as
        // well; the mask cuts off steps that lie outside the window.
        var window = road.Child("Window")
            .Stretched()
            .With(new Image { Color = Color.Clear, BlocksPointer = true }, new Mask());
        // The gold line runs at 176, close to the 172 at which the steps' badges are centred, so
        // the badges appear strung along it.
        window.Picture(Frames.Rounded(4f), Screen.Width, 18f, Gold.Middle).Placed(0f, 176f);
        // Pivot and anchor are both at the left, so a row that grows wider extends to the right
        // and its first step stays at the window's edge.
        var row = window.Child("Steps").Pivoted(0f, 0.5f).Placed(0f, 0f, Anchor.Left);
        window.Add(new ScrollView { Content = row });
        return road.Add(
            new TrophyRoad
            {
                Rewards = season.TrophyRoad,
                ElementsParent = row,
                ElementTemplate = Step,
            }
        );
    }

    /// <summary>
    /// Makes one blank step. Picture, quantity and required trophies have no content yet; the
    /// TrophyRoadElement holds the references through which they can be filled.
    /// </summary>
    private static Node BuildStep()
    {
        var step = new Node("Step").Sized(StepWidth, StepHeight);
        // Lowered by 48, the card spans -208 to 112. The badge spans 130 to 214, so both fit in
        // the road's height of 470, which is 235 either way.
        var card = step.Panel("Card", StepWidth, StepHeight, Cream, 32f).Placed(0f, -48f);
        var picture = card.Well("Prize", 210f, 196f).Placed(0f, 44f).Picture(null, 186f);
        var collect = card.Button(
                "CollectStep",
                GetTranslation("Season.Collect"),
                Icons.Gift,
                Green,
                width: 222f,
                height: 92f
            )
            .Placed(0f, -100f);
        var needed = step.Picture(Frames.Raised(Purple, 28f), 200f, 84f).Node.Placed(10f, 172f);
        needed.Picture(Icons.Trophy, 92f).Placed(6f, 4f, Anchor.Left);
        // The collect button, the lock and the green plate are centred on the same spot, one for
        // each state of the reward. The button is named again as AvailableDock because it is
        // itself what shows that state.
        collect.Clicked += step.Add(
            new TrophyRoadElement
            {
                Icon = picture,
                CashIcon = Icons.Bills,
                QuantityText = card.Heading("", 50f, 200f, Cash.Top).Placed(0f, -18f),
                RankNeeded = needed.Heading("", 46f, 130f).Placed(20f, 5f),
                AvailableDock = collect.Node.Pulsing(),
                NotAvailableDock = card.Picture(Icons.Lock, 84f).Placed(0f, -100f).Node,
                CollectedDock = card.Picture(Frames.Shaded(Green, 30f), 120f, 70f).Placed(0f, -100f).Node,
            }
        ).OnCollectClicked;
        // The statement above yields only the click handler, not the component, so the component
        // is fetched again to put the tick on its green plate.
        step.Get<TrophyRoadElement>().CollectedDock.Picture(Icons.Check, 66f);
        return step;
    }

    private static RaceModeResetPopup ResetPopup(Node page, Season season)
    {
        // Has a canvas of its own with the popup sort order, so that it is ordered as a popup
        // although it is a child of the page.
        var root = page.Layer("SeasonOver").With(new Canvas { SortOrder = SortOrders.Popup }).Hidden();
        root.Scrim();
        var dialog = root.Dialog(GetTranslation("Season.Over"), 820f, 1000f, Purple);
        dialog.Sunburst(560f).Placed(0f, 240f);
        dialog.Picture(Icons.Trophy, 280f).Placed(0f, 240f);
        dialog.Caption(GetTranslation("Season.Rank"), 46f, 600f).Placed(0f, 50f);
        var cash = dialog.Well("Reward", 520f, 130f).Placed(0f, -195f);
        cash.Picture(Icons.Bills, 150f).Placed(100f, 0f, Anchor.Left);
        // Added to the page rather than to the hidden root, and created before the button below,
        // which binds to its Collect.
        var popup = page.Add(
            new RaceModeResetPopup
            {
                Root = root,
                CashRewards = season.CashByRankDigits,
                RankText = dialog.Heading("", 104f, 600f, Yellow.Top).Placed(0f, -50f),
                QuantityText = cash.Heading("", 80f, 320f, Cash.Top).Placed(70f, 2f),
            }
        );
        dialog
            .Button("CollectSeason", GetTranslation("Season.Collect"), Icons.Check, Green, popup.Collect)
            .Placed(0f, -370f);
        return popup;
    }

    /// <summary>
    /// The shape season.json is read into: the cash amounts go to the season-end popup, the rewards
    /// to the trophy road.
    /// </summary>
    private sealed record Season(int[] CashByRankDigits, TrophyRoad.TrophyRoadReward[] TrophyRoad);
}
