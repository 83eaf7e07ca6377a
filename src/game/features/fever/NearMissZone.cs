/*
 * Shared base of the near-miss triggers. The player's first entry sets active and calls
 * OnFirstEntry; each exit after that calls OnPassed, where a subclass decides what the pass is
 * worth.
 */
namespace ParcelLane.Game;

/// <summary>A trigger box a little wider than the hazard that is its parent. Once entered, every exit counts.</summary>
public abstract class NearMissZone : Component
{
    private const float LeastThrottle = 0.25f;

    public bool nearMisActive;
    public bool active;

    /// <summary>
    /// With AlternateFever on, near misses start no fever, which leaves that to the gauge of
    /// FeverManager.
    /// </summary>
    protected static bool MayStartFever(GamePlay game) => !game.playerDeath && !Flags.Now.AlternateFever;

    protected static bool IsFast(GamePlay game) => game._addedSpeedTimer > LeastThrottle;

    protected virtual void OnFirstEntry() { }

    protected abstract void OnPassed(GamePlay game);

    protected override void OnFirstFrame()
    {
        if (!Flags.Now.AdaptableNearMiss || Node.TryGet<Collider>() is not { Shape: ColliderShape.Box } box)
            return;
        var progress = PlayerProgressDataController.current;
        // Only the width is scaled: a box 2 wide with a multiplier of 1.5 becomes 3 wide. The
        // stored index must lie within the list of multipliers.
        box.Size = box.Size with { X = box.Size.X * progress.nearHitMultipliers[progress.nearHitIndex] };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (active || !other.IsPlayer)
            return;
        nearMisActive = active = true;
        OnFirstEntry();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (active && other.IsPlayer)
            OnPassed(GamePlay.current);
    }
}
