namespace ParcelLane.Game;

/// <summary>Knows whether this level is a boss level.</summary>
public sealed partial class BossLevelControl : Component
{
    public bool bossLevel;

    public static BossLevelControl current { get; private set; } = null!;

    protected override void OnWake() => current = this;
}
