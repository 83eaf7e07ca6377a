namespace ParcelLane.Game;

/// <summary>Puts the shop variant's title in the place of a page's usual one.</summary>
public sealed class NewSkinShopTitleSwitcher : Component
{
    public required Node toEnable,
        toDisable,
        toDisable2;

    protected override void OnEnable()
    {
        if (Flags.Now.NewSkinShop)
            (toEnable.Active, toDisable.Active, toDisable2.Active) = (true, false, false);
        else
            Node.Active = false;
    }
}
