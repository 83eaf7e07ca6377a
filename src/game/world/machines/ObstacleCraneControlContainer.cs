namespace ParcelLane.Game;

/// <summary>A crane's container or wrecking ball. Driving into it is a crash.</summary>
public sealed class ObstacleCraneControlContainer : Component
{
    public required ObstacleCraneControl craneControl;

    /// <summary>Makes it harmless.</summary>
    public bool active;

    /// <summary>It has crashed the player, which it does only once.</summary>
    public bool hit;

    public int reSpawnWayPoint = -1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (active || other.Driver is not { playerDeath: false } driver || (other.IsPlayer && hit))
            return;
        driver.Crash(reSpawnWayPoint, Node.Position);
        craneControl.hit = true;
        craneControl.pullUp();
        if (!other.IsPlayer)
            return;
        AnalyticsHelper.CrashData.Container++;
        hit = craneControl.bumpedBoxes = true;
    }
}

/// <summary>Marks the road under a hoisted container, so that a rival can look at how low it hangs.</summary>
public sealed class ObstacleCraneControlContainerUp : Component
{
    public required ObstacleCraneControl craneControl;
}
