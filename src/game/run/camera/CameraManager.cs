namespace ParcelLane.Game;

/// <summary>The game scene's camera and its rig.</summary>
public sealed class CameraManager : Component
{
    private static CameraManager? _instance;

    public required CameraRig Brain;
    public required Camera Camera;
    public required VirtualCamera DefaultVirtual;

    /// <summary>The holder that follows the player and carries both cameras.</summary>
    public required Node CameraParent;

    public static CameraManager Instance => (_instance = _instance.OrNull() ?? Scenes.Find<CameraManager>())!;

    protected override void OnWake() => _instance = this;
}
