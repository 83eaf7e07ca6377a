/*
 * Builds the ranking list in two forms: an overlay canvas that starts hidden and is stored in the
 * game's canvasLeaderboard, and a smaller panel for a page. Both call Window for a sunken frame as
 * high as a given number of rows, then List, which puts a LeaderboardLayout into it with a label
 * for the title. The two layouts share the row template and the rank colours and medals in Ranks.
 */
using static Orvane.Distribution.Localization;
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The leaderboard as an overlay, and as a panel of the race page.</summary>
public static class LeaderboardScreens
{
    public const string NextName = "LeaderboardNext";
    public const string NameFieldName = "LeaderboardName";

    private const float RowWidth = 840f,
        RowHeight = 124f,
        Margin = 12f;
    /// <summary>
    /// Wider than a row, because the medal reaches 398 + 56 = 454 to the left of the middle, and
    /// the mask cuts at half of 950, which is 475.
    /// </summary>
    private const float WindowWidth = 950f;

    private static readonly Template Row = new(BuildRow);

    /// <summary>
    /// Made at the first use and then kept. The copy replaces only the colours and medals, so the
    /// other values still come from the tuning file. Neighbouring tiers share a border, as 3 ends
    /// the first and starts the second, so change both numbers together. The medal ranges are one
    /// rank wide: 0 to 1, 1 to 2 and 2 to 3.
    /// </summary>
    private static LeaderboardRankData Ranks =>
        field ??= RewardRig.Tuning.Ranks with
        {
            _colorDatas =
            [
                Tier(0, 3, Pink),
                Tier(3, 100, Purple),
                Tier(100, 1000, Teal),
                Tier(1000, LeaderboardConst.lastRank, Blue),
            ],
            _leaderboardMedalDatas =
            [
                .. new[] { Gold, Silver, Brick }.Select(
                    (metal, i) => new LeaderboardMedalData([new(i, i + 1)], RewardIcons.Medal(metal))
                ),
            ],
        };

    /// <summary>
    /// The Leaderboard and its sound sit on the holder rather than on the canvas, so they stay
    /// outside the part that starts hidden.
    /// </summary>
    public static Node Overlay(GamePlay game)
    {
        var holder = new Node("Leaderboard");
        var canvas = holder.Child(Canvas.OnScreen("LeaderboardCanvas", SortOrders.Popup)).Hidden();
        // Added before the board so that it lies behind it; a click beside the board lands here
        // and calls CancelButtonDisplay.
        var scrim = canvas.Scrim("HurryLeaderboard", 0.8f).Add(new Button());
        canvas.Sunburst(900f).Placed(0f, 690f);
        canvas.Picture(Icons.Trophy, 270f).Placed(0f, 740f).Node.Pulsing();
        var board = canvas.Panel("Board", WindowWidth + 50f, 1130f, Navy).Placed(0f, 0f).PoppingIn();
        // Seven rows take 7 * 136 = 952 of the board's 1130. Moved down by 26, the window leaves
        // 115 above it for the ribbon and 63 below.
        var window = Window(board, 7).Placed(0f, -26f);
        var next = canvas.Button(NextName, GetTranslation("Leaderboard.Next"), Icons.Next, Green).Placed(0f, -710f);

        // The ribbon starts with an empty text and goes to the layout as its title label, whereas
        // Panel passes a heading that is already translated.
        var leaderboard = game.canvasLeaderboard = holder.Add(
            new Leaderboard
            {
                _canvas = canvas,
                _layout = List(window, board.Ribbon("", Orange, 0f, 0f, 760f, Anchor.Top)),
                _nextButton = next.Node.PoppingIn().Hidden(),
                _audioSource = holder.Add(new AudioSource { Clip = Sounds.LeaderboardShow }),
                _endOneShotSfx = Sounds.LeaderboardEnd,
            }
        );
        next.Clicked += leaderboard.Next;
        scrim.Clicked += leaderboard.CancelButtonDisplay;
        return holder;
    }

    public static LeaderboardScreen Panel(Node page)
    {
        var board = page.Panel("Leaderboard", WindowWidth + 50f, 800f, Navy.Lighter(0.1f)).Scaled(0.82f);
        var title = board
            .Heading(GetTranslation("Leaderboard.Ranking"), 56f, 500f, Yellow.Top)
            .Placed(0f, -52f, Anchor.Top);
        // Five rows take 5 * 136 = 680 of the board's 800. The scale of 0.82 then shrinks the
        // whole board, to 820 by 656.
        var screen = board.Add(new LeaderboardScreen { _layout = List(Window(board, 5).Placed(0f, -32f), title) });
        // The cheat button exists only in debug builds, and is added after the screen because it
        // calls a method of it.
        if (Device.DebugBuild)
            board
                .IconButton("MoreTrophies", Icons.Plus, Steel, screen.CheatIncrease, 80f)
                .Placed(-70f, -50f, Anchor.TopRight);
        return screen;
    }

    /// <summary>
    /// The first two colours follow the swatch; the yellow and orange pair is the same for each
    /// tier.
    /// </summary>
    private static LeaderboardRankColorData Tier(int after, int upTo, Swatch swatch) =>
        new([new(after, upTo)], swatch.Lighter(0.3f).Top, swatch.Bottom, Yellow.Top, Orange.Bottom);

    /// <summary>
    /// Counts one margin for each row, so the height is a whole number of row steps of 136.
    /// </summary>
    private static Node Window(Node board, int rows) =>
        board.Well("Well", WindowWidth, rows * (RowHeight + Margin), Navy.Darker(0.4f));

    /// <summary>
    /// The player's slot 5 is the middle one of 11, with five on either side. The slots need 11 *
    /// 136 = 1496, more than either window shows, so the mask has to hide the rest.
    /// </summary>
    private static LeaderboardLayout List(Node well, Label title) =>
        well.Add(
            new LeaderboardLayout
            {
                _slotParent = well.Layer("Window").With(new Mask()).Child("Rows").Placed(0f, 0f),
                _leaderboardData = new(Row, slotCount: 11, playerSlotIndex: 5, Margin, FlagPool.Shared),
                _leaderboardRankData = Ranks,
                _leaderboardTitle = title,
            }
        );

    /// <summary>
    /// Parts added later lie on top: the burst, the outline, the plate, the tag, then texts and
    /// pictures. The plate and the tag are drawn in white, which lets a colour on the image tint
    /// them.
    /// </summary>
    private static Node BuildRow()
    {
        var row = new Node("Row").Placed(0f, 0f).Sized(RowWidth, RowHeight);
        var burst = row.Sunburst(560f, Color.White).Placed(-308f, 0f);
        var outline = row.Picture(Frames.Rounded(36f), RowWidth + 16f, RowHeight + 16f).Node;
        var plate = row.Picture(Frames.Shaded(White, 28f), RowWidth, RowHeight);
        var tag = row.Picture(Frames.Shaded(White, 22f), 200f, RowHeight - 24f).Placed(-308f, 0f);
        var rank = row.Heading("", 50f, 184f).Placed(-308f, 2f);
        var name = row.Heading("", 48f, 300f).Aligned(TextAlign.Left).Placed(62f, 2f);
        row.Picture(Icons.Trophy, 76f).Placed(368f, 0f);
        return row.With(
            new LeaderboardPlayerSlot
            {
                _outline = outline,
                _background = plate,
                _rankBackground = tag,
                _rankTxt = rank,
                _medal = row.Picture(null, 112f).Placed(-398f, 8f),
                _flagIcon = row.Picture(null, 88f).Placed(-148f, 0f),
                _playerName = name,
                _playerNameInputField = NameField(row),
                _score = row.Heading("", 50f, 130f).Aligned(TextAlign.Right).Placed(262f, 2f),
                _fxValidation =
                [
                    burst,
                    Star(row, -412f, 56f, 70f),
                    Star(row, -208f, -50f, 52f),
                    Star(row, 416f, 56f, 60f),
                ],
            }
        );
    }

    private static Node Star(Node row, float x, float y, float size) =>
        row.Picture(Icons.GoldStar, size).Placed(x, y).Node.PoppingIn();

    /// <summary>
    /// The field lies over the flag and the name of the row: its pencil, at -4 - 144 = -148, falls
    /// exactly on the flag's place. The right edge, at 186, stops just short of the score, which
    /// begins at 197.
    /// </summary>
    private static TextField NameField(Node row)
    {
        var field = row.Picture(Frames.Rounded(22f), 380f, 92f, Color.White.WithAlpha(0.5f))
            .Named(NameFieldName)
            .Placed(-4f, 0f);
        field.BlocksPointer = true;
        field.Node.Picture(RaceIcons.Pencil, 68f).Placed(-144f, 0f);
        return field.Node.Add(new TextField(field.Node.Heading("", 48f, 270f).Aligned(TextAlign.Left).Placed(44f, 2f)));
    }
}
