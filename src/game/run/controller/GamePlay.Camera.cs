namespace ParcelLane.Game;

// The camera during the run and at the step finish.
public sealed partial class GamePlay
{
    private const float CameraDistance = 17f;

    // A portrait frame is narrow, so on a sharp bend a camera that looks along +z loses the road within half a
    // second. It turns about its look point with the road's next 1.5 s at full throttle instead, by 1.4 times as far
    // as the mean heading of that stretch goes beyond what it sees unturned, and never past that heading: gentle bends
    // leave it square to +z.
    private const int CameraLookAheadPoints = 30;
    private const float CameraSeesWithinDegrees = 15f;
    private const float CameraTurnShare = 1.4f;

    /// <summary>It never turns past the road's own heading, nor past looking across the level.</summary>
    private const float CameraMostTurn = 90f;

    /// <summary>Degrees a second.</summary>
    private const float CameraTurnRate = 90f;

    private float cameraYaw;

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
        if (finishSequence)
            return;
        cameraYaw = Maths.MoveTowards(cameraYaw, CameraYawForRoadAhead(), CameraTurnRate * Time.Delta);
        var look = mainCameraLookAt.Position;
        mainCameraParent.Position = new Vector3(
            look.X - Maths.Sin(cameraYaw) * CameraDistance,
            0f,
            look.Z - Maths.Cos(cameraYaw) * CameraDistance
        );
        mainCameraParent.LocalEuler = new Vector3(0f, cameraYaw, 0f);
    }

    // The mean heading of the road ahead, taken between the last target and the next as the player closes in, so
    // that it changes smoothly. On a straight it is exactly 0 until a bend comes within the stretch.
    private float CameraYawForRoadAhead()
    {
        var fromLast = 1f - Math.Clamp(Vector3.Distance(AllPlayer.Position, targetWayPoint.Position) / 2f, 0f, 1f);
        var heading = Maths.Lerp(MeanHeadingFrom(currentWayPoint - 2), MeanHeadingFrom(currentWayPoint), fromLast);
        var turn = CameraTurnShare * MathF.Max(0f, MathF.Abs(heading) - CameraSeesWithinDegrees);
        return MathF.Sign(heading) * MathF.Min(turn, MathF.Min(MathF.Abs(heading), CameraMostTurn));
    }

    private float MeanHeadingFrom(int index)
    {
        var sum = 0f;
        for (var k = index; k < index + CameraLookAheadPoints; k++)
        {
            var step = LanePoint(k + 1).Position - LanePoint(k).Position;
            sum += MathF.Atan2(step.X, step.Z) * Maths.ToDegrees;
        }
        return sum / CameraLookAheadPoints;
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
