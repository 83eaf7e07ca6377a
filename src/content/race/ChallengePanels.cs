/*
 * Builds the three screens of a duel with a rival: the offer, the win and the loss. AddTo adds one
 * view to the canvas, and the builders fill its fields with the nodes, pictures and labels it
 * needs at run time. Button presses go straight to the rival's methods, not through the view. The
 * screens start hidden, and Prize, VideoPair and Decline make the pieces they share.
 */
using static Orvane.Distribution.Localization;

namespace ParcelLane.Content;

/// <summary>The offer of a duel, and its two outcomes.</summary>
public static class ChallengePanels
{
    public static void AddTo(Node canvas, OpponentControl rival)
    {
        var view = canvas.Add(new RaceChallengeView());
        // The assignment also passes the screen on, so the view holds it before its contents are
        // built.
        Offer(view.raceMenu = Screen(canvas, "ChallengeOffer"), view, rival);
        Win(view.raceWinMenu = Screen(canvas, "ChallengeWon"), view, rival);
        Lose(view.raceLoseMenu = Screen(canvas, "ChallengeLost"), view, rival);
    }

    private static Node Screen(Node canvas, string name) => canvas.Scrim(name, 0.8f).Hidden();

    private static void Offer(Node screen, RaceChallengeView view, OpponentControl rival)
    {
        var dialog = screen.Dialog(GetTranslation("Challenge.Title"), 840f, 1060f, Palette.Red).Placed(0f, 110f);
        var name = dialog.Well("Rival", 720f, 130f).Placed(0f, 350f);
        // The flag has no picture and the name below no text yet; the view holds both so that they
        // can be filled in for the current rival.
        view.raceOpponentFlag = name.Picture(null, 104f).Placed(90f, 0f, Anchor.Left);
        view.raceOpponentName = name.Caption("", 58f, 420f);
        name.Heading("VS", 72f, 140f, Palette.Red.Top).Placed(-90f, 2f, Anchor.Right);
        dialog.Caption(GetTranslation("Challenge.Rule"), 44f, 720f).Placed(0f, 235f);
        (view.rewardImage, view.moneyReward) = Prize(dialog.Child("Prize").Placed(0f, -40f), 440f);

        // The free button and the video pair share this holder without places of their own, so
        // they would cover one another if shown together.
        var buttons = dialog.Child("Buttons").Placed(0f, -390f);
        view.playRaceButtonFree = buttons
            .Button(
                "ChallengeFree",
                GetTranslation("Challenge.Play"),
                Icons.Flag,
                Palette.Green,
                () => rival.playRace(watched: true)
            )
            .Node;
        (view.playRaceButton, view.playRaceButtonNA) = VideoPair(
            buttons,
            "Challenge",
            "Challenge.Play",
            rival.playRaceRV
        );
        // Declining calls the same method as the free button, but with watched set to false, so
        // the rival is told of both answers.
        Decline(screen, "DeclineChallenge", () => rival.playRace(watched: false));
    }

    private static void Win(Node screen, RaceChallengeView view, OpponentControl rival)
    {
        (view.raceWinRewardPrize, view.raceWinRewardMoney) = Prize(
            screen.Child("Prize").Placed(0f, 150f).PoppingIn(),
            620f
        );
        screen.Ribbon(GetTranslation("Challenge.Won"), Palette.Orange, 0f, 620f);
        // The view keeps the label as well as the button, so the text can change after the screen
        // is built.
        var select = screen
            .Button(
                "TakeChallengePrize",
                GetTranslation("Challenge.Select"),
                Icons.Check,
                Palette.Green,
                rival.selectReward
            )
            .Placed(0f, -360f);
        (view.raceContinueButton, view.raceContinueText) = (select.Node, select.Label);
        // Unlike the decline buttons of the other two screens, this one is handed to the view,
        // which can then show or hide it.
        view.raceNoThanksSelect = Decline(screen, "KeepOwnLook", rival.closeRaceScreens);
    }

    private static void Lose(Node screen, RaceChallengeView view, OpponentControl rival)
    {
        screen.Ribbon(GetTranslation("Challenge.Lost"), Palette.Slate, 0f, 560f);
        screen.Picture(FailArt.DroppedParcel, 440f).Placed(0f, 150f).Node.PoppingIn();
        screen.Heading(GetTranslation("Challenge.Again"), 52f, 900f).Placed(0f, -160f);
        (view.raceLoseRematchButton, view.raceLoseRematchButtonNA) = VideoPair(
            screen.Child("Buttons").Placed(0f, -360f),
            "Rematch",
            "Challenge.Rematch",
            rival.rematchReward
        );
        Decline(screen, "DeclineRematch", () => rival.rematchContinue(watched: false));
    }

    /// <summary>
    /// The picture and the cash take the same place, with the cash under a node of its own so that
    /// either can be shown without the other. Measures follow the size: at 440 the sunburst is 616
    /// and the bills are 352. The picture starts empty, because the prize isn't known yet.
    /// </summary>
    private static (Image Picture, Node Cash) Prize(Node parent, float size)
    {
        parent.Sunburst(size * 1.4f);
        var cash = parent.Child("Cash");
        cash.Picture(Icons.Bills, size * 0.8f).Placed(0f, size * 0.1f).Node.Turned(0f, 0f, 8f);
        // The sum comes from the rival's constant, so the sign changes with the prize.
        cash.Heading($"${OpponentControl.CashPrize}", size * 0.22f, size, Palette.Cash.Top).Placed(0f, -size * 0.3f);
        return (parent.Picture(null, size), cash);
    }

    /// <summary>
    /// Makes a working button and a dead twin that says there is no video. The twin gets no action
    /// and can't be pressed. The order of the result matters, because callers unpack it by position
    /// into a ready field and an unavailable one.
    /// </summary>
    private static (Node Ready, Node Unavailable) VideoPair(Node parent, string name, string key, Action onClick)
    {
        var unavailable = parent.VideoButton($"{name}Unavailable", GetTranslation("Result.NoVideo"));
        unavailable.Interactable = false;
        return (parent.VideoButton(name, GetTranslation(key), onClick).Node, unavailable.Node);
    }

    /// <summary>
    /// The button belongs to the screen, not to a dialog. The offer's dialog is 1060 high around y
    /// 110 and ends at -420, so -540 lies clear below it.
    /// </summary>
    private static Node Decline(Node screen, string name, Action onClick) =>
        screen.DeclineButton(name, GetTranslation("Result.NoThanks"), onClick).Placed(0f, -540f).Node;
}
