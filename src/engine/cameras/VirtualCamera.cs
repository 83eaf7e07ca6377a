namespace ParcelLane.Engine;

/// <summary>A pose for the camera rig to take. The one enabled last wins.</summary>
public sealed class VirtualCamera : Component
{
    public float FieldOfView { get; set; } = 60f;

    /// <summary>How long the rig takes to come over to this camera.</summary>
    public float BlendSeconds { get; set; } = 1f;

    /// <summary>When set, the view is aimed at this node instead of along the camera's own +z.</summary>
    public Node? LookAt { get; set; }

    internal Quaternion Aim => LookAt.Exists() ? Quaternion.Looking(LookAt.Position - Node.Position) : Node.Rotation;

    protected override void OnEnable() => Stage.VirtualCameras.Add(this);

    protected override void OnDisable() => Stage.VirtualCameras.Remove(this);
}
