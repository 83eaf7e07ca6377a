/*
 * Builds each smoke puff from one template, and on waking makes itself the pool that current
 * returns.
 */
namespace ParcelLane.Game;

/// <summary>The smoke puffs.</summary>
public sealed class PoofFX_ObjectPool() : ObjectPool(defaultAmount: 5)
{
    public required Template pooledObject;

    public static PoofFX_ObjectPool current { get; private set; } = null!;

    protected override Node BuildCopy() => pooledObject.Build();

    protected override void OnWake() => current = this;
}
