namespace ParcelLane.Content;

/// <summary>What lies over the map. It outlives the game scene, so nothing here may hold on to a part of that.</summary>
public static class MapOverlay
{
    /// <summary>Answers the label that names the zone.</summary>
    public static Label Build(SagaController saga)
    {
        var overlay = saga.UIVisuals = saga.Node.Child("UIVisuals");

        // Under the pages, which bring their own counters; the warehouse is a 3D view and shares this one.
        var top = overlay.Child(Canvas.OnScreen("MapTop", SortOrders.Page - 1));
        saga.coinsBalance = TopBar.Coins(top);
        var mapOnly = saga.SagaOnlyUI = top.Layer("SagaOnlyUI");
        MissionScreens.Button(saga.SagaOnlyUI).Placed(100f, -310f, Anchor.TopLeft);
        mapOnly
            .IconButton("Settings", Icons.Gear, Palette.Blue, saga.OpenSettings, 116f)
            .Placed(92f, -90f, Anchor.TopLeft);
        var zoneName = mapOnly.Ribbon("", Palette.Red, -86f, -98f, 520f, Anchor.Top);
        zoneName.FontSize = 54f;
        saga.RaceModeButton = mapOnly.Child("RaceModeButton").Placed(-130f, -310f, Anchor.TopRight);
        RaceEntries.MapButton(saga.RaceModeButton, saga);

        var pages = overlay.Child(Canvas.OnScreen("MapPages", SortOrders.Page));
        saga.ComingSoonUI = MenuPages.ComingSoon(pages);
        saga.RaceModeUI = pages.MenuPage("RacePage", Palette.Navy);
        SeasonPage.Fill(saga.RaceModeUI);
        saga.PackageUI = pages.MenuPage("PackagePage", Palette.Purple);
        Packages.Fill(saga.PackageUI);

        MenuTabs.Build(saga, overlay.Child(Canvas.OnScreen("MapTabs", SortOrders.Navigation)));
        return zoneName;
    }
}
