/*
 * Components that hold references to the parts of fever displays, so that other code can reach
 * them without searching the node tree. FeverManager finds SpeedView and WorldCanvasFeverView in
 * the scene and drives their parts; only WorldCanvasFeverView acts by itself, following the
 * player.
 */
namespace ParcelLane.Game;

public sealed class SpeedView : Component
{
    public required Particles SpeedParticleSystem;
}

/// <summary>The gauge that rides along with the player.</summary>
public sealed class WorldCanvasFeverView : Component
{
    public required Node FeverGaugeParent;
    public required Image GaugeImageToFill;
    public Vector3 offset = new(0.08f, 0.4f, -0.847f);

    /// <summary>
    /// The offset is added in world axes, so the gauge keeps to the same side when the player
    /// turns.
    /// </summary>
    protected override void OnLateFrame() => Node.Position = GamePlay.current.AllPlayer.Position + offset;
}

/// <summary>Names the parts of a gauge.</summary>
public sealed class FeverView : Component
{
    public required Node FeverGaugeParent;
    public required Image GaugeImageToFill;
    public required Animator FireAnimation;
    public required Animator GaugeAnimation;
}

public sealed class SpriteFeverView : Component
{
    public required Node FeverGaugeParent;
}
