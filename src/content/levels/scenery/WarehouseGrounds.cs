namespace ParcelLane.Content;

/// <summary>Scenery that frames the narrow endings, and gives way when a warehouse stands there instead.</summary>
internal sealed class WarehouseGrounds : Component
{
    protected override void OnFirstFrame()
    {
        if (GamePlay.current.OrNull() is { } game && !game.UseNewEnding())
            Node.Active = !game.UseWarehouseBuilderEnding() && !game.UseWarehouseEnding();
    }
}
