/*
 * Unlocks the decoration before it shows the picture, so a place in a loaded room that listens to
 * OnUnlock shows its model too.
 */
namespace ParcelLane.Game;

/// <summary>Gives the player a decoration, and shows it.</summary>
public sealed class FreeDecorationPopup : SingletonMB<FreeDecorationPopup>
{
    public required Node Root;
    public required Image Icon;

    public void Show(WarehouseDecorationConfig config)
    {
        config.IsUnlocked = true;
        (Icon.Sprite, Root.Active) = (config.Visual, true);
    }

    public void Hide() => Root.Active = false;

    protected override void OnWake() => Hide();
}
