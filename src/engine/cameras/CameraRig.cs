namespace ParcelLane.Engine;

/// <summary>
/// Puts the camera on its node at the winning virtual camera, after the late frames. While it is disabled, a scene
/// may move the real camera; enabled again, it cuts back.
/// </summary>
public sealed class CameraRig : Component
{
    private VirtualCamera? live;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    private float blend;

    internal void Follow()
    {
        if (Stage.VirtualCameras is not [.., var winner])
            return;
        var camera = Node.Get<Camera>();
        if (winner != live)
            (from, blend, live) = ((Node.Position, Node.Rotation, camera.FieldOfView), live is null ? 1f : 0f, winner);

        blend = winner.BlendSeconds > 0f ? MathF.Min(1f, blend + Time.Delta / winner.BlendSeconds) : 1f;
        var t = Maths.SmoothStep(blend);
        Node.Position = from.Position.LerpTo(winner.Node.Position, t);
        Node.Rotation = t < 1f ? from.Rotation.LerpTo(winner.Aim, t) : winner.Aim;
        camera.FieldOfView = Maths.Lerp(from.FieldOfView, winner.FieldOfView, t);
    }

    protected override void OnEnable()
    {
        live = null;
        Stage.Rigs.Add(this);
    }

    protected override void OnDisable() => Stage.Rigs.Remove(this);
}
