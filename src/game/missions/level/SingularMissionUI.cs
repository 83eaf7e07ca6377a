/*
 * Displays the mission that SingularMissionController holds. The controller calls Fill when
 * progress changes, RewardPlayer once the goal is reached, and FinishedLevel if the level ends
 * with the mission incomplete.
 */
using System.Globalization;

namespace Orvane.Meta.Quest;

/// <summary>The counter of the level's mission.</summary>
public sealed class SingularMissionUI : SingletonMB<SingularMissionUI>
{
    private const int Coins = 30;

    public required Label ProgressText;
    public required Label Rewardtext;
    public required Node CheckMark;
    public required Node CrossMark;
    public required Color DoneColor;
    public required Color FailedColor;

    public void Fill(MissionAsset currentMission, int currentProgress)
    {
        // Progress may run past the goal: 7 out of 5 is shown as 5, which also keeps the check
        // mark on.
        var shown = Math.Min(currentProgress, (int)currentMission.MaxProgress);
        CheckMark.Active = shown == currentMission.MaxProgress;
        // The description is itself the format: "Collect {0}/{1}" with 3 and 10 becomes "Collect
        // 3/10".
        ProgressText.Text = string.Format(
            CultureInfo.InvariantCulture,
            currentMission.Description,
            shown,
            currentMission.MaxProgress
        );
        ProgressText.Color = CheckMark.Active ? DoneColor : Color.White;
        Rewardtext.Text = $"+{currentMission.RewardAmount}";
    }

    public void RewardPlayer()
    {
        var game = GamePlay.current;
        game.VibrateSuccess();
        if (Flags.Now.SagaMap)
            game.FlyCoins(Coins);
        else
        {
            game.ScatterBills(EffectChance.Range(10, 15), Node, Node);
            // The controller has added the coins before it calls RewardPlayer, so the text is
            // refreshed after the payment.
            game.UpdateMoneyText();
        }
    }

    public void FinishedLevel() => (CrossMark.Active, ProgressText.Color) = (true, FailedColor);

    protected override void OnEnable() => Node.Active = Flags.Now.SingularMissions;
}
