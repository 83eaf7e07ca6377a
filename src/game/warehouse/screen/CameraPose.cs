/*
 * Holds a camera's local position, angles and field of view as one value, so that a flight can
 * read, blend and write them together.
 */
namespace ParcelLane.Game;

/// <summary>Where a camera stands under its parent, and how wide it sees.</summary>
public readonly record struct CameraPose(Vector3 Position, Vector3 Angles, float FieldOfView)
{
    public static CameraPose Of(Camera camera) =>
        new(camera.Node.LocalPosition, camera.Node.LocalEuler, camera.FieldOfView);

    public void ApplyTo(Camera camera) =>
        (camera.Node.LocalPosition, camera.Node.LocalEuler, camera.FieldOfView) = this;

    /// <summary>
    /// The angles are blended the short way round, so 350 to 10 degrees passes through 0 and not
    /// through 180.
    /// </summary>
    public CameraPose LerpTo(CameraPose to, float t) =>
        new(
            Position.LerpTo(to.Position, t),
            new Vector3(
                Maths.LerpAngle(Angles.X, to.Angles.X, t),
                Maths.LerpAngle(Angles.Y, to.Angles.Y, t),
                Maths.LerpAngle(Angles.Z, to.Angles.Z, t)
            ),
            Maths.Lerp(FieldOfView, to.FieldOfView, t)
        );
}
