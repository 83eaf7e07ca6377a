/*
 * Lists the root nodes of a level scene as a lazy sequence, in which a part is built only when the
 * caller asks for it. The controller and the bonus level come first, because many later builders
 * take them as arguments. Some builders also need what an earlier one stored in the controller, so
 * moving a line can break the building as well as the waking order. Going through the sequence
 * again builds a new set of nodes.
 */
namespace ParcelLane.Content;

/// <summary>The scene that is built anew for every level.</summary>
public static class GameScene
{
    /// <summary>The roots wake, start and run in this order, and the game depends on it.</summary>
    public static IEnumerable<Node> Build()
    {
        // Built before the first root is handed out, but its node joins the scene only further
        // down, after the managers.
        var game = RunRig.Controller();
        var bonus = new BonusLevelControl
        {
            prefabMoneyStack = PickupTemplates.MoneyStack,
            prefabMoneyBall = PickupTemplates.MoneyBall,
        };

        yield return Keepers.Story();
        yield return SoundRig.Build();
        yield return SagaRig.Creator();
        yield return RunRig.Difficulty();
        yield return RaceRig.Manager();
        yield return UpgradeRow.Managers(game);
        yield return new Node("BonusLevel").With(bonus);
        yield return game.Node;
        yield return SkinPopups.Daily();
        yield return BossOffer.Build();

        yield return RunRig.Player(game);
        yield return RaceRig.Rivals(game);
        yield return RunRig.Camera();
        // Made along with the controller but not a child of it, so it has to be handed out as a
        // root of its own.
        yield return game.canvasGameCamera;
        yield return PoolRig.Build(game.canvasGameCamera, BoxModels.Parcels);
        yield return FeverRig.Build();
        yield return CheckpointRig.Build();
        yield return game.uiFinishMultiplier;

        // Built early because the menu needs its control, yet handed out near the end to keep its
        // place in the order.
        var settings = SettingsScreen.Build();
        var menu = new MainUI { settingsControl = settings.Get<SettingsControl>() };
        yield return StartMenu.Build(game, bonus);
        yield return Hud.Build(game, bonus);
        yield return PowerMeter.Build(game);
        yield return HornOffer.Build();
        yield return TopBar.Build(game, menu);
        yield return RaceRig.Screens(game);
        // The offers and wheels hang themselves under game.canvasGame and game.canvasMainMenu, so
        // both must be set by now.
        yield return RewardRig.Build(game);
        yield return MissionScreens.Popup();
        yield return Decorations.Popup();
        yield return EndingOffers.Build(game);
        yield return ReviveOffer.Build(game);
        yield return ResultScreen.Build(game);
        yield return UnlockScreens.Popup(game);
        yield return MenuRig.Build(menu, game, bonus);
        yield return WarehousePage.Build(game, menu);
        yield return ShopRig.Build(game, menu);
        // Kept in a variable because the story rig needs the same popup after it has been handed
        // out.
        var earnings = EarningsPopup.Build();
        yield return earnings;
        yield return StoryRig.Build(game, menu, earnings);
        yield return SkinPopups.FreeSkin();
        yield return settings;
        yield return OfflineScreen.Build();
        if (Device.DebugBuild)
            yield return CheatPanel.Build();
    }
}
