/*
 * playerDied accepts a hit and starts Crash, which stops the frame-by-frame driving, leaves the
 * wreck lying, puts the rival back on the lane and lets it drive again. How long this takes
 * depends on the player: the respawn values in Tuning are compared with the gap in lane points,
 * not with seconds.
 */
namespace ParcelLane.Game;

// Crashing, and coming back.
public sealed partial class OpponentControl
{
    /// <summary>This far behind, nothing stops a rival.</summary>
    private const int UnstoppableGap = 50;

    private const float LyingSeconds = 2f;

    /// <summary>True when a crash begins, false when the rival drives again.</summary>
    public event Action<bool>? CrashStateChanged;

    public bool playerDeath { get; set; }
    public bool hasCrashed => playerDeath;

    /// <summary>The lane index that it comes back to.</summary>
    public int resetWayPoint { get; set; }

    /// <summary>The caller sets <see cref="resetWayPoint"/> first.</summary>
    public void playerDied(Vector3 hitPos)
    {
        if (playerDeath || raceHold || -Lead >= UnstoppableGap)
            return;
        // Set before the routine starts, so that a second hit in the same frame is turned away
        // above.
        playerDeath = true;
        StartRoutine(Crash());
    }

    private IEnumerator<Wait> Crash()
    {
        CrashStateChanged?.Invoke(true);
        vehicleCon.ThrowRider(Player.Forward);
        boolLevelStart = trail.Emitting = false;
        vehicleCon.playerCrash(Player.Forward);
        // Lying ends early once the player is more than respawnTime points ahead.
        for (var timer = 0f; timer < LyingSeconds && -Lead <= Tuning.respawnTime; timer += Time.Delta)
            yield return Wait.Frame;
        // A rival that leads has a negative gap, so with a respawnWaitTime of 0 or more it stays
        // down until the player has caught up.
        while (-Lead < Tuning.respawnWaitTime)
            yield return Wait.Frame;

        // Moves currentWayPoint, so Lead below is measured from the point of return. With the
        // player at 290, a rival that crashed at 300 and returns to 285 goes from 10 ahead to 5
        // behind.
        PickUpWreck();
        if (-Lead < Tuning.respawnTime)
            yield return Wait.For(GlideToWayPoint(Game.easeInEaseOutCurve, 0.5f));
        StandOnWayPoint();
        Vehicle.Active = true;

        // A rival far behind skips the pause and starts with the throttle timer at 1, its full
        // speed.
        var hurries = -Lead > Tuning.respawnSpeedUpTime;
        yield return Wait.Seconds(hurries ? 0f : 0.5f);
        (_addedSpeedTimer, addedSpeed, boolLevelStart) = (hurries ? 1f : 0f, 0f, true);
        aiControl.crash = touchDown = playerDeath = false;
        CrashStateChanged?.Invoke(false);
    }

    private void PickUpWreck()
    {
        Vehicle.Active = false;
        vehicleCon.resetVehicle();
        vehicleCon.SeatRider();
        Player.LocalPosition = Player.LocalPosition with { X = LaneOffset };
        // The way back from a junction can reach past the start: point 10 less 15 gives -5, which
        // becomes 0.
        currentWayPoint = Math.Clamp(resetWayPoint, 0, Game.LaneData.Count - 1);
    }
}
