namespace ParcelLane.Game;

/// <summary>Keeps its first distance from a target, with a soft lag, and looks at it.</summary>
public sealed class CameraFollow : Component
{
    public required Node Target;
    public required Node camTransform;
    public Vector3 Offset;
    public float SmoothTime = 0.3f;

    private Vector3 velocity;

    protected override void OnFirstFrame() => Offset = camTransform.Position - Target.Position;

    protected override void OnLateFrame()
    {
        camTransform.Position = Node.Position.SmoothTowards(
            Target.Position + Offset,
            ref velocity,
            SmoothTime,
            Time.Delta
        );
        Node.LookAt(Target.Position);
    }
}
