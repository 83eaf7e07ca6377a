namespace ParcelLane.Game;

/// <summary>A balloon that puts one bundle of cash on the player's stack.</summary>
public sealed class BalloonCashControl : Balloon
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (active || !other.IsPlayer)
            return;
        active = true;
        Node.Active = false;
        GamePlay.current.vehicleCon.addPizza(false);
        GamePlay.current.vehicleCon.turnIntoCash(1);
    }
}
