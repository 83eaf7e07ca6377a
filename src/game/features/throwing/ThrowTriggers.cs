namespace ParcelLane.Game;

/// <summary>The start of the runway, where a loaded vehicle rears up.</summary>
public sealed class FinishColliderTrigger : Component
{
    public required Node FX;
    public required Collider Col;
    public required StackFinishControl FinishControl;

    protected override void OnWake() => FX.Active = false;

    protected override void OnTriggerEnter(Collider other)
    {
        var game = GamePlay.current;
        if (!other.IsPlayer || game.playerDeath)
            return;
        (FX.Active, Col.Enabled) = (true, false);
        if (game.vehicleCon.pizzaCount > 0)
            Tween.Value(
                this,
                0f,
                1f,
                0.2f,
                u =>
                    (game.vehicleCon.positionOffset, game.eulerAngleOverride) = (
                        Vector3.Up * (0.5f * u),
                        new Vector3(-45f * u, 0f, 0f)
                    )
            );
        FinishControl.FollowPlayer();
    }
}

/// <summary>The ramp, which tips the vehicle forward.</summary>
public sealed class ThrowColliderTrigger : Component
{
    public required Collider col;
    public required StackFinishControl FinishControl;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;
        col.Enabled = false;
        Tween.Value(this, 0f, 1f, 0.2f, Tip);
        FinishControl.ThrowMoney();
    }

    private static void Tip(float u)
    {
        GamePlay.current.eulerAngleOverride = new Vector3((2f * u - 1f) * 45f, 0f, 0f);
        if (u < 0.2f)
            GamePlay.current.vehicleCon.positionOffset = Vector3.Up * (0.5f + 2.5f * u);
    }
}

/// <summary>The present at the end of the strip, which opens for the first thing that flies into it.</summary>
public sealed class FinalBoxTrigger : Component
{
    public required StackFinishControl FinishControl;
    public required List<Animator> Anims;
    public required Collider Col;

    protected override void OnTriggerEnter(Collider other)
    {
        // The floor and the walls touch it from the start.
        if (other.Node.TryGet<Body>() is null || !Col.Enabled)
            return;
        Col.Enabled = false;
        Anims.ForEach(animator => animator.Enabled = true);
        FinishControl.OnBoxReached();
    }
}
