namespace ParcelLane.Game;

/// <summary>The line at which the warehouse takes the vehicle over.</summary>
public sealed class WarehouseColliderFinish : Component
{
    public required Node FX;
    public required Collider Col;
    public required WarehouseFinishControl FinishControl;

    protected override void OnWake() => FX.Active = false;

    protected override void OnTriggerEnter(Collider other)
    {
        // A wreck that tumbles over the line is revived and has to arrive again.
        if (!other.IsPlayer || GamePlay.current.playerDeath)
            return;
        (FX.Active, Col.Enabled) = (true, false);
        FinishControl.startWarehouseFinish();
    }
}
