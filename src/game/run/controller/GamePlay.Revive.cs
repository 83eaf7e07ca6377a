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

        var start = AllPlayer.Position;
        for (var timer = 0f; timer < 1f; timer += Time.Delta * (levelCon.race ? 2f : 1f))
        {
            AllPlayer.Position = start.LerpTo(LanePoint(currentWayPoint).Position, easeInEaseOutCurve.Evaluate(timer));
            yield return Wait.Frame;
        }
        Land();
        checkpoints?.RestoreStack();

        for (var i = 0; i < cashCount; i++)
        {
            vehicleCon.addPizza(isKey: false);
            vehicleCon.turnIntoCash(1);
            yield return Wait.Seconds(0.1f);
        }
        if (cashCount < 1 && !levelCon.race)
            yield return Wait.Seconds(0.5f);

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

    private void Land()
    {
        (targetWayPoint, targetWayPoint2, targetWayPoint5) = (
            LanePoint(currentWayPoint),
            LanePoint(currentWayPoint + 2),
            LanePoint(currentWayPoint + 3)
        );
        (AllPlayer.Position, AllPlayerLookAt.Position, AllPlayerLookAt5.Position) = (
            targetWayPoint.Position,
            targetWayPoint2.Position,
            targetWayPoint5.Position
        );
        StepTowardsTargets(0f, targetWayPoint2, targetWayPoint5);
        Show(Vehicle, Avatar);
        playerDeath = false;
    }
}
