namespace ParcelLane.Game;

/// <summary>
/// Eases the main camera from where it is to a pose, one frame a step. Given a subject it turns to that instead, and
/// keeps aiming at it once it has arrived.
/// </summary>
internal sealed class CameraMove(CameraPose goal, float rate, Node? subject = null, float aimLeft = 0f)
{
    /// <summary>Aiming this far left of a character keeps the vehicle beside them in the picture.</summary>
    public const float TwoShot = 1.25f;

    private readonly CameraPose start = Now;
    private float timer;

    public bool IsDone => timer >= 1f;

    /// <summary>
    /// The main camera under its holder. The holder turns with the road on a sharp bend, so poses are taken in its
    /// frame: a close-up is made from the view that the player had.
    /// </summary>
    public static CameraPose Now => CameraPose.Of(Camera);

    private static Camera Camera => CameraManager.Instance.Camera;

    public static CameraMove CloseUp(
        Node subject,
        float rate,
        float aimLeft = 0f,
        float right = 2f,
        float height = 10f,
        float fieldOfView = 40f
    )
    {
        var now = Now;
        var position = new Vector3(now.Position.X + right, height, now.Position.Z);
        return new(new(position, now.Angles, fieldOfView), rate, subject, aimLeft);
    }

    public static CameraMove Back(CameraPose pose) => new(pose, rate: 1.5f);

    /// <summary>Takes the camera off its holder for the rest of the level.</summary>
    public static CameraMove OfficeView(Node view, Node manager)
    {
        Camera.Node.SetParent(null);
        return new(Now with { Position = view.Position }, rate: 0.4f, manager);
    }

    public static CameraMove RoomView(Node lookAt)
    {
        var view = new Vector3(lookAt.Position.X - 10f, 20f, lookAt.Position.Z - 20f);
        var holder = Camera.Node.Parent;
        return new(Now with { Position = holder?.ToLocal(view) ?? view, FieldOfView = 70f }, rate: 1f, lookAt);
    }

    public void Step()
    {
        timer += Time.Delta * rate;
        var eased = GamePlay.current.easeInEaseOutCurve.Evaluate(timer);
        Camera.Node.LocalPosition = start.Position.LerpTo(goal.Position, eased);
        var holder = Camera.Node.Parent?.Rotation ?? Quaternion.Identity;
        var angles = subject is null
            ? goal.Angles
            : (
                Quaternion.Conjugate(holder)
                * Quaternion.Looking(subject.Position - Vector3.Right.Rotated(holder) * aimLeft - Camera.Node.Position)
            ).Euler;
        start.LerpTo(goal with { Angles = angles }, eased).ApplyTo(Camera);
    }

    public IEnumerator<Wait> Run()
    {
        while (!IsDone)
        {
            Step();
            yield return Wait.Frame;
        }
    }
}
