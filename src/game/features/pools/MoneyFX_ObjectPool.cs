/*
 * Builds each money burst from one template and publishes the pool in a static reference on
 * waking.
 */
namespace ParcelLane.Game;

/// <summary>The money bursts.</summary>
public sealed class MoneyFX_ObjectPool() : ObjectPool(defaultAmount: 5)
{
    public required Template pooledObject;

    public static MoneyFX_ObjectPool current { get; private set; } = null!;

    protected override Node BuildCopy() => pooledObject.Build();

    protected override void OnWake() => current = this;
}
