/*
 * Collects from single rooms, upgrades them and builds them, for coins or for a video. Both ways
 * of upgrading the room in view lead to unlockingStageUpgrade, and both ways of buying lead to
 * Build. These two change the row and save the table before they show the result, so what was
 * gained does not depend on the effects or the flight finishing.
 */
namespace ParcelLane.Game;

// Collecting from a room, upgrading it and buying it.
public sealed partial class WarehouseController
{
    private const int CoinsInFlight = 20;

    public WarehouseUpgradeButton warehouseUpgradeButton = null!;
    public WarehouseRefillButton refillButton = null!;
    public IncomeBubble IncomeBubble = null!;

    public void ClaimSingleRoomEarnings(WarehouseFocusControl room)
    {
        Game.VibrateLight();
        // The amount is read once, before the collect date moves, so the coins paid and the coins
        // shown agree.
        var amount = room.CoinValue();
        Earnings.Pay(amount);
        room.LastCollectDate = Time.Now;
        RefreshCoins();
        // The coins start at the collect sign, or at the room if it has none, measured from the
        // middle of the screen.
        var origin = View.WorldToScreen((room.uiCollect ?? room.Node).Position).XY - Screen.Center;
        OldGenericRewardAnimator.Instance.FlyCoins(origin, amount, CoinsInFlight);
        room.IsClaiming = true;
        // Unscaled time lets the claim end even while the game's time is slowed or stopped.
        Tween.Delay(room, 1f, () => room.IsClaiming = false).Unscaled();
    }

    /// <summary>Also shows the room's income. Does nothing once the player has left the room.</summary>
    public void ShowUpgradeButton()
    {
        if (!returnWarehouseButton.Active || focusControl is null)
            return;
        warehouseUpgradeButton.Show(focusControl);
        IncomeBubble.Show(focusControl);
    }

    public void UpgradeForCoins()
    {
        // The pattern also refuses a missing room, and keeps the room in a local so that a later
        // change of focus cannot redirect the upgrade.
        if (focusControl is not { HasUpgradesLeft: true, CanAffordUpgrade: true } room)
            return;
        Saved.AddCoins(-room.UpgradePrice());
        StartRoutine(unlockingStageUpgrade(room));
    }

    /// <summary>Upgrades the room in view for a video.</summary>
    public void upgradeStage()
    {
        if (focusControl is not { HasUpgradesLeft: true } room)
            return;
        // The callback holds on to the room that was in view when the video was asked for.
        Pellaxo.ShowRewardedVideo(
            watched =>
            {
                if (watched)
                    StartRoutine(unlockingStageUpgrade(room));
            },
            "UnlockWarehouseUpgradeReward"
        );
    }

    /// <summary>Gives the room at which the level's ending stands all its upgrades, but not their prize.</summary>
    public void unlockAllUpgrades()
    {
        var room = Building.CurrentRoom;
        room.Row.UpgradeProgress = room.upgrades.Count;
        Table.SaveWarehouse();
        room.unlockUpgrades();
        // Stages are counted from 0, so the last is the count less one. A room without upgrades
        // gives -1, for which Celebrate finds no stage and shows only the happy workers.
        Celebrate(room, room.upgrades.Count - 1);
        Tween.Delay(this, 2f, ReleaseEnding);
    }

    private static void ReleaseEnding() => Game.vipMenuActive = false;

    private static void Celebrate(ProductFinishControl room, int stage)
    {
        foreach (var worker in room.allCharacters)
            UI_Emoji_ObjectPool.current.ShowHappy(worker);
        if (room.upgrades.ElementAtOrDefault(stage) is not { } added)
            return;
        // Every second piece gets a puff: of five pieces, those at 0, 2 and 4.
        for (var i = 0; i < added.ChildCount; i += 2)
            Puff(added[i], 1f);
    }

    private static void Puff(Node over, float scale) =>
        PoofFX_ObjectPool.current.ShowAt(over.Position + Vector3.Up)?.Scaled(scale);

    private void RefreshCoins()
    {
        Game.UpdateMoneyText();
        ShowCoins();
    }

    private IEnumerator<Wait> unlockingStageUpgrade(WarehouseFocusControl room)
    {
        closeButton.Active = false;
        warehouseUpgradeButton.Hide();
        IncomeBubble.Hide();
        RefreshCoins();
        room.Row.UpgradeProgress++;
        Table.SaveWarehouse();
        room.upgradeStage();
        // The progress has already gone up, so the stage just added is one below it: going from 2
        // to 3 celebrates index 2.
        Celebrate(room.finishControl, room.Row.UpgradeProgress - 1);
        yield return Wait.Seconds(1f);
        ShowUpgradeButton();
    }

    private void Buy(WarehouseFocusControl room)
    {
        // Coins equal to the price are enough; with fewer, the room is offered for a video.
        if (Saved.Main.Coins < room.Row.ProductValue)
        {
            unlockStage();
            return;
        }
        Saved.AddCoins(-room.Row.ProductValue);
        Build(room);
    }

    private void unlockStage() => RewardedVideo.ShowOrDecline(checkUnlockReward, "UnlockWarehouseReward");

    /// <summary>
    /// The room is taken from focusControl when the answer comes, so it must still be set then. A
    /// refusal releases the focus.
    /// </summary>
    private void checkUnlockReward(bool watched)
    {
        if (watched)
            Build(focusControl!);
        else
            isFocus = false;
    }

    /// <summary>
    /// Progress is set to the full price along with Active, so that Missing is 0 for a bought room
    /// too.
    /// </summary>
    private void Build(WarehouseFocusControl room)
    {
        RefreshCoins();
        (room.Row.Active, room.Row.Progress) = (true, room.Row.ProductValue);
        Table.SaveWarehouse();
        Puff(room.finishControl.uiPlacement, 4f);
        room.finishControl.createUnlockedProduct();
        // The room is built even if the warehouse has been closed in the meantime; only the flight
        // is left out.
        if (IsOpen)
            StartFlight(unlockingStage(room));
    }

    /// <summary>
    /// Runs as a flight, so another flight can end it. The overview's widgets show for a second
    /// before FlyToRoom hides them.
    /// </summary>
    private IEnumerator<Wait> unlockingStage(WarehouseFocusControl room)
    {
        closeButton.Active = false;
        ShowRoomWidgets();
        yield return Wait.Seconds(1f);
        yield return Wait.For(FlyToRoom(room));
    }
}
