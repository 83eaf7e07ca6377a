namespace ParcelLane.Game;

// The builder in the yard, who sells a further room for coins.
public sealed partial class StoryModeControl
{
    public const int constructionRoomCost = 10000;

    /// <summary>The construction scene is running, and the ending's drive stands still.</summary>
    public bool waitForStoryFinish;

    public void constructionManager(int speechTextID) => StartRoutine(OfferRoom(storyWarhouseControl!, speechTextID));

    private IEnumerator<Wait> OfferRoom(StoryWarehouseControl offices, int speech)
    {
        var builder = offices.constructionManager.Node;
        waitForStoryFinish = true;
        Announce(builder);
        yield return Wait.Seconds(1f);

        (runCamera, CameraFollows) = (CameraMove.Now, false);
        var camera = CameraMove.CloseUp(builder, rate: 1f, CameraMove.TwoShot);
        yield return Wait.For(WalkTo(builder, builder.LocalPosition with { X = -3f }, 5f, camera));
        yield return Wait.Seconds(0.5f);
        yield return Say(StoryText.Manager, speech);
        yield return Wait.For(Offer(upgradeConstruction(warehouseControl.allProductsInOrder[offices.currentRoom])));
        HideBubble();
        yield return Wait.Seconds(1f);

        yield return Wait.For(CameraMove.Back(runCamera).Run());
        yield return Wait.Seconds(0.1f);
        (CameraFollows, waitForStoryFinish) = (true, false);
    }

    private static IEnumerator<Wait> upgradeConstruction(ProductFinishControl room)
    {
        if (Saved.Main.Coins < constructionRoomCost)
            yield break;
        yield return Wait.For(CameraMove.RoomView(room.lookAt).Run());
        yield return Wait.Seconds(0.25f);

        // Paid and built in one step, so that quitting cannot leave the one without the other.
        Saved.AddCoins(-constructionRoomCost);
        Game.UpdateMoneyText();
        Poof(room.lookAt, 3f);
        room.Row.UpgradeProgress = room.upgrades.Count;
        room.unlockProduct();
        WarehouseDataController.current.SaveWarehouse();
        yield return Wait.Seconds(1f);
    }
}
