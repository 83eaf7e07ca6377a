namespace ParcelLane.Game;

/// <summary>Scenery for a game that has no warehouse at all.</summary>
public sealed class WarehouseABScenery : Component
{
    protected override void OnWake() =>
        Node.Active = !Flags.Now.WareHouse && !Flags.Now.WareHouseBuilder && !Flags.Now.WarehouseRoomIncome;
}
