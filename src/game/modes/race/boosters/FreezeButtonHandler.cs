/*
 * Watches the race from the moment it is enabled and calls Show once the player is past the
 * half-way mark and not in first place. A press hides the button and stops the rivals one after
 * another through _speedMultiplier, which OpponentControl.Move multiplies into the distance of a
 * frame. After the wait they get their speed back in the same order. The time of the last use
 * keeps Show from offering again too soon.
 */
namespace ParcelLane.Game;

/// <summary>Offers to freeze every rival, once in a round, to a player who trails in its second half.</summary>
public sealed class FreezeButtonHandler : SingletonMB<FreezeButtonHandler>
{
    private const float timeBetweenUses = 10f;
    private const float FrozenSeconds = 6f;
    private const float ThawSeconds = 1.5f;
    private const float VideoDelay = 1.5f;
    private const float Tick = 0.1f;
    private const int BeyondTrack = 200;

    public required Node Root;
    public required Template FreezeFX,
        RemoveFreezeFX;

    /// <summary>Tints the whole screen.</summary>
    public required UiGroup FreezePanel;

    /// <summary>
    /// Starts so low that the first offer passes the timeBetweenUses check however early it comes.
    /// </summary>
    private float lastTimeUsed = float.MinValue;
    private Routine? checkShowCR;

    private static GamePlay Game => GamePlay.current;

    public int GetPosInRace() => Game.CalculateRacePosition();

    public void Show()
    {
        if (!Flags.Now.FreezeRV)
            Hide();
        else if (
            Game.currentLevelSelect >= 2
            && HVAdInnerCore.RewardLoaded
            && Time.Elapsed - lastTimeUsed >= timeBetweenUses
            && !Root.Active
        )
        {
            Tap();
            Root.Active = true;
        }
    }

    public void Hide() => Root.Active = false;

    /// <summary>The freeze is given at once, whatever becomes of the video.</summary>
    public void OnButtonClicked()
    {
        Hide();
        OnRVDone(success: true);
        Tween.Delay(this, VideoDelay, () => Pellaxo.ShowRewardedVideo(onComplete: null, "FreezeRV"));
    }

    public void OnRVDone(bool success)
    {
        if (!success)
            return;
        lastTimeUsed = Time.Elapsed;
        StartRoutine(Freeze());
    }

    protected override void OnWake() => Hide();

    protected override void OnEnable()
    {
        // Without this, enabling the component again would leave two watchers running side by
        // side.
        checkShowCR?.Stop();
        if (Flags.Now.FreezeRV && RaceModeManager.IsInRaceMode)
            checkShowCR = StartRoutine(OfferWhenBehind());
    }

    private static void Tap()
    {
        if (!Game.noHaptic)
            Device.Vibrate(Haptic.Selection);
    }

    private static Node PutOn(Opponent rival, Template effect) => effect.Spawn(rival.OpponentGo).At(0f, 0.1f, 0.2f);

    private IEnumerator<Wait> OfferWhenBehind()
    {
        // The last 200 lane points don't count as track: with 1000 points the wait ends at point
        // 400, since 2 * 400 reaches 1000 - 200.
        do yield return Wait.Seconds(Tick);
        while (2 * Game.currentWayPoint < Game.LaneData.Count - BeyondTrack);
        while (GetPosInRace() == 1)
            yield return Wait.Seconds(Tick);
        Show();
    }

    private IEnumerator<Wait> Freeze()
    {
        Tap();
        (FreezePanel.Node.Active, FreezePanel.Alpha) = (true, 0f);
        FreezePanel.TweenAlpha(1f, 1f).Eased(Easing.InOutSine);
        List<(Opponent Rival, Node Ice)> frozen = [];
        foreach (var rival in Game.opponents)
        {
            // Only the distance per frame becomes zero; the rival's throttle and timers go on
            // working while it stands.
            rival.OppControl._speedMultiplier = 0f;
            var ice = PutOn(rival, FreezeFX);
            ice.Get<FreezeFXController>().Init(rival.OppControl);
            frozen.Add((rival, ice));
            yield return Wait.Seconds(Tick);
        }
        yield return Wait.Seconds(FrozenSeconds);

        // Freezing and thawing are staggered by the same tick, so the rivals are all held equally
        // long: with three of them, 3 * 0.1 + 6 = 6.3 seconds each, before the 1.5 seconds of
        // speeding up.
        foreach (var (rival, ice) in frozen)
        {
            ice.Destroy();
            PutOn(rival, RemoveFreezeFX).Active = true;
            Tween.Value(rival, 0f, 1f, ThawSeconds, share => rival.OppControl._speedMultiplier = share);
            yield return Wait.Seconds(Tick);
        }
        FreezePanel.TweenAlpha(0f, 1f).Eased(Easing.InOutSine).OnComplete(() => FreezePanel.Node.Active = false);
    }
}
