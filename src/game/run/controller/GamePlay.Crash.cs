/*
 * Turns a hit into a crash, and a crash into a revive or a failed level. playerDied turns away
 * hits that a shield, fever or a crash under way absorbs, then starts playerCrashed, which stops
 * the run. From there a race hands over to CatchUpView, some crashes revive after two seconds, and
 * the rest go to ReviveOrFail. continueRevive and DeclineRevive only leave flags behind, which the
 * OfferRevive loop reads frame by frame; finishLevelCrash closes a failed run.
 */
namespace ParcelLane.Game;

// A crash, and the choice between going on and failing.
public sealed partial class GamePlay
{
    private const float ReviveOfferSeconds = 4f;
    private const int ReviveCashItems = 5;

    public Node shieldFX = null!;
    public Node reviveOption = null!;
    public Image reviveCircleTimer = null!;
    public Node reviveNoThanks = null!;

    /// <summary>The next hit or crash is absorbed.</summary>
    public bool onShield;

    public int CrashCount;
    public int LastCrashBoxes,
        LastCrashMoneys;

    /// <summary>The level's one revive offer has been made.</summary>
    public bool reviveOnce;

    /// <summary>
    /// Cleared by ReviveOrFail before each decision, so that an acceptance from an earlier crash
    /// does not count again.
    /// </summary>
    private bool playerRevive;
    private bool reviveDeclined;
    /// <summary>
    /// Set with the offer and passed to OfferRetry on failure. A decline clears it through
    /// destoryNative, while an offer that runs out leaves it true.
    /// </summary>
    private bool shownativeFail;
    /// <summary>
    /// True while there is no native ad to take down. It starts true, so destoryNative does nothing
    /// until OfferRevive has shown one.
    /// </summary>
    private bool destoryNativeRevive = true;

    /// <summary>From a crash until the vehicle is back on the lane.</summary>
    public bool playerDeath { get; set; }

    /// <summary>Answers whether there was a shield to use up.</summary>
    public bool UseShield()
    {
        if (!onShield)
            return false;
        onShield = shieldFX.Active = false;
        return true;
    }

    /// <summary>The caller sets <see cref="resetWayPoint"/> first.</summary>
    public void playerDied(Vector3 hitPos)
    {
        // UseShield comes first and has a side effect: a hit during fever or a crash still uses up
        // the shield.
        if (UseShield() || playerDeath || feverMode)
        {
            // A hit that is averted leaves no place to go back to; a crash under way keeps its own.
            if (!playerDeath)
                resetWayPoint = 0;
            return;
        }
        // Set before the routine starts, so a second hit in the same frame stops at the guard
        // above.
        playerDeath = true;
        StartRoutine(playerCrashed());
    }

    public void continueRevive() => playerRevive = true;

    public void DeclineRevive()
    {
        destoryNative();
        reviveDeclined = true;
    }

    public void destoryNative()
    {
        if (destoryNativeRevive)
            return;
        HVAdInnerCore.Instance.destoryNative(ConstString.reviveTag);
        (shownativeFail, destoryNativeRevive) = (false, true);
    }

    public void continueReviveReward(bool watched)
    {
        // Without a finished video the level fails. Saved levels 0 to 2 go straight to the
        // failure, later ones show an interstitial first and fail in its callback.
        if (watched)
            RevivePlayer(ReviveCashItems);
        else if (Saved.Main.CurrentLevel < 3)
            finishLevelCrash();
        else
            Interstitial("Crash", finishLevelCrash);
    }

    public void finishLevelCrash()
    {
        EndRun();
        Hide(canvasMainMenu, canvasGame);
        canvasGameOver.Active = true;
        gameOverMessage.Text = Localization.GetTranslation("Ending.Fail");
        OfferRetry(withNativeAd: shownativeFail);
        AdaptiveControl.current.updateAdaptivity(-1f);
        Saved.SaveVarious();
    }

    private IEnumerator<Wait> playerCrashed()
    {
        retryButton.Active = false;
        Sound.playCrash();
        // An offer left from the last crash would now play its video for nothing.
        RecoverRVView.Hide();
        (LastCrashBoxes, LastCrashMoneys) = vehicleCon.CountLoad();
        vehicleCon.ThrowRider(Player.Forward);
        boolLevelStart = trail.Emitting = false;
        vehicleCon.playerCrash(Player.Forward);
        VibrateWarning();
        CrashCount++;
        if (levelCon.race)
        {
            // A race leaves the routine here, so neither the revive offer nor the failure below
            // applies to it.
            CatchUpView.Show(playerCrashedRevive(0));
            yield break;
        }

        // A crash that costs boxes or money is not fatal: 2 boxes and 0 money give true, and the
        // player revives with RecoverRVView shown. With an empty load, one of the flags below is
        // needed to avoid ReviveOrFail.
        var lostItems = LastCrashBoxes + LastCrashMoneys > 0;
        if (
            lostItems
            || (Flags.Now.OnBoarding && Saved.Main.CurrentLevel < 2)
            || Flags.Now.NoDeathOnHit
            || Flags.Now.CheckpointSystem
        )
        {
            yield return Wait.Seconds(2f);
            if (Flags.Now.FsOnFall)
                ShowInterstitialAndRevivePlayer(0);
            else
                RevivePlayer(0);
            if (lostItems)
                RecoverRVView.Show();
        }
        else
        {
            yield return Wait.Seconds(0.5f);
            yield return Wait.For(ReviveOrFail());
        }
    }

    private IEnumerator<Wait> ReviveOrFail()
    {
        Util.reportCustomEventLevelCompleted(success: false, LevelText);
        if (!reviveOnce)
            Util.reportRewardEvent(EventString.scenario_rv_14, HVAdInnerCore.RewardLoaded);
        playerRevive = false;
        // With no video loaded the offer is skipped and reviveOnce stays false, so a later crash
        // can still make it. playerRevive is then false and the interstitial branch follows.
        if (!reviveOnce && HVAdInnerCore.RewardLoaded)
            yield return Wait.For(OfferRevive());

        if (playerRevive)
            RewardedVideo.ShowOrDecline(continueReviveReward, "Revive");
        else
            Interstitial(EventString.scenario_inter_6, finishLevelCrash, ConstString.inters_tag_half_id);
    }

    // The ring empties in 4 s; declining is offered from half-way.
    private IEnumerator<Wait> OfferRevive()
    {
        reviveOnce = reviveOption.Active = shownativeFail = true;
        HVAdInnerCore.Instance.showNativeAd(ConstString.reviveTag, EventString.scenario_native_5);
        // Arms destoryNative, which returns early as long as this is true.
        destoryNativeRevive = false;
        for (var timer = 0f; timer < 1f && !playerRevive && !reviveDeclined; )
        {
            // The timer is a share of the offer, not seconds: a frame of 0.02 s adds 0.005, so the
            // loop lasts about 200 such frames.
            timer += Time.Delta / ReviveOfferSeconds;
            reviveCircleTimer.Fill = 1f - timer;
            reviveNoThanks.Active = timer > 0.5f;
            yield return Wait.Frame;
        }
        reviveOption.Active = false;
        // A decline has already removed the ad and set the flag; this covers an acceptance and an
        // offer that ran out.
        if (!destoryNativeRevive)
            HVAdInnerCore.Instance.destoryNative(ConstString.reviveTag);
    }
}
