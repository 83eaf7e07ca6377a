namespace ParcelLane.Content;

/// <summary>
/// The ground that a warehouse's floors would cover. A warehouse that stands at the finish takes it away for the rest
/// of the level, as no pixel of it could be seen.
/// </summary>
internal sealed class GroundUnderWarehouse : Component
{
    /// <summary>Belongs to the warehouse.</summary>
    internal sealed class Cover : Component
    {
        protected override void OnFirstFrame()
        {
            if (Scenes.Find<GroundUnderWarehouse>() is { } ground)
                ground.Node.Active = false;
        }
    }
}
