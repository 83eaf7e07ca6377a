namespace ParcelLane.Game;

/// <summary>The bubbles that show how long a customer will still wait.</summary>
public sealed class UI_Timer_ObjectPool() : BubblePool(defaultAmount: 10)
{
    public static UI_Timer_ObjectPool current { get; private set; } = null!;

    protected override void OnWake() => current = this;
}
