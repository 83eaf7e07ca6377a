/*
 * Moves the vehicle along LaneData to the current room while a second routine turns the camera
 * towards it. goToProduct starts both: VisitRoom, which waits for DriveToRoom and then settles the
 * money, and RaiseCamera, which also gives the signal to brake. They share currentTargetWayPoint
 * and startSlowDown, so the target has to be set before goToProduct is called, as
 * DriveOnToNextRoom does.
 */
namespace ParcelLane.Game;

// Driving down the aisle, with the camera rising to look into the room.
public sealed partial class WarehouseFinishControl
{
    private const float ArrivalSpeed = 10f;
    private const float CameraRisesWithin = 20f;
    private const float RoomFieldOfView = 85f;
    private const float RoomCameraHeight = 20f;

    public required List<Node> LaneData;
    public required IReadOnlyList<VirtualCamera> BuyProductVirtualCam;

    /// <summary>The warehouse's own count along its lane, apart from the level controller's.</summary>
    public int currentWayPoint;

    public int currentTargetWayPoint;
    public float playerSpeed;

    /// <summary>
    /// Set by RaiseCamera within 20 units of the target; DriveToRoom then stops speeding up and
    /// eases down to ArrivalSpeed.
    /// </summary>
    private bool startSlowDown;
    private int currentVirtualCam;

    /// <summary>The room that the camera has last turned to look into, from above the aisle.</summary>
    public ProductFinishControl? RoomInView { get; private set; }

    public void goToProduct()
    {
        StartRoutine(VisitRoom());
        MoveCameraBack();
    }

    public void MoveCameraBack() => StartRoutine(RaiseCamera());

    /// <summary>
    /// Steers by the points two and three beyond the count, and counts on when the step reports an
    /// arrival. The lane therefore needs at least three points after the last room's target.
    /// </summary>
    public void movePlayer()
    {
        if (
            Game.StepTowardsTargets(
                playerSpeed * Time.Delta,
                LaneData[currentWayPoint + 2],
                LaneData[currentWayPoint + 3]
            )
        )
            Game.targetWayPoint = LaneData[++currentWayPoint];
    }

    /// <summary>How many points beyond the third after the current room a character must stand to be 9 units away.</summary>
    public int addIndexWarehouseManager()
    {
        // On a straight lane with points 2 apart, the third lies 6 away, the fourth 8 and the
        // fifth 10, so the result is 2. The search gives up at 15.
        var (here, offset) = (CurrentRoom.targetWayPoint, 0);
        while (offset < 15 && Vector3.Distance(LaneData[here].Position, LaneData[here + 3 + offset].Position) < 9f)
            offset++;
        return offset;
    }

    private void AimAtCurrentRoom()
    {
        currentTargetWayPoint = CurrentRoom.targetWayPoint;
        CurrentRoom.createUI();
    }

    /// <summary>
    /// The caller has to make sure that there is a next room and that it is active. The count moves
    /// first, so that the steps after it act on that room.
    /// </summary>
    private void DriveOnToNextRoom()
    {
        currentProduct++;
        CurrentRoom.checkNextBuilding();
        BuyProductVirtualCam[currentVirtualCam].Enabled = false;
        // Flips between 0 and 1, so two cameras take turns.
        currentVirtualCam = 1 - currentVirtualCam;
        AimAtCurrentRoom();
        goToProduct();
    }

    private IEnumerator<Wait> DriveToRoom()
    {
        var startSpeed = playerSpeed = Game.playerSpeed + Game.addedSpeed;
        var (topSpeed, speedingUp, slowingDown) = (startSpeed, 0f, 0f);
        PlaceStoryCharacters();
        while (currentWayPoint <= currentTargetWayPoint)
        {
            // Holds the vehicle and both timers until the story lets go.
            while (Story is { waitForStoryFinish: true })
                yield return Wait.Frame;
            if (!startSlowDown && playerSpeed < Game.playerMaxSpeed)
            {
                // topSpeed keeps the last speed reached, so braking starts from there without a
                // jump.
                topSpeed = playerSpeed = Maths.Lerp(
                    startSpeed,
                    Game.playerMaxSpeed,
                    Game.easeInEaseOutCurve.Evaluate(speedingUp)
                );
                speedingUp += Time.Delta;
            }
            if (startSlowDown && slowingDown < 1f)
            {
                playerSpeed = Maths.Lerp(topSpeed, ArrivalSpeed, Game.easeInEaseOutCurve.Evaluate(slowingDown));
                slowingDown += Time.Delta;
            }
            movePlayer();
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> RaiseCamera()
    {
        while (Vector3.Distance(Game.Vehicle.Position, LaneData[currentTargetWayPoint].Position) > CameraRisesWithin)
            yield return Wait.Frame;
        startSlowDown = true;
        RoomInView = CurrentRoom;
        // Switched off so that the virtual cameras do not overwrite the pose set by hand below.
        CameraManager.Instance.Brain.Enabled = false;

        var camera = CameraManager.Instance.Camera;
        var (fieldOfView, position, angles) = (camera.FieldOfView, camera.Node.LocalPosition, camera.Node.LocalEuler);
        for (var timer = 0f; timer < 1f; )
        {
            var yaw = (CurrentRoom.lookAt.Position - camera.Node.Position).Yaw;
            // Advanced before use, so the last pass evaluates the curve at 1 or just beyond.
            timer += Time.Delta * 0.75f;
            var eased = Game.easeInEaseOutCurve.Evaluate(timer);
            camera.FieldOfView = Maths.Lerp(fieldOfView, RoomFieldOfView, eased);
            camera.Node.LocalPosition = position with { Y = Maths.Lerp(position.Y, RoomCameraHeight, eased) };
            camera.Node.LocalEuler = angles with { Y = Maths.LerpAngle(angles.Y, yaw, eased) };
            yield return Wait.Frame;
        }
    }
}
