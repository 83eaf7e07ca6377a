namespace ParcelLane.Game;

/// <summary>The boxes that pile up beside a customer, each of a kind picked by chance.</summary>
public sealed class Box_ObjectPool() : ObjectPool(defaultAmount: 5)
{
    public required IReadOnlyList<Template> pooledObject;

    public static Box_ObjectPool current { get; private set; } = null!;

    protected override Node BuildCopy() => EffectChance.Pick(pooledObject).Build();

    protected override void OnWake() => current = this;
}
