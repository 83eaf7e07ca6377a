namespace ParcelLane.Playtest;

// Finding the way around the map and the menu, by the pointer.
public sealed partial class Session
{
    public SagaController Saga => SagaController.Instance ?? throw Stuck("There is no map");

    /// <summary>Waits until the map has come to rest under its overlay.</summary>
    public void WaitForMap() =>
        RunUntil(() => Saga is { Showing: true, UIVisuals.Active: true } && Interface.InputEnabled);

    /// <summary>Taps a tab, such as <see cref="SagaController.WarehousePage"/>, and waits for its page.</summary>
    public void OpenPage(int page)
    {
        Tap(MenuTabs.Names[page]);
        RunUntil(() => Interface.InputEnabled, 2f);
    }

    public SagaIsland Island(int level) =>
        Saga.Visuals3D.AllInChildren<SagaIsland>(includeInactive: true).FirstOrDefault(island => island.Level == level)
        ?? throw Stuck($"The map has no island {level}");

    public Vector2 PointOnIsland(int level) => Saga.SagaCamera.camera.WorldToScreen(Island(level).Node.Position).XY;

    /// <summary>Scrolls to the island with this number, from 1, and taps it.</summary>
    public void TapIsland(int level)
    {
        for (var end = Seconds + 10f; !TryTapIsland(level); Step())
            if (Seconds > end)
                throw Stuck($"Island {level} could not be tapped");
    }

    /// <summary>Answers false while something covers the map.</summary>
    public bool TryTapIsland(int level)
    {
        const int MostDrags = 10;
        if (!Saga.Showing || !Interface.InputEnabled)
            return false;
        for (var i = 0; i < MostDrags && !IsClear(PointOnIsland(level)); i++)
        {
            if (Interface.ItemAt(Screen.Center) is not null)
                return false;
            Drag(
                Screen.Center,
                Screen.Center + new Vector2(0f, PointOnIsland(level).Y > Screen.Center.Y ? -200f : 200f),
                0.15f
            );
            Run(0.15f);
        }
        var point = PointOnIsland(level);
        if (!IsClear(point))
            return false;
        TapAt(point);
        return true;
    }

    private static bool IsClear(Vector2 point) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(point) && Interface.ItemAt(point) is null;
}
