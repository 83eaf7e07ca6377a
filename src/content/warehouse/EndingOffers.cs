/*
 * Builds the canvas for two offers and hands its pieces to GamePlay, which must receive them
 * before it can show them. The menu, the button and the bar start hidden. Buttons call back into
 * the game or into WarehouseFinishControl.
 */
namespace ParcelLane.Content;

/// <summary>The panels of the warehouse ending's offers: a room with all its upgrades, and a second load.</summary>
public static class EndingOffers
{
    /// <summary>
    /// One picture per bay, in bay order, so an index into the list is a bay's number.
    /// </summary>
    private static readonly IReadOnlyList<Sprite> FurnishedRooms =
    [
        .. Enumerable.Range(0, Warehouse3D.Bays).Select(RoomPictures.Of),
    ];

    public static Node Build(GamePlay game)
    {
        var canvas = Canvas.OnScreen("EndingOffers", SortOrders.Popup);
        var vip = game.vipMenu = canvas.Layer("VipMenu").Hidden();
        vip.Scrim();
        var dialog = vip.Dialog(Text("Vip"), 900f, 1080f, Palette.Gold).Placed(0f, 90f);
        dialog.Sunburst(860f).Placed(0f, 130f);
        (game.vipImage, game.vipUpgradeSprites) = (dialog.Picture(null, 680f).Placed(0f, 130f), FurnishedRooms);
        dialog.Caption(Text("VipHint"), 48f, 800f).Placed(0f, -240f);
        dialog.VideoButton("UpgradeVip", Text("Upgrade"), game.upgradeVIPShowRV).Placed(0f, -400f);
        // Declining still goes through upgradeVIPRoom, with watched false. Its label has a
        // "Result." key, which Text cannot form.
        vip.DeclineButton(
                "DeclineVip",
                Localization.GetTranslation("Result.NoThanks"),
                () => game.upgradeVIPRoom(watched: false)
            )
            .Placed(0f, -560f);

        // The control is looked up on the press, not while building, so it need not exist yet; it
        // must by then.
        game.doubleInvestScreen = canvas
            .VideoButton(
                "InvestDouble",
                Text("Double"),
                () => Scenes.Find<WarehouseFinishControl>()!.investDoubleReward(),
                600f,
                170f
            )
            .Placed(0f, 300f, Anchor.Bottom)
            .Node.Pulsing()
            .Hidden();
        // The bar takes the button's exact place, so the two are meant to be shown in turn.
        game.doubleInvestBonusSlider = canvas
            .Bar("SecondLoad", 600f, 80f, Palette.Cash)
            .Placed(0f, 300f, Anchor.Bottom);
        // This is the bar's own node, so showing or hiding it takes the bills and the heading
        // along.
        game.doubleInvestBonus = game.doubleInvestBonusSlider.Node.Hidden();
        game.doubleInvestBonus.Picture(Icons.Bills, 150f).Placed(0f, 0f, Anchor.Left);
        game.doubleInvestBonus.Heading(Text("Double"), 64f, 600f).Placed(0f, 96f);
        return canvas;
    }

    private static string Text(string key) => Localization.GetTranslation($"Hall.{key}");
}
