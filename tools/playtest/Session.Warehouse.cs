namespace ParcelLane.Playtest;

// The warehouse page, by the pointer.
public sealed partial class Session
{
    public WarehouseController Warehouse => WarehouseController.current!;

    /// <summary>Opens the page from the map or, without one, from the start menu, and waits out the camera's flight.</summary>
    public void OpenWarehouse()
    {
        if (Flags.Now.SagaMap)
        {
            RunUntil(() => !TryTap("CloseRaceUnlock") && CanTap(MenuTabs.Names[SagaController.WarehousePage]));
            OpenPage(SagaController.WarehousePage);
        }
        else
            Tap("OpenWarehouse");
        RunUntil(() => Warehouse is { IsOpen: true, noInput: false } || Warehouse.earningsObject.Active, 5f);
    }

    public WarehouseFocusControl Room(int id) => Warehouse.Rooms.First(room => room.ID == id);

    public Vector2 PointOnRoom(int id) =>
        CameraManager.Instance.Camera.WorldToScreen(Room(id).finishControl.uiPlacement.Position).XY;

    public void TapRoom(int id) => TapAt(PointOnRoom(id));
}
