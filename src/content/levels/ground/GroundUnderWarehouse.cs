namespace ParcelLane.Content;

/// <summary>
/// The ground that a warehouse's floors would cover, or what lies flat on it there. A warehouse that stands at the
/// finish takes all of it away for the rest of the level, as no pixel of it could be seen.
/// </summary>
internal sealed class GroundUnderWarehouse : Component
{
    /// <summary>Belongs to the warehouse.</summary>
    internal sealed class Cover : Component
    {
        protected override void OnFirstFrame()
        {
            foreach (var ground in Scenes.FindAll<GroundUnderWarehouse>())
                ground.Node.Active = false;
        }
    }
}
