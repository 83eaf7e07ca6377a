namespace ParcelLane.Game;

/// <summary>A stack of bills on a bonus level's lane.</summary>
public sealed class BonusLevelCashControl : Component
{
    /// <summary>It has been taken.</summary>
    public bool active;

    protected override void OnTriggerEnter(Collider other)
    {
        if (active || !other.IsPlayer)
            return;
        (active, Node.Active) = (true, false);
        for (var left = RVWheelBonusManager.CountPickup(); left > 0; left--)
            GamePlay.current.vehicleCon.subStackMoney(fullStack: false);
        GamePlay.current.VibrateLight();
    }
}
