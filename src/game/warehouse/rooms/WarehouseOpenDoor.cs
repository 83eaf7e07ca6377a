namespace ParcelLane.Game;

/// <summary>A door that plays its opening when the player comes near.</summary>
public sealed class WarehouseOpenDoor : Component
{
    /// <summary>It has opened.</summary>
    public bool active;

    public float targetRotation;

    /// <summary>The way to open a door that has no animation: it swings to <see cref="targetRotation"/>.</summary>
    public void openDoor() =>
        Node.TweenLocalEuler(Node.LocalEuler with { Y = targetRotation }, 1f).Eased(GamePlay.current.easeOutCurve);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && !active)
            active = Node.Get<Animator>().Enabled = true;
    }
}
