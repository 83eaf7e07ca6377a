/*
 * Shows one step as available, locked or collected, with either an item's picture or the cash icon
 * and amount. TrophyRoad spawns it and calls Refresh; a click goes up to the parent's Collect,
 * which takes the first uncollected step whichever element was clicked.
 */
using static ParcelLane.Game.TrophyRoad;

namespace ParcelLane.Game;

/// <summary>One step of the trophy road.</summary>
public sealed class TrophyRoadElement : Component
{
    public required Node AvailableDock,
        NotAvailableDock,
        CollectedDock;
    public required Label QuantityText,
        RankNeeded;
    public required Image Icon;
    public required Sprite CashIcon;

    /// <summary>
    /// Once true it stays true, because Refresh then skips the picture lookup and finds no item
    /// again.
    /// </summary>
    private bool _hasBeenCash;

    public void Refresh(bool collected, bool available, TrophyRoadReward reward)
    {
        (AvailableDock.Active, NotAvailableDock.Active, CollectedDock.Active) = (
            available && !collected,
            !available && !collected,
            collected
        );
        (QuantityText.Text, RankNeeded.Text) = ($"{reward.CashAmount}", $"{reward.RankNeeded}");

        // A step that has paid cash must not pass for an item afterwards.
        var item = _hasBeenCash ? null : PictureOf(reward, collected);
        // A null picture is what makes a step count as cash, and only then is the amount shown.
        QuantityText.Node.Active = _hasBeenCash = item is null;
        Icon.Sprite = item ?? CashIcon;
    }

    public void OnCollectClicked() => Node.InParents<TrophyRoad>()!.Collect();

    /// <summary>
    /// An uncollected step pictures the next item to win, a collected one the last won. An id of -1
    /// lies outside the list and gives null.
    /// </summary>
    private static Sprite? PictureOf(TrophyRoadReward reward, bool collected) =>
        reward.Type switch
        {
            TrophyRoadRewardType.Driver => ShopCatalog.Drivers.Pictures.ElementAtOrDefault(
                collected ? GetLastUnlockedDriverID() : GetNextDriverID()
            ),
            TrophyRoadRewardType.Vehicle => ShopCatalog.Vehicles.Pictures.ElementAtOrDefault(
                collected ? GetLastUnlockedVehicleID() : GetNextVehicleID()
            ),
            TrophyRoadRewardType.WarehouseElement => reward.Decoration(collected)?.Visual,
            _ => null,
        };
}
