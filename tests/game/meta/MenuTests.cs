/*
 * Walks through the menu tabs of a running game session and checks that the requested page, and no
 * other, is open. Sessions with the saga map mostly come from SagaMapTests.At, the others are
 * built directly. VisitAllPairs opens pages in pairs, and AssertOnlyPage compares the transition
 * controller, the page visuals, the reachable buttons and the shop flags with the expected index.
 * Several tests reload the scene in between, because the menu has to work again afterwards.
 */
using ParcelLane.Playtest;

namespace ParcelLane.Tests.Meta;

public sealed class MenuTests
{
    [Theory]
    [InlineData("PackageIAP=off")]
    [InlineData("PackageIAP=on")]
    [InlineData("ImprovedRaceMode=on")]
    public void EveryTabIsReachedFromEveryOtherBeforeAndAfterAReload(string setting)
    {
        using var game = SagaMapTests.At(7, setting, "WareHouse=on", "WarehouseRoomIncome=on");
        VisitAllPairs(game);
        game.OpenPage(SagaController.MapPage);
        // Islands count from one and levels from zero, so island 8 is level 7, the current one.
        game.TapIsland(8);
        game.Tap(StartMenu.StartName);
        game.Tap("Restart");
        game.Run(1f);
        VisitAllPairs(game);
    }

    [Fact]
    public void TheRacePageIsAnnouncedOnceAndRemembered()
    {
        using var game = new Session(SessionOptions.Plain.With("SagaMap=on", "ImprovedRaceMode=on") with { Level = 6 });
        game.Tap("OpenRacePage");
        // The announcement was answered before the restart, so afterwards its button must be gone
        // and the race page must open by itself.
        game.Restart();
        game.Run(1f);

        Assert.False(game.CanTap("OpenRacePage"));
        AssertOnlyPage(game, SagaController.RacePage);
    }

    [Fact]
    public void WithoutTheMapButtonsChangeBetweenLevelsAndRaces()
    {
        using var game = new Session(SessionOptions.Plain.With("RaceMode=on") with { Level = 6 });
        Assert.Null(SagaController.Instance);
        Assert.False(game.CanTap("BackToMap"));
        game.Run(0.5f);
        game.Tap("CloseRaceUnlock");
        game.Tap("ToRaces");
        Assert.True(RaceModeManager.IsInRaceMode);
        game.Tap("ToLevels");
        Assert.False(RaceModeManager.IsInRaceMode);
    }

    [Fact]
    public void TheSuperBonusOnTheMapStartsItsLevel()
    {
        using var game = SagaMapTests.At(4, "RVAtStartBonus=on");
        game.Tap(BonusLevelControl.current.doubleRVButton.Name);
        game.Tap(StartMenu.StartName);
        // The level must start as a bonus level in its own right, not as a replay of one already
        // won.
        Assert.True(game.Play.HasStarted && BonusLevelControl.current.bonusLevel);
        Assert.Null(SagaController.ReplayedLevel);
    }

    [Fact]
    public void ABannerLeavesThePagesButtonsInReach()
    {
        using var game = SagaMapTests.At(7, "ImprovedRaceMode=on");
        Saved.AddCoins(5000);
        // Raises the banner event by hand. The call throws if nothing has subscribed, so the
        // session must exist first.
        HVAdInnerCore.onBannerShow!();
        foreach (
            var (page, button) in (ReadOnlySpan<(int, string)>)
                [
                    (SagaController.VehiclePage, ShopScreen.DrawName),
                    (SagaController.DriverPage, ShopScreen.VideoName),
                    (SagaController.RacePage, "StartRace"),
                ]
        )
        {
            game.OpenPage(page);
            var centre = game.Controls().Single(control => control.Node.Name == button).Node.Position;
            // A button counts as reachable when its centre lies above the tab bar, whose top has
            // been raised by TabBarLift.
            Assert.True(centre.Y > MenuTabs.Height + game.Saga.TabBarLift, button);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingIsOpenedInASceneThatIsAboutToGo(bool fromRace)
    {
        using var game = SagaMapTests.At(7, "RaceMode=on");
        if (fromRace)
        {
            new Player(game).EnterRace();
            game.Tap("BackToMap");
        }
        else
        {
            game.TapIsland(8);
            game.Tap(StartMenu.StartName);
            game.Tap("Restart");
        }
        // The page is requested right after the tap that leaves the race or restarts the level.
        // The second that follows lets the change of scene finish, and the request must have
        // survived it.
        game.OpenPage(SagaController.VehiclePage);
        game.Run(1f);
        AssertOnlyPage(game, SagaController.VehiclePage);
    }

    private static void VisitAllPairs(Session game)
    {
        // The pairs include a page with itself, so reopening the page already shown is covered
        // too.
        for (var from = 0; from < MenuTabs.Names.Count; from++)
        for (var to = 0; to < MenuTabs.Names.Count; to++)
        {
            game.OpenPage(from);
            game.OpenPage(to);
            AssertOnlyPage(game, to);
        }
    }

    private static void AssertOnlyPage(Session game, int index)
    {
        var saga = game.Saga;
        Assert.Equal(index, saga.TransitionController.CurrentIndex);
        // Pages without visuals are skipped. For the others, being open means existing, being
        // active and standing at X = 0; a page parked at the side fails one of these and counts as
        // closed.
        foreach (var (i, page) in saga.TransitionController.SagaPages.Index())
            if (page.Visuals is { } visuals)
                Assert.Equal(i == index, visuals.Exists() && visuals.ActiveInScene && visuals.Ui.Position.X == 0f);
        Assert.Equal(index == SagaController.MapPage, game.CanTap("Settings"));
        Assert.Equal(
            index is SagaController.VehiclePage or SagaController.DriverPage,
            game.CanTap(ShopCards.NameOf(0))
        );
        Assert.Equal(
            (index == SagaController.VehiclePage, index == SagaController.DriverPage),
            (saga.showVehicleShop, saga.showRiderShop)
        );
        // The camera is compared for the map and the warehouse only. On the map both conditions
        // must hold; in the warehouse at least one must not.
        if (index is SagaController.MapPage or SagaController.WarehousePage)
            Assert.Equal(index == SagaController.MapPage, Stage.ShownCamera == saga.SagaCamera.camera && saga.Showing);
    }
}
