namespace ParcelLane.Game;

/// <summary>The child of a knocked-off box that lets the player pick it up again.</summary>
public sealed class BoxPickUpControl : Component
{
    private const float ArmingSeconds = 0.25f;

    /// <summary>Nothing is picked up in this many lane points at the end, where the stack is being counted.</summary>
    private const int FinishZone = 201;

    public bool active;
    public bool becomeActive;

    public void startBecomeActive() => StartRoutine(Arm());

    protected override void OnFirstFrame() => startBecomeActive();

    protected override void OnTriggerEnter(Collider other)
    {
        var game = GamePlay.current;
        if (active || !becomeActive || !other.IsPlayer || game.playerDeath)
            return;
        if (game.currentWayPoint >= game.LaneData.Count - FinishZone)
            return;
        game.vehicleCon.addPizza(false);
        active = true;
        Node.Parent!.Active = false;
    }

    private IEnumerator<Wait> Arm()
    {
        yield return Wait.Seconds(ArmingSeconds);
        becomeActive = true;
    }
}
