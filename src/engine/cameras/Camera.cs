namespace ParcelLane.Engine;

/// <summary>A perspective view along its node's +z onto the virtual screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 1f;
    public float Far { get; set; } = 300f;
    public bool IsMain { get; init; }
    public int Priority { get; init; }

    /// <summary>How far from the camera shadows are drawn; the shorter, the sharper.</summary>
    public float ShadowDistance { get; set; } = 80f;

    /// <summary>Takes the place of the stage's atmosphere while this camera is shown.</summary>
    public Atmosphere? Atmosphere { get; set; }

    // Screen units per world unit, one unit in front of the camera.
    private float Focal => Screen.Height / 2f / MathF.Tan(FieldOfView * Maths.ToRadians / 2f);

    /// <summary>The point on the virtual screen; z is the depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = (point - Node.Position).Rotated(Quaternion.Conjugate(Node.Rotation));
        return new Vector3(Screen.Center + seen.XY * (Focal / (MathF.Abs(seen.Z) < 1e-4f ? 1e-4f : seen.Z)), seen.Z);
    }

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Node.Position, new Vector3(screenPoint - Screen.Center, Focal).Normalized.Rotated(Node.Rotation));

    protected override void OnEnable() => Stage.Cameras.Add(this);

    protected override void OnDisable() => Stage.Cameras.Remove(this);
}
