/*
 * Lets a playtest player deal with skin popups, shops and upgrades. An Act that finds nothing to
 * tap returns false, and one that taps something returns true. Both shopping habits wait for a
 * player who goes shopping and a level that has not started.
 */
namespace ParcelLane.Playtest;

public sealed class SkinPopupHabit : IHabit
{
    public int Urgency => 12;

    public bool Act(Player player) =>
        (FreeSkinPopup.Instance is { Root.Active: true } && player.Game.TryTap(SkinPopups.SelectName))
        || (Flags.Now.NewSkinShop && player.Game.TryTap(SkinPopups.IntroductionName))
        || (
            Flags.Now.DailySkin
            && (player.Game.TryTap(SkinPopups.TryName) || player.Answer(SkinPopups.KeepName, SkinPopups.ReturnName))
        );
}

/// <summary>Before a level, pays for one draw if the coins allow it; the two shops take turns.</summary>
public sealed class ShoppingHabit : IHabit
{
    /// <summary>
    /// Level of the last visit, which limits shopping to one visit a level; -1 until the first.
    /// </summary>
    private int visitedAtLevel = -1;
    private bool wantsVehicle;

    public int Urgency => -8;

    public bool Act(Player player)
    {
        var game = player.Game;
        if (!player.GoesShopping || game.Play.HasStarted || visitedAtLevel == Saved.Main.CurrentLevel)
            return false;
        ShopController shop = wantsVehicle ? VehiclesController.current : DriverController.current;
        // Price and entrance come before the level is noted, so a player who is still too poor can
        // try again, and the turn passes to the other shop only after a real visit.
        if (Saved.Main.Coins < shop.costValue || !game.TryTap(Session.EntranceOf(shop)))
            return false;

        (visitedAtLevel, wantsVehicle) = (Saved.Main.CurrentLevel, !wantsVehicle);
        game.Run(0.5f);
        // Skips cash pages with nothing left locked, and stops when the next button cannot be
        // tapped.
        while (shop.OnCashPage && shop.LockedHere.Count == 0 && game.TryTap(ShopScreen.NextName))
            game.Run(0.5f);
        if (game.TryTap(ShopScreen.DrawName))
            game.RunUntil(() => !shop.isPlaying, 5f);
        game.TryTap(ShopScreen.CloseName);
        return true;
    }
}

/// <summary>Before a level, a player who shops buys whatever upgrade its coins pay for, and never one that asks for a video.</summary>
public sealed class UpgradeShoppingHabit : IHabit
{
    public int Urgency => -8;

    public bool Act(Player player) =>
        player.GoesShopping
        && !player.Game.Play.HasStarted
        && Scenes
            .FindAll<IncrementalButton>()
            .Exists(button =>
                !button.IsRVLevel()
                && button.Config.CanUpgrade()
                && player.Game.TryTap(UpgradeRow.NameOf(button.Config.ID))
            );
}
