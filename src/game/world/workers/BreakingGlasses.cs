namespace ParcelLane.Game;

/// <summary>Glass that breaks, at no cost, when anything touches it.</summary>
public sealed class BreakingGlasses : Component
{
    public required Node DefaultGlass,
        BrokenGlass;

    protected override void OnWake() => (DefaultGlass.Active, BrokenGlass.Active) = (true, false);

    protected override void OnTriggerEnter(Collider other) => (DefaultGlass.Active, BrokenGlass.Active) = (false, true);
}
