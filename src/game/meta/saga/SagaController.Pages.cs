/*
 * Binds the menu's pages to their callbacks and does the work of each arrival and departure: shop
 * canvases, native ads, the map, the warehouse and the camera slides. GoToIndex hands an index to
 * the carousel, which calls back at the start and end of each leg with direction as 1 or -1. The
 * page constants are indexes into SagaPages, so FillInTransitions must list the pages in that same
 * order. targetSelect tells the shops whether they are the goal of the trip.
 */
namespace ParcelLane.Game;

// The five pages of the menu, and what happens as each comes and goes.
public sealed partial class SagaController
{
    public const int RacePage = 0,
        VehiclePage = 1,
        MapPage = 2,
        DriverPage = 3,
        WarehousePage = 4;

    private const float CameraSlide = 100f;
    private const float CameraSlideSeconds = 0.5f;

    public SagaPageTransition TransitionController = null!;
    public NavigationButtonsHandler TabBar = null!;

    /// <summary>The part of the overlay that belongs to the map page alone.</summary>
    public Node SagaOnlyUI = null!;

    /// <summary>One of these three is the first page.</summary>
    public Node RaceModeUI = null!,
        PackageUI = null!,
        ComingSoonUI = null!;

    public bool BlockTransitionButtons;

    /// <summary>The page that the carousel is heading for.</summary>
    public int targetSelect = MapPage;

    /// <summary>That shop's native ad is up.</summary>
    public bool showVehicleShop,
        showRiderShop;

    /// <summary>
    /// Shared by the map's camera and the main camera, so a new slide of either one first completes
    /// the slide before it.
    /// </summary>
    private Tween? cameraSlide;

    public void GoToIndex(int currentButton) => TransitionController.TranistionTo(currentButton);

    /// <summary>Lists the pages once. The shops are rebuilt with each scene, so their two pages are bound every time.</summary>
    public void FillInTransitions()
    {
        var pages = TransitionController.SagaPages;
        if (pages.Count == 0)
        {
            pages.AddRange(
                FirstPage(),
                new(SagaPageType.UI) { OnTransitionStart = ShowVehicleShop, OnTransitionedAwayEnd = LeaveVehicleShop },
                new(SagaPageType.World)
                {
                    OnTransitionStart = BeginMap,
                    OnTransitionEnd = ArriveAtMap,
                    OnTransitionedAwayStart = LeaveMapPage,
                    OnTransitionedAwayEnd = _ => SlideMapCamera(0f, 0f),
                },
                new(SagaPageType.UI) { OnTransitionStart = ShowRiderShop, OnTransitionedAwayEnd = LeaveRiderShop },
                new(SagaPageType.World)
                {
                    OnTransitionStart = BeginWarehouse,
                    OnTransitionEnd = _ => Menu.HideWarehouseCanvases(show: true),
                    OnTransitionedAwayStart = LeaveWarehouse,
                    OnTransitionedAwayEnd = HideWarehouse,
                }
            );
            // Matches the initial value of targetSelect, so the carousel and the controller agree
            // on the first page.
            TransitionController.CurrentIndex = MapPage;
        }
        // Without a shop instance Visuals is null, and the carousel then skips moving that page.
        pages[VehiclePage].Visuals = VehiclesController.Instance?.Page;
        pages[DriverPage].Visuals = DriverController.Instance?.Page;
    }

    /// <summary>Puts the carousel on the map page without a slide.</summary>
    public void JumpToMapPage()
    {
        // Sets targetSelect and the carousel's index together so that both name the map.
        // ArriveAtMap does not run on a jump, which is why SagaOnlyUI is turned on by hand.
        TransitionController.JumpTo(targetSelect = MapPage);
        SagaOnlyUI.Active = true;
    }

    public void ShowVehicleShop(int direction)
    {
        Log.Error("ShowVehicleShop" + targetSelect);
        if (targetSelect == VehiclePage)
            ArriveAtShop(
                EventString.scenario_rv_3,
                ConstString.horsemanTag,
                ref showRiderShop,
                ConstString.vehiculesTag,
                EventString.scenario_native_2,
                ref showVehicleShop
            );
        VehiclesController.current.CanvasOpenDrivers();
    }

    public void ShowRiderShop(int direction)
    {
        Log.Error("ShowRiderShop" + targetSelect);
        // On the way from the map, 2, to the warehouse, 4, the carousel passes page 3 while
        // targetSelect is 4: the canvas below still opens for the passing page, but the ads are
        // left alone.
        if (targetSelect == DriverPage)
            ArriveAtShop(
                EventString.scenario_rv_2,
                ConstString.vehiculesTag,
                ref showVehicleShop,
                ConstString.horsemanTag,
                EventString.scenario_native_1,
                ref showRiderShop
            );
        DriverController.current.CanvasOpenDrivers();
    }

    /// <summary>A shop that is the destination, not a page passed on the way, swaps the other shop's native ad for its own.</summary>
    private static void ArriveAtShop(
        string readiness,
        string otherTag,
        ref bool otherIsUp,
        string tag,
        string nativeEvent,
        ref bool isUp
    )
    {
        Util.reportRewardEvent(readiness, HVAdInnerCore.RewardLoaded);
        // When one shop is left for the other, the old page's own removal comes only after the
        // slide, so its ad is taken down here. That later call finds the flag false and does
        // nothing.
        RemoveAd(otherTag, ref otherIsUp);
        HVAdInnerCore.Instance.showNativeAd(tag, nativeEvent);
        isUp = true;
    }

    public void HideVehicleShop(int direction) => RemoveAd(ConstString.vehiculesTag, ref showVehicleShop);

    public void HideRiderShop(int direction) => RemoveAd(ConstString.horsemanTag, ref showRiderShop);

    public void ShowWarehouse(int direction)
    {
        // With Showing off the map's camera ignores the pointer; ShowSagaMap turns it on again
        // through CoverLevel.
        Showing = Visuals3D.Active = false;
        Stage.Fog = true;
        WarehouseController.current!.openWarehousePage(inGame: true);
        Menu.HideWarehouseCanvases(show: false);
    }

    private static void RemoveAd(string tag, ref bool isUp)
    {
        // The flag is set only by arriving at the shop, so a page that was merely passed has no ad
        // to destroy.
        if (isUp)
            HVAdInnerCore.Instance.destoryNative(tag);
        isUp = false;
    }

    private void LeaveVehicleShop(int direction)
    {
        HideVehicleShop(direction);
        // Runs at the end of the slide, when the page is already off screen.
        VehiclesController.current.PutAway();
    }

    private void LeaveRiderShop(int direction)
    {
        HideRiderShop(direction);
        DriverController.current.PutAway();
    }

    private void HideWarehouse(int direction)
    {
        // A leg takes 0.25 seconds and the camera slide 0.5, so the slide begun by LeaveWarehouse
        // is still under way here and is stopped short, not completed.
        cameraSlide?.Kill();
        Stage.Fog = false;
        WarehouseController.current!.closeWarehousePage();
    }

    private SagaPage FirstPage()
    {
        // The flags are read once, when the pages are listed. ImprovedRaceMode wins over
        // PackageIAP, and the callbacks below keep hold of the node chosen here.
        var page =
            Flags.Now.ImprovedRaceMode ? RaceModeUI
            : Flags.Now.PackageIAP ? PackageUI
            : ComingSoonUI;
        // All the candidates start hidden; the chosen one is turned on by its start callback and
        // off again once it has slid out.
        RaceModeUI.Active = PackageUI.Active = ComingSoonUI.Active = RaceModeButton.Active = false;
        return new(SagaPageType.UI)
        {
            Visuals = page,
            OnTransitionStart = _ => page.Active = true,
            OnTransitionedAwayEnd = _ => page.Active = false,
        };
    }

    private void BeginMap(int direction)
    {
        // Coming from a page on the left, direction is 1 and the camera moves from -100 to 0; from
        // the warehouse it moves from 100 to 0.
        SlideMapCamera(-CameraSlide * direction, 0f);
        ShowSagaMap(direction);
        if (Flags.Now.RVAtStartBonus && HVAdInnerCore.RewardLoaded)
            BonusLevelControl.current.doubleRVButton.Active = BonusLevelControl.current.bonusLevel;
    }

    private void ArriveAtMap(int direction)
    {
        // Shown only when the slide has ended, and hidden by LeaveMapPage as the next one starts,
        // so that it does not hang over moving pages.
        SagaOnlyUI.Active = true;
        RefreshRaceButton();
    }

    private void LeaveMapPage(int direction)
    {
        SagaOnlyUI.Active = BonusLevelControl.current.doubleRVButton.Active = false;
        // The map's away-end callback later completes this slide and puts X back to 0, ready for
        // the next showing.
        SlideMapCamera(0f, CameraSlide * direction);
    }

    private void BeginWarehouse(int direction)
    {
        ShowWarehouse(direction);
        if (!Flags.Now.WarehouseRoomIncome)
            SlideMainCamera(-CameraSlide * direction, 0f);
    }

    private void LeaveWarehouse(int direction)
    {
        SlideMainCamera(0f, CameraSlide * direction);
        Menu.HideWarehouseCanvases(show: false);
    }

    private void SlideMapCamera(float from, float to) => SlideCamera(SagaCamera.Node, from, to);

    private void SlideMainCamera(float from, float to)
    {
        // The earlier slide must be completed before the position is read, or the offsets would
        // build on a point half way along. With the camera at X 5, arriving with direction 1 runs
        // from -95 to 5.
        cameraSlide?.Kill(complete: true);
        var camera = Stage.MainCamera!.Node;
        SlideCamera(camera, camera.LocalPosition.X + from, camera.LocalPosition.X + to);
    }

    private void SlideCamera(Node camera, float from, float to)
    {
        cameraSlide?.Kill(complete: true);
        camera.LocalPosition = camera.LocalPosition with { X = from };
        cameraSlide = camera.TweenLocalX(to, CameraSlideSeconds);
    }
}
