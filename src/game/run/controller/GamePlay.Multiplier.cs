namespace ParcelLane.Game;

// The result screen's offers to multiply the payout for a video.
public sealed partial class GamePlay
{
    public Node getRewardX3 = null!;
    public Node getRewardTapTiming = null!;

    /// <summary>The needle; the animator that swings it is on one of its ancestors.</summary>
    public Node getRewardPointer = null!;

    public Label getRewardText1 = null!;
    public Label getRewardText2 = null!;
    public Node getRewardNoThanks = null!;

    /// <summary>Covers the tap control once it has been used.</summary>
    public Node getRewardNotActive = null!;

    // The second tap of a double tap on the unlock offer's buttons would land on the offers beneath it.
    private const float TapsIgnoredAfterUnlockOfferSeconds = 0.35f;

    private float unlockOfferClosedAt = float.NegativeInfinity;

    public int getRewardWinningMultiplier = 1;
    public bool getRewardDecided;

    /// <summary>Called by the needle as it passes into a zone.</summary>
    public void changeMultiplier(int multiplier)
    {
        getRewardWinningMultiplier = multiplier;
        getRewardText1.Text = $"{Localization.GetTranslation("Ending.Get")} X{multiplier}";
        getRewardText2.Text = $"${multiplier * LevelMoney}";
    }

    private bool UnlockOfferJustClosed => Time.Real - unlockOfferClosedAt < TapsIgnoredAfterUnlockOfferSeconds;

    public void showMultiplyReward1()
    {
        if (!UnlockOfferJustClosed)
            RewardedVideo.ShowOrDecline(multiplyReward1, "MultiplyReward1");
    }

    public void multiplyReward1(bool watched)
    {
        Hide(getRewardX3, restartLevelButton, nextLevelButton);
        StartRoutine(watched ? Multiply(3) : continueGame(1));
    }

    public void showMultiplyReward2()
    {
        if (getRewardDecided || UnlockOfferJustClosed)
            return;
        getRewardDecided = true;
        getRewardPointer.InParents<Animator>()!.Enabled = false;
        StartRoutine(startRewardVideo());
    }

    public void multiplyReward2(bool watched)
    {
        Hide(getRewardTapTiming, restartLevelButton, nextLevelButton);
        if (!watched)
            Interstitial(EventString.scenario_inter_2);
        StartRoutine(watched ? Multiply(getRewardWinningMultiplier) : continueGame(1));
    }

    private void OfferMultiplier()
    {
        Util.reportRewardEvent(EventString.scenario_rv_1, HVAdInnerCore.RewardLoaded);
        Hide(getRewardX3, getRewardNotActive, restartLevelButton);
        getRewardTapTiming.Active = HVAdInnerCore.RewardLoaded;
        nextLevelButton.Active = !HVAdInnerCore.RewardLoaded;
        if (HVAdInnerCore.RewardLoaded)
            changeMultiplier(2);
    }

    private IEnumerator<Wait> startRewardVideo()
    {
        (getRewardNoThanks.Active, getRewardNotActive.Active) = (false, true);
        yield return Wait.Seconds(2f);
        RewardedVideo.ShowOrDecline(multiplyReward2, "MultiplyReward2");
    }

    private IEnumerator<Wait> Multiply(int multiplier)
    {
        var (plain, multiplied) = (LevelMoney, LevelMoney * multiplier);
        StartRoutine(continueGame(multiplier));
        Sound.playSuccess();
        yield return Wait.For(CountUp(plain, multiplied, ShowLevelMoney));
        winBonus += multiplied - plain;
    }
}
