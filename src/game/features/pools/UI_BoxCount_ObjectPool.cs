namespace ParcelLane.Game;

/// <summary>The bubbles that show how many boxes a customer wants.</summary>
public sealed class UI_BoxCount_ObjectPool() : BubblePool(defaultAmount: 10)
{
    public static UI_BoxCount_ObjectPool current { get; private set; } = null!;

    protected override void OnWake() => current = this;
}
