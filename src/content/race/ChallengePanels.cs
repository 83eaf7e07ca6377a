using static Orvane.Distribution.Localization;

namespace ParcelLane.Content;

/// <summary>The offer of a duel, and its two outcomes.</summary>
public static class ChallengePanels
{
    public static void AddTo(Node canvas, OpponentControl rival)
    {
        Offer(rival.raceMenu = Screen(canvas, "ChallengeOffer"), rival);
        Win(rival.raceWinMenu = Screen(canvas, "ChallengeWon"), rival);
        Lose(rival.raceLoseMenu = Screen(canvas, "ChallengeLost"), rival);
    }

    private static Node Screen(Node canvas, string name) => canvas.Scrim(name, 0.8f).Hidden();

    private static void Offer(Node screen, OpponentControl rival)
    {
        var dialog = screen.Dialog(GetTranslation("Challenge.Title"), 840f, 1060f, Palette.Red).Placed(0f, 110f);
        var name = dialog.Well("Rival", 720f, 130f).Placed(0f, 350f);
        rival.raceOpponentFlag = name.Picture(null, 104f).Placed(90f, 0f, Anchor.Left);
        rival.raceOpponentName = name.Caption("", 58f, 420f);
        name.Heading("VS", 72f, 140f, Palette.Red.Top).Placed(-90f, 2f, Anchor.Right);
        dialog.Caption(GetTranslation("Challenge.Rule"), 44f, 720f).Placed(0f, 235f);
        (rival.rewardImage, rival.moneyReward) = Prize(dialog.Child("Prize").Placed(0f, -40f), 440f);

        var buttons = dialog.Child("Buttons").Placed(0f, -390f);
        rival.playRaceButtonFree = buttons
            .Button(
                "ChallengeFree",
                GetTranslation("Challenge.Play"),
                Icons.Flag,
                Palette.Green,
                () => rival.playRace(watched: true)
            )
            .Node;
        (rival.playRaceButton, rival.playRaceButtonNA) = VideoPair(
            buttons,
            "Challenge",
            "Challenge.Play",
            rival.playRaceRV
        );
        Decline(screen, "DeclineChallenge", () => rival.playRace(watched: false));
    }

    private static void Win(Node screen, OpponentControl rival)
    {
        (rival.raceWinRewardPrize, rival.raceWinRewardMoney) = Prize(
            screen.Child("Prize").Placed(0f, 150f).PoppingIn(),
            620f
        );
        screen.Ribbon(GetTranslation("Challenge.Won"), Palette.Orange, 0f, 620f);
        var select = screen
            .Button(
                "TakeChallengePrize",
                GetTranslation("Challenge.Select"),
                Icons.Check,
                Palette.Green,
                rival.selectReward
            )
            .Placed(0f, -360f);
        (rival.raceContinueButton, rival.raceContinueText) = (select.Node, select.Label);
        rival.raceNoThanksSelect = Decline(screen, "KeepOwnLook", rival.closeRaceScreens);
    }

    private static void Lose(Node screen, OpponentControl rival)
    {
        screen.Ribbon(GetTranslation("Challenge.Lost"), Palette.Slate, 0f, 560f);
        screen.Picture(FailArt.DroppedParcel, 440f).Placed(0f, 150f).Node.PoppingIn();
        screen.Heading(GetTranslation("Challenge.Again"), 52f, 900f).Placed(0f, -160f);
        (rival.raceLoseRematchButton, rival.raceLoseRematchButtonNA) = VideoPair(
            screen.Child("Buttons").Placed(0f, -360f),
            "Rematch",
            "Challenge.Rematch",
            rival.rematchReward
        );
        Decline(screen, "DeclineRematch", () => rival.rematchContinue(watched: false));
    }

    private static (Image Picture, Node Cash) Prize(Node parent, float size)
    {
        parent.Sunburst(size * 1.4f);
        var cash = parent.Child("Cash");
        cash.Picture(Icons.Bills, size * 0.8f).Placed(0f, size * 0.1f).Node.Turned(0f, 0f, 8f);
        cash.Heading($"${OpponentControl.CashPrize}", size * 0.22f, size, Palette.Cash.Top).Placed(0f, -size * 0.3f);
        return (parent.Picture(null, size), cash);
    }

    private static (Node Ready, Node Unavailable) VideoPair(Node parent, string name, string key, Action onClick)
    {
        var unavailable = parent.VideoButton($"{name}Unavailable", GetTranslation("Result.NoVideo"));
        unavailable.Interactable = false;
        return (parent.VideoButton(name, GetTranslation(key), onClick).Node, unavailable.Node);
    }

    private static Node Decline(Node screen, string name, Action onClick) =>
        screen.DeclineButton(name, GetTranslation("Result.NoThanks"), onClick).Placed(0f, -540f).Node;
}
