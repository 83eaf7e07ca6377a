/*
 * Builds the hidden canvas for the end of a race round and adds to it a RaceModeEndingUI, which
 * receives references to the banners, the table, the cash and the buttons. Build stores that
 * component in game.canvasRaceModeEnding, and the click handlers read the field when they run, not
 * when they are created. Banner, Table, Row and NameField make the larger pieces. Alternatives
 * such as the three banners or the two offers are laid over one another in one place, so they are
 * not meant to be seen together.
 */
using static Orvane.Distribution.Localization;
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The standings after a round of a tournament.</summary>
public static class RaceEndingScreen
{
    private const float RowWidth = 860f;
    /// <summary>
    /// Rows repeat every 142 units, this height plus a gap of 10. Table uses the same sum for the
    /// panel's height and for the rows' places.
    /// </summary>
    private const float RowHeight = 132f;

    public static Node Build(GamePlay game)
    {
        var canvas = Canvas.OnScreen("RaceEnding", SortOrders.Result).Hidden();
        canvas.Scrim(alpha: 0.66f);
        var cash = canvas
            .Picture(Frames.Rounded(60f), 560f, 130f, Ink.Bottom.WithAlpha(0.7f))
            .Node.Named("Payout")
            .Placed(0f, -365f)
            .PoppingIn();
        cash.Picture(Icons.Bills, 170f).Placed(60f, 4f, Anchor.Left).Node.Turned(0f, 0f, 10f);

        // Made ahead of the component because the button's own label is needed below as the
        // pattern for a second caption.
        var leave = Onward("RaceDone", "Race.Again", Icons.Next);
        // The second caption copies the font size, width and position of the button's label, so
        // either text can stand on the same button face. The component gets both, as DefaultText
        // and SagaText.
        var caption = leave.Label.Node.Ui;
        var toMap = leave
            .Face.Heading(GetTranslation("Race.ToMap"), leave.Label.FontSize, caption.Size.X)
            .Placed(caption.Position.X, caption.Position.Y)
            .Node;
        // The field is assigned only after the whole initializer has run. The lambdas inside it
        // therefore go through game rather than hold the component, which does not exist yet when
        // they are made.
        game.canvasRaceModeEnding = canvas.Add(
            new RaceModeEndingUI
            {
                WinRoundBanner = Banner(canvas, "Race.Through", Green, Icons.Flag, rays: true),
                WinEverythingBanner = Banner(canvas, "Race.Champion", Orange, Icons.Trophy, rays: true),
                LooseBanner = Banner(canvas, "Race.Out", Slate, FailArt.DroppedParcel, rays: false),
                TableUI = Table(canvas),
                PlayerMoney = TopBar.Coins(canvas),
                CashDock = cash,
                CashText = cash.Heading("", 92f, 380f, Cash.Top).Placed(60f, 4f),
                CashRVButton = Offer(
                    "TripleRaceCash",
                    "Race.Triple",
                    () => game.canvasRaceModeEnding.OnCashRVClicked()
                ),
                SpeedRVButton = Offer(
                    "RaceHeadStart",
                    "Race.HeadStart",
                    () => game.canvasRaceModeEnding.OnSpeedRVClicked()
                ),
                NextRoundButton = Onward("NextRound", "Race.NextRound", Icons.Flag).Node,
                NextTournamentButton = leave.Node,
                DefaultText = leave.Label.Node,
                SagaText = toMap,
            }
        );
        return canvas;

        // Both onward buttons share this place and this handler; they differ in name, caption and
        // icon.
        Button Onward(string name, string key, Sprite icon) =>
            canvas
                .Button(name, GetTranslation(key), icon, Green, () => game.canvasRaceModeEnding.OnNextClicked(), 580f)
                .Placed(0f, -730f);
        Node Offer(string name, string key, Action onClick) =>
            canvas.VideoButton(name, GetTranslation(key), onClick, 580f).Placed(0f, -550f).WithVideoSpinner().Node;
    }

    /// <summary>
    /// Leaves the new banner as a child of the canvas and returns it for the component to hold.
    /// Rays are optional: the two winning banners ask for them, the losing one does not.
    /// </summary>
    private static Node Banner(Node canvas, string key, Swatch swatch, Sprite emblem, bool rays)
    {
        var banner = canvas.Child("Banner").Placed(0f, 455f).PoppingIn();
        if (rays)
            banner.Sunburst(760f).Placed(0f, 200f);
        banner.Picture(emblem, 300f).Placed(0f, 210f).Node.Pulsing();
        banner.Ribbon(GetTranslation(key), swatch, 0f, 0f, 860f);
        return banner;
    }

    private static RaceModeTableUI Table(Node canvas)
    {
        // The 4 here and the 1.5 below both assume four rows, that is RaceRig.TournamentRivals +
        // 1. The height is 4 * 142 + 60 = 628, and the rows stand at 218, 76, -66 and -208. With
        // another number of rivals, change both figures too.
        var table = canvas.Panel("Standings", RowWidth + 64f, 4f * (RowHeight + 10f) + 60f).Placed(0f, 50f).PoppingIn();
        return table.Add(
            new RaceModeTableUI
            {
                Tables =
                [
                    .. Enumerable
                        .Range(0, RaceRig.TournamentRivals + 1)
                        .Select(i => Row(table.Child("Row").Placed(0f, 5f + (1.5f - i) * (RowHeight + 10f)))),
                ],
            }
        );
    }

    private static RaceModeTableElement Row(Node row)
    {
        // The three backgrounds have the same size and place. Initializers run in written order,
        // so they become the row's first children, ahead of the texts and pictures.
        Node Plate(Swatch swatch) => row.Picture(Frames.Shaded(swatch, 28f), RowWidth, RowHeight).Node;
        // Columns are centred on their x. The name runs from -160 to 200 and the score from 202 to
        // 322, so widening one needs a move of the other. The strike line spans -290 to 200,
        // across flag and name, and the cross shares the rank's centre at -350.
        return row.Add(
            new RaceModeTableElement
            {
                PlayerBG = Plate(Yellow),
                PairBG = Plate(Sky),
                ImpairBG = Plate(Sky.Mixed(Blue, 0.5f)),
                Rank = row.Heading("", 64f, 120f).Placed(-350f, 2f),
                Flag = row.Picture(null, 96f).Placed(-230f, 0f),
                Name = row.Heading("", 52f, 360f).Aligned(TextAlign.Left).Placed(20f, 2f),
                PlayerName = NameField(row),
                DisqualifiedLine = row.Picture(Frames.Rounded(4f), 490f, 10f, Red.Middle).Placed(-45f, 0f).Node,
                Cross = row.Picture(RaceIcons.Cross, 100f).Placed(-350f, 0f).Node,
                Score = row.Heading("", 56f, 120f).Aligned(TextAlign.Right).Placed(262f, 2f),
                Trophy = row.Picture(Icons.Trophy, 88f).Placed(372f, 0f).Node,
            }
        );
    }

    private static TextField NameField(Node row)
    {
        // Lies where the flag and the name are: it spans -280 to 200, the pencil falls on the
        // flag's centre at -230, and the text starts at -160 like the plain name.
        var field = row.Picture(Frames.Rounded(24f), 480f, 96f, Color.White.WithAlpha(0.45f))
            .Named("PlayerName")
            .Placed(-40f, 0f);
        // The backing takes the pointer, so that the whole 480 by 96 area answers a tap and not
        // just the letters.
        field.BlocksPointer = true;
        field.Node.Picture(RaceIcons.Pencil, 72f).Placed(-190f, 0f);
        return field.Node.Add(new TextField(field.Node.Heading("", 52f, 340f).Aligned(TextAlign.Left).Placed(50f, 2f)));
    }
}
