/*
 * Lock clears ownership and then puts the saved selection back to the starting vehicle and driver,
 * so that it cannot point at something just locked; Unlock only grants.
 */
namespace ParcelLane.Game;

/// <summary>Takes or gives everything on the shops' pages but what a new player starts with.</summary>
public sealed class SkinsCheatHandler : Component
{
    private const int FirstVehicle = 0;
    private const int FirstDriver = 1;

    public void Lock()
    {
        SetAllOwned(false);
        (Saved.Main.Ride, Saved.Main.Avatar) = (FirstVehicle, FirstDriver);
        Saved.SaveMain();
        GamePlay.current.OrNull()?.replaceVehicle();
    }

    public void Unlock() => SetAllOwned(true);

    private static void SetAllOwned(bool owned)
    {
        SetOwned(ShopCatalog.Vehicles, owned, except: FirstVehicle);
        SetOwned(ShopCatalog.Drivers, owned, except: FirstDriver);
    }

    /// <summary>
    /// Only ids listed on the shop's pages change, and the excepted id keeps whatever state it had.
    /// One save follows the whole loop.
    /// </summary>
    private static void SetOwned(ShopCatalog shop, bool owned, int except)
    {
        foreach (var id in shop.Pages.SelectMany(page => page.characterId).Where(id => id != except))
            shop.Keeper.Rows[id].Active = owned;
        shop.Keeper.Save();
    }
}
