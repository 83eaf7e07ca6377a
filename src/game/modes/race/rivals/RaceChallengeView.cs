/*
 * Holds references to the nodes, labels and images of the offer, win and loss panels and runs no
 * logic of its own. The fields start as null without a compiler warning, so each must be assigned
 * before other code reads it.
 */
namespace ParcelLane.Game;

/// <summary>The parts of a challenge's three panels: the offer, the win and the loss.</summary>
public sealed class RaceChallengeView : Component
{
    public Node raceMenu = null!,
        playRaceButton = null!,
        playRaceButtonNA = null!,
        playRaceButtonFree = null!;
    public Image rewardImage = null!;
    public Node moneyReward = null!;
    public Label raceOpponentName = null!;
    public Image raceOpponentFlag = null!;
    public Node raceWinMenu = null!,
        raceWinRewardMoney = null!,
        raceNoThanksSelect = null!,
        raceContinueButton = null!;
    public Image raceWinRewardPrize = null!;
    public Label raceContinueText = null!;
    public Node raceLoseMenu = null!,
        raceLoseRematchButton = null!,
        raceLoseRematchButtonNA = null!;
}
