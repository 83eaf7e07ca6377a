/*
 * Builds the popup in which the player opens chests with keys: a grid of chests, a card with the
 * best prize, a row of keys, and buttons that ask for more keys or leave. Template wraps Build,
 * which adds the parts from back to front, hands them to a ChestRoomView, and hands that view with
 * the buttons to a ChestRoomAdapter that answers the clicks. Chests, keys and prizes are passed on
 * as builder methods, while the shelves only provide empty places. The clips in ChestMotions reach
 * the chest picture by the name Box, which BuildChest gives it.
 */
using static Orvane.Distribution.Localization;
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>Three shelves of chests under the best prize, and the keys below.</summary>
public static class ChestRoomScreen
{
    public const string ChestName = "Chest",
        MoreKeysName = "MoreKeys",
        LeaveName = "LeaveChests";

    public static readonly Template Template = new(Build);

    /// <summary>
    /// Shelves centres its rows and columns by subtracting a literal 1, the middle index only when
    /// the side is 3, so another value needs new formulas there.
    /// </summary>
    private const int Side = 3;
    private const float Spacing = 290f;
    /// <summary>
    /// A share of the opening clip, not seconds: of 0.6 seconds, half is 0.3. The change of picture
    /// and the call to ChestOpened both use it, so that they stay together.
    /// </summary>
    private const float LidOpensAt = 0.5f;

    /// <summary>
    /// The show clip puts the closed picture back, since the open clip leaves the open one behind.
    /// The giggle's turn is multiplied by 1 - t, so it dies out to zero and the chest ends upright.
    /// </summary>
    private static readonly AnimationSet ChestMotions = new(
        new Clip(Chest.ShowTrigger, 0.3f).Drive("Box", (box, _) => box.Get<Image>().Sprite = RewardIcons.ClosedChest),
        new Clip(Chest.GiggleTrigger, 0.5f)
            .Turn("Box", t => new Vector3(0f, 0f, 7f * Motions.Wave(3f * t) * (1f - t)))
            .Move("Box", t => Vector3.Up * (12f * Motions.Wave(t / 2f))),
        new Clip(Chest.OpenTrigger, 0.6f) { FadeSeconds = 0.05f }
            .Scale("Box", t => Vector3.One + new Vector3(0.14f, -0.2f, 0f) * Motions.Wave(t))
            .Drive(
                "Box",
                (box, t) => box.Get<Image>().Sprite = t < LidOpensAt ? RewardIcons.ClosedChest : RewardIcons.OpenChest
            )
            .On(LidOpensAt, chest => chest.Get<Chest>().ChestOpened())
    );

    private static Node Build()
    {
        var tuning = RewardRig.Tuning;
        var canvas = Canvas.OnScreen("ChestRoom", SortOrders.Popup);
        // Added first so that it lies behind the rest, and blocks the pointer so that clicks do
        // not reach what is under the popup.
        var room = canvas
            .Layer("Room")
            .With(new Image(Frames.Shaded(new(Purple.Bottom, Ink.Top), 1f)) { BlocksPointer = true });
        room.Sunburst(1900f, Pink.Top.WithAlpha(0.4f)).Placed(0f, 520f);
        room.Add(new Readout(TopBar.Coins(room), () => (long)Saved.Main.Coins));
        room.Ribbon(GetTranslation("Chests.Title"), Orange, 0f, 720f, 760f);

        // The initialisers run in the order written, so the prize card, the shelves and the key
        // row join the room in that order.
        var view = room.Add(
            new ChestRoomView
            {
                bestRewardArea = BestPrize(room, tuning.BestChestPrize),
                chestArea = room.Add(new ChestArea { chest = new(BuildChest), chestGrid = Shelves(room) }),
                keyArea = Keys(room),
                ChestOpenSound = Sounds.ChestOpen,
                keysMax = ChestRoomKeysManager.KeysNeededToOpen,
                chestsMax = Side * Side,
            }
        );
        // Sits at the same -665 as the key row from Keys, so the two cover each other if both are
        // visible. Move them together.
        var more = room.VideoButton(MoreKeysName, GetTranslation("Chests.MoreKeys"), width: 700f).Placed(0f, -665f);
        var leave = room.DeclineButton(LeaveName, GetTranslation("Result.NoThanks")).Placed(0f, -840f);
        // A prize above the average of the list gets the pile of coins, the others a single coin:
        // of 10, 20 and 60 the average is 30, so only 60 gets the pile. When all prizes are equal,
        // none does.
        var adapter = canvas.Add(
            new ChestRoomAdapter
            {
                canvasGroup = room.Add(new UiGroup()),
                chestRoomView = view,
                rvButton = more.WithVideoSpinner().Node.PoppingIn(),
                noThanksButton = leave.Node.PoppingIn(),
                defaultRewards =
                [
                    .. tuning.ChestPrizes.Select(coins => new RewardInfo(
                        coins > tuning.ChestPrizes.Average() ? RewardIcons.Coins : Icons.Coin,
                        coins
                    )),
                ],
                defaultBestReward = new(RewardIcons.MoneyBag, tuning.BestChestPrize),
                BigGemSound = Sounds.BigGem,
            }
        );
        more.Clicked += adapter.OnRVClicked;
        leave.Clicked += adapter.OnNoThanksClicked;
        return canvas;
    }

    /// <summary>
    /// The amount is written once, at building time. The picture that is returned has no sprite
    /// yet, and the view receives it as bestRewardArea.
    /// </summary>
    private static Image BestPrize(Node room, int coins)
    {
        var card = room.Panel("BestPrize", 600f, 190f).Placed(20f, 515f);
        card.Caption(GetTranslation("Chests.Best"), 44f, 340f).Placed(80f, 50f);
        card.Heading($"{coins}", 84f, 340f, Yellow.Top).Placed(80f, -20f);
        card.Sunburst(400f).Placed(-200f, 8f);
        var picture = card.Picture(null, 220f).Placed(-200f, 12f);
        picture.Node.Pulsing();
        return picture;
    }

    private static Node Shelves(Node room)
    {
        var cabinet = room.Panel("Cabinet", 980f, 940f, Wood).Placed(0f, -85f);
        cabinet.Well("Back", 910f, 866f, Navy.Mixed(Purple, 0.3f).Darker(0.3f)).Placed(0f, 4f);
        // Each board lies 126 below the middle of its row of chests: the rows are at 290, 0 and
        // -290, the boards at 164, -126 and -416.
        for (var row = 0; row < Side; row++)
            cabinet.Picture(Frames.Raised(Cardboard, 16f), 940f, 44f).Placed(0f, Spacing * (1 - row) - 126f);
        var grid = cabinet.Layer("Grid");
        // Fills the places from left to right, then downwards. Place 5 has column 5 % 3 - 1 = 1
        // and row 1 - 5 / 3 = 0, which puts it at (290, 0).
        for (var i = 0; i < Side * Side; i++)
            grid.Child("Place").Placed(Spacing * (i % Side - 1), Spacing * (1 - i / Side));
        return grid;
    }

    /// <summary>
    /// Makes only the backing and the layout; the keys come from keyTemplate. Three keys need 3 *
    /// 124 + 2 * 24 = 420 of the 520 in width, and a fourth would stick out.
    /// </summary>
    private static KeyArea Keys(Node room)
    {
        var row = room.Picture(Frames.Rounded(66f), 520f, 136f, Ink.Bottom.WithAlpha(0.6f)).Node.Placed(0f, -665f);
        row.With(new StackLayout { Spacing = 24f });
        return row.Add(new KeyArea { keyTemplate = new(BuildKey) });
    }

    /// <summary>
    /// The image starts without a sprite, and KeyVisual holds one for each state. The disabled one
    /// is plain white, so that disableColor can tint it.
    /// </summary>
    private static Node BuildKey()
    {
        var key = new Node("Key").Placed(0f, 0f).Sized(124f, 124f);
        return key.With(
            new KeyVisual
            {
                fadeLight = key.Picture(Frames.Glow, 210f, color: Yellow.Top.WithAlpha(0.6f)).Node.Pulsing(),
                image = key.Picture(null, 124f),
                keyEnable = Icons.Key,
                keyDisable = RewardIcons.KeyShape,
                disableColor = Slate.Top,
            }
        );
    }

    /// <summary>
    /// The button's picture must keep the name Box, or the clips no longer find it. The animator is
    /// unscaled, so the chest still moves when game time is slowed or stopped.
    /// </summary>
    private static Node BuildChest()
    {
        var chest = new Node("ChestPlace").Placed(0f, 0f);
        chest.Picture(Frames.Glow, 320f, color: Sky.Top.WithAlpha(0.3f));
        var button = chest.BareButton(ChestName, 270f, 260f);
        button.Face.Picture(RewardIcons.ClosedChest, 260f).Named("Box");
        return chest.With(
            new Chest
            {
                button = button,
                chestVisual = chest.Add(new Animator(ChestMotions) { Unscaled = true }),
                timeBetweenLoop = 2.5f,
                chestHidderBig = new(() => Prize(counted: false)),
                chestHidderText = new(() => Prize(counted: true)),
            }
        );
    }

    /// <summary>
    /// Without a count the picture is larger and text stays null, so code that writes to the text
    /// of a ChestHidder has to allow for that.
    /// </summary>
    private static Node Prize(bool counted)
    {
        var prize = new Node("Prize").Placed(0f, 0f).PoppingIn();
        prize.Picture(Frames.Glow, 280f, color: Cream.Top.WithAlpha(0.8f)).Placed(0f, 20f).Node.Pulsing();
        return prize.With(
            new ChestHidder
            {
                image = prize.Picture(null, counted ? 140f : 200f).Placed(0f, 30f),
                text = counted ? prize.Heading("", 68f, 230f).Placed(0f, -66f) : null,
            }
        );
    }
}
