namespace ParcelLane.Game;

/// <summary>Asks whether the player wants to look at the warehouse after a room was built.</summary>
public sealed class WarehouseCanvasManager : Component
{
    public Node WarehousePopUp = null!;

    public static WarehouseCanvasManager Instance { get; private set; } = null!;

    public void ShowPopUp() => WarehousePopUp.Active = true;

    public void OnAcceptClicked()
    {
        StartRoutine(WarehouseController.current!.openWareHouseStart());
        WarehousePopUp.Active = false;
    }

    public void OnRefuseClicked() => WarehouseDataController.current.warehouseIntro = WarehousePopUp.Active = false;

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame() => WarehousePopUp.Active = false;
}
