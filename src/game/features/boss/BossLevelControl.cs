namespace ParcelLane.Game;

/// <summary>Knows whether this level is a boss level.</summary>
public sealed partial class BossLevelControl : Component
{
    public bool bossLevel;

    /// <summary>The traffic lanes, which wait to be filled at the difficulty of the chosen order.</summary>
    public readonly List<CarLaneControl> allCars = [];

    public static BossLevelControl current { get; private set; } = null!;

    protected override void OnWake() => current = this;
}
