namespace ParcelLane.Game;

/// <summary>The sign over a room that has upgrades left. It bobs while the next one can be had.</summary>
public sealed class UIWarehouseUpgradeV2 : Component
{
    public Node? AvailableDock,
        UnAvailableDock;
    public Animator? Anim;

    public void Show(bool available)
    {
        Node.Active = true;
        AvailableDock?.Active = available;
        UnAvailableDock?.Active = !available;
        Anim?.Enabled = available;
    }

    public void Hide() => Node.Active = false;
}
