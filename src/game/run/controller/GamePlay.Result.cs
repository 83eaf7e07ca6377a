namespace ParcelLane.Game;

// The result screen, which every ending leads to.
public sealed partial class GamePlay
{
    private const int PraiseCount = 12;

    public Label gameOverMessage = null!;
    public Label newGameOverMessage = null!;
    public Node nextLevelButton = null!;
    public Node restartLevelButton = null!;
    public Node moneyObject = null!;
    public Label levelMoneyText = null!;
    public Label endingMoneyText = null!;

    /// <summary>Fifths of the customers that were served.</summary>
    public int totalStars;

    /// <summary>How the level is reported when it is left.</summary>
    public bool _levelComplete;

    /// <summary>What the level pays; a watched multiplier is folded into <see cref="winBonus"/>.</summary>
    public int LevelMoney => (int)(playerBoxScore * Payout.CoinsPerBox + winBonus);

    /// <summary>Whether the result screen, opened now, would call the level won.</summary>
    public bool IsWinning => ReachedRunOut && (playerBoxScore > 0f || IsBossLevel);

    public void OnEndingDone()
    {
        Interstitial(EventString.scenario_inter_6, openFinishUI, ConstString.inters_tag_half_id);
        AnalyticsHelper.SendCrashData();
    }

    public void openFinishUI() => StartRoutine(openFinishUISequence());

    public void ShowNewGameOverMessage() =>
        (gameOverMessage.Node.Active, newGameOverMessage.Node.Active) = (false, true);

    private IEnumerator<Wait> openFinishUISequence()
    {
        if (ReachedRunOut && levelTotalCustomers > 0)
            totalStars = (int)MathF.Floor((float)levelSuccesCounter / levelTotalCustomers / 0.2f);
        foreach (var message in new[] { gameOverMessage, newGameOverMessage })
            message.Text = Localization.GetTranslation(
                IsWinning ? $"Ending.Message{EffectChance.Range(0, PraiseCount)}" : "Ending.Fail"
            );
        if (IsWinning)
            ShowNewGameOverMessage();
        Hide(canvasGame, retryButton, uiFinishMultiplier);
        canvasGameOver.Active = true;

        if (!IsWinning)
        {
            yield return Wait.Seconds(0.15f);
            OfferRetry(withNativeAd: true);
            yield break;
        }

        Util.reportCustomEventLevelCompleted(success: true, LevelText);
        if (Flags.Now.StarSystem && !IsBonusLevel)
            yield return Wait.For(RateWithStars());
        _levelComplete = true;
        ReportLevelWon();
        moneyMultplier = MathF.Max(moneyMultplier, 1f);
        if (Saved.Various.selectedProgressType >= 0)
            StartRoutine(createProgress(0, 1));
        yield return Wait.Seconds(1f);

        moneyObject.Active = true;
        UpdateMoneyText();
        Sound.playSuccess();
        yield return Wait.For(CountUp(0, LevelMoney, ShowLevelMoney));
        OfferMultiplier();
    }

    // A race level cannot be tried again: its one control leads on.
    private void OfferRetry(bool withNativeAd)
    {
        _levelComplete = nextLevelButton.Active = levelCon.race;
        restartLevelButton.Active = !levelCon.race;
        if (withNativeAd && !levelCon.race)
            HVAdInnerCore.Instance.showNativeAd(ConstString.settingAndFailTag, EventString.scenario_native_4);
    }

    private void ShowLevelMoney(int coins) => levelMoneyText.Text = $"${coins}";

    /// <summary>Counts at a rate that would take a second from zero.</summary>
    internal static IEnumerator<Wait> CountUp(int from, int to, Action<int> show)
    {
        for (float shown = from; shown < to; shown += Time.Delta * to)
        {
            show((int)shown);
            yield return Wait.Frame;
        }
        show(to);
    }
}
