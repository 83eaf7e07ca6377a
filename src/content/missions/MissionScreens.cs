/*
 * Builds the node trees of the mission screens in code and plugs their labels, pictures and
 * buttons into the components that run them. Popup makes the dialog and hands its MissionsList the
 * Row template, from which BuildRow makes the row of one mission. Button and Counter each hang a
 * smaller tree under a parent that the caller gives.
 */
namespace ParcelLane.Content;

/// <summary>The daily missions' popup and button, and the counter of the level's mission.</summary>
public static class MissionScreens
{
    private static readonly Template Row = new(BuildRow);

    public static Node Popup()
    {
        var root = new Node("DailyMissions");
        var canvas = root.Child(Canvas.OnScreen("Popup", SortOrders.Popup).Hidden());
        // The manager sits on the root and not on the canvas, so hiding the popup does not take
        // the manager's own node with it.
        var manager = root.Add(new DailyMissionManager { PopUp = canvas, SagaMap = Flags.Now.SagaMap });
        canvas.Scrim();
        var dialog = canvas.Dialog(Text("Title"), 980f, 980f, Palette.Purple);
        dialog.CloseButton(manager.OnHideClicked, "CloseMissions");

        // Trophy and caption hang under this one node, so the manager can show or hide both
        // through a single reference.
        manager.RefreshText = dialog.Child("AllDone").Placed(0f, 30f).PoppingIn();
        manager.RefreshText.Picture(Icons.Trophy, 200f).Placed(0f, 220f);
        manager.RefreshText.Caption(Text("AllDone"), 50f, 800f, 170f);
        manager.TimerText = dialog.Heading("", 84f, 600f, Palette.Yellow.Top).Placed(0f, -130f);
        manager.RefreshRVButton = dialog
            .VideoButton("RefreshMissions", Text("Refresh"), manager.OnRefreshRVClicked)
            .Placed(0f, -330f)
            .Node;

        var rows = dialog
            .Child("Rows")
            .Placed(0f, -30f)
            .Sized(900f, 810f)
            .With(
                new StackLayout
                {
                    Vertical = true,
                    Spacing = 18f,
                    Align = 0f,
                }
            );
        // The configuration keeps daily and level missions in one list, so the daily filter is
        // what holds level missions back from this popup.
        var filter = new MissionFilter
        {
            general = MissionFilter.GeneralFilter.AcquiredOrQueuedEventsOnly,
            daily = MissionFilter.DailyFilter.DailyOnly,
        };
        // New rows go under the node that has the stack layout, which spaces them. Three rows of
        // 252 with two gaps of 18 take 792 of the 810 units; a fourth would not fit.
        manager.MissionList = rows.Add(
            new MissionsList
            {
                _filter = filter,
                rowTemplate = Row,
                _instantiateParent = rows,
            }
        );
        return root;
    }

    public static Node Button(Node parent)
    {
        var button = parent.IconButton("Missions", Icons.Tasks, Palette.Purple, size: 140f);
        button.Face.Heading(Text("Button"), 38f, 140f).Placed(0f, -72f);
        var badge = button.Face.Badge();
        // The badge's first child must carry the label for the number, as it is fetched by index.
        button.Clicked += button
            .Node.Add(new DailyMissionButton { NewCompleteNotif = badge, CompleteNumberText = badge[0].Get<Label>() })
            .OnButtonClick;
        return button.Node;
    }

    public static Node Counter(Node hud)
    {
        var pill = hud.Picture(Frames.Rounded(40f), 700f, 84f, Palette.Ink.Top.WithAlpha(0.62f))
            .Node.Named("LevelMission")
            .Placed(0f, -340f, Anchor.Top);
        pill.Picture(Icons.Tasks, 96f).Placed(30f, 0f, Anchor.Left);
        pill.Picture(Icons.Coin, 60f).Placed(-160f, 0f, Anchor.Right);
        // Check and cross share one place over the tasks icon and both start hidden, so that
        // SingularMissionUI can bring up the one that applies.
        Node Mark(Sprite icon, Swatch swatch) =>
            pill.Picture(icon, 90f, color: swatch.Top).Node.Placed(44f, -10f, Anchor.Left).Hidden().PoppingIn();
        return pill.With(
            new SingularMissionUI
            {
                ProgressText = pill.Heading("", 44f, 410f).Placed(-55f, 2f),
                Rewardtext = pill.Heading("", 40f, 116f, Palette.Yellow.Top).Placed(-72f, 2f, Anchor.Right),
                CheckMark = Mark(Icons.Check, Palette.Lime),
                CrossMark = Mark(Icons.Close, Palette.Red),
                DoneColor = Palette.Lime.Top,
                FailedColor = Palette.Red.Top,
            }
        );
    }

    /// <summary>
    /// The lookup happens while the nodes are built: "Skip" reads the key "Missions.Skip", and the
    /// label keeps that string until something sets it again.
    /// </summary>
    private static string Text(string key) => Localization.GetTranslation($"Missions.{key}");

    private static Node BuildRow()
    {
        var row = new Node("Mission").Sized(900f, 252f).With(new Image(Frames.Raised(Palette.White, 32f)));
        // Each call adds its picture to the row at once, so both flashes come before the icon and
        // the texts among the row's children.
        GraphicBlinker Flash(Swatch swatch) =>
            row.Add(
                new GraphicBlinker { _graphic = row.Picture(Frames.Rounded(26f), 888f, 240f, swatch.Lighter(0.4f).Top) }
            );
        var view = new SingleMissionView
        {
            _newBlinker = Flash(Palette.Yellow),
            _completedBlinker = Flash(Palette.Lime),
        };

        view._iconImage = row.Well("Icon", 170f, 170f, Palette.Glass).Placed(116f, 6f, Anchor.Left).Picture(null, 136f);
        view._titleText = row.Caption("", 50f, 400f, align: TextAlign.Left).Placed(-28f, 72f);
        view._descriptionText = row.Caption("", 36f, 420f, align: TextAlign.Left).Placed(-18f, 10f);
        view._descriptionText.Color = Palette.Slate.Top;
        // The count is a child of the bar's node and so stays with the bar wherever it is placed.
        var bar = row.Bar("Progress", 400f, 54f, Palette.Lime).Placed(-28f, -58f);
        (view._progressSlider, view._currentProgressText, bar.Enabled) = (
            bar.Bar,
            bar.Node.Heading("", 34f, 360f).Placed(0f, 2f),
            false
        );

        // Two levels of hiding: this node takes picture and amount together, while
        // _activeIfMultiplesRewards is the amount's own node and leaves the picture standing.
        view._activeIfAnyReward = row.Child("Reward").Placed(320f, 66f);
        view._rewardImage = view._activeIfAnyReward.Picture(null, 68f).Placed(-76f, 0f);
        view._rewardText = view._activeIfAnyReward.Heading("", 44f, 150f, Palette.Yellow.Top).Placed(36f, 2f);
        view._activeIfMultiplesRewards = view._rewardText.Node;

        // Skip and Collect have the same place and size, so only one should show at a time. They
        // get null handlers because DailyRVButton needs both nodes before it can exist; the clicks
        // are joined to it further down.
        var skip = row.VideoButton("SkipMission", Text("Skip"), null, 224f, 104f).Placed(316f, -40f);
        var collect = row.Button("CollectMission", Text("Collect"), Icons.Check, Palette.Green, null, 224f, 104f)
            .Placed(316f, -40f);
        var buttons = new DailyRVButton
        {
            _skipButton = view._skipButton = skip.Node,
            _collectButton = view._collectButton = collect.Node.Pulsing(),
        };
        skip.Clicked += buttons.OnRVClick;
        collect.Clicked += buttons.OnCollectClick;
        // Added last, after all that it has to cover, and four units larger than the row in width
        // and height so that no edge shows.
        view._unacquiredCover = row.Picture(Frames.Rounded(30f), 904f, 256f, Palette.Cream.Middle);
        return row.With(view, new SingleMissionController(), buttons);
    }
}
