namespace ParcelLane.Game;

/// <summary>A race has no warehouse, so its menu has no button for one.</summary>
public sealed class HideWareHouseBtn : Component
{
    protected override void OnEnable() => Node.Active = !RaceModeManager.IsInRaceMode;
}
