namespace ParcelLane.Game;

// The camera during the run and at the step finish.
public sealed partial class GamePlay
{
    private const float CameraDistance = 17f;

    /// <summary>The point that the camera's holder follows.</summary>
    public Node mainCameraLookAt = null!;

    public Vector3 mainCameraStartPosition;
    public Vector3 mainCameraStartRotation;

    /// <summary>The default virtual camera.</summary>
    public Node mainCamera { get; private set; } = null!;

    public Node mainCameraParent { get; private set; } = null!;

    private void TakeCamera()
    {
        (mainCameraParent, mainCamera) = (
            CameraManager.Instance.CameraParent,
            CameraManager.Instance.DefaultVirtual.Node
        );
        (mainCameraStartPosition, mainCameraStartRotation) = (mainCamera.LocalPosition, mainCamera.LocalEuler);
    }

    private void FollowWithCamera()
    {
        if (!finishSequence)
            mainCameraParent.Position = new Vector3(
                mainCameraLookAt.Position.X,
                0f,
                mainCameraLookAt.Position.Z - CameraDistance
            );
    }

    private IEnumerator<Wait> finishCamera()
    {
        var (position, yaw) = finishCon.Yaw switch
        {
            270f => (new Vector3(9f, 15f, 5f), -35f),
            180f => (new Vector3(13f, 15f, 25f), -120f),
            90f => (new Vector3(-9f, 15f, 5f), 35f),
            _ => (new Vector3(10f, 15f, 6f), -45f),
        };
        for (var timer = 0f; timer < 1f; )
        {
            timer += Time.Delta * 0.5f;
            var eased = easeInEaseOutCurve.Evaluate(timer);
            mainCamera.LocalPosition = mainCameraStartPosition.LerpTo(position, eased);
            mainCamera.LocalEuler = mainCamera.LocalEuler with
            {
                Y = Maths.LerpAngle(mainCameraStartRotation.Y, yaw, eased),
            };
            yield return Wait.Frame;
        }
    }
}
