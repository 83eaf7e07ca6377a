namespace ParcelLane.Game;

/// <summary>A person, an animal or a ball. Running it over costs half of the stack, and flings it away.</summary>
public abstract class RoadUser(float flingShare) : Component
{
    private const int HitPenalty = 100;

    public bool hit;
    public CrossWalk? crossWalkControl;

    protected virtual bool CanBeRunOver => true;

    protected abstract void CountHit();

    /// <summary>Hands it over to physics, and answers the body that takes the fling.</summary>
    protected abstract Body LetLoose();

    protected override void OnTriggerEnter(Collider other)
    {
        if (hit || !CanBeRunOver || other.Driver is not { } driver)
            return;
        hit = true;
        var player = driver as GamePlay;
        var shielded = player is { onShield: true };
        if (driver.LoseHalfTheStack())
            CountHit();
        var fling = Fling.AwayFrom(
            ((LaneDriver)driver).AllPlayer.Position,
            Node.Position,
            driver.addedSpeed,
            driver.playerMaxSpeed
        );
        LetLoose().Velocity = fling * (player is { feverMode: true } ? flingShare / 2f : flingShare);

        if (crossWalkControl is not { } crossing)
            return;
        crossing.Release(Node);
        if (player is not null)
            crossing.closeCalls -= HitPenalty;
        if (shielded)
            crossing.RunAway();
    }
}
