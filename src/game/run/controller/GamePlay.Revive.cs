namespace ParcelLane.Game;

// Back onto the lane after a crash.
public sealed partial class GamePlay
{
    private const float RaceLaneOffset = -0.75f;

    /// <summary>The lane index that the next revive returns to.</summary>
    public int resetWayPoint { get; set; }

    public void RevivePlayer(int crashCount) => StartRoutine(playerCrashedRevive(crashCount));

    public void ShowInterstitialAndRevivePlayer(int crashCount) =>
        Interstitial("FSOnFall", () => RevivePlayer(crashCount));

    /// <param name="cashCount">How many cash items the player is given to go on with.</param>
    public IEnumerator<Wait> playerCrashedRevive(int cashCount)
    {
        PickUpWreck();
        var checkpoints = Flags.Now.CheckpointSystem ? CheckpointsManager.Instance : null;
        currentWayPoint = Math.Clamp(checkpoints?.GetLastCheckpoint() ?? resetWayPoint, 0, LaneData.Count - 1);

        // Taken, so that the next crash on an empty stack is placed by where it happens.
        resetWayPoint = 0;

        yield return Wait.For(GlideToWayPoint(easeInEaseOutCurve, levelCon.race ? 0.5f : 1f));
        StandOnWayPoint();
        Show(Vehicle, Avatar);
        playerDeath = false;
        checkpoints?.RestoreStack();

        var crashes = CrashCount;
        for (var i = 0; i < cashCount; i++)
        {
            vehicleCon.addPizza(isKey: false);
            vehicleCon.turnIntoCash(1);
            yield return Wait.Seconds(0.1f);
        }
        if (cashCount < 1 && !levelCon.race)
            yield return Wait.Seconds(0.5f);

        // Hit again where it landed: that crash has the run now.
        if (CrashCount != crashes)
            yield break;
        (addedSpeed, _addedSpeedTimer) = (0f, 0f);
        touchDown = wobbleStart = false;
        boolLevelStart = retryButton.Active = true;

        // The finger may have moved, or come down, while the run stood still.
        updateLastPosition();
    }

    private void PickUpWreck()
    {
        Hide(Vehicle, Avatar, feverFX);
        vehicleCon.resetVehicle();
        vehicleCon.SeatRider();
        feverMode = trail.Emitting = false;
        AdaptiveControl.current.updateAdaptivity(-1.25f);
        Player.LocalEuler = Vector3.Zero;
        Player.LocalPosition = new Vector3(levelCon.race ? RaceLaneOffset : 0f, 0f, 0f);
        updateLastPosition();
        TemporaryWaypoints.Clear();
    }
}
