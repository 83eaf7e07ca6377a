/*
 * Moves the one game camera between the menu, the overview and the rooms. FlyIn keeps the menu's
 * pose and puts the camera under the warehouse, FlyToRoom and FlyToOverview move it there, and
 * FlyOut returns it to its own parent. FlyOut therefore relies on FlyIn having run. StartFlight
 * holds the running routine, and Fly makes up the single legs.
 */
namespace ParcelLane.Game;

// The camera's flights. All poses are in the warehouse's own space, and a new flight ends the one before.
public sealed partial class WarehouseController
{
    private const float RoomFieldOfView = 80f;

    /// <summary>The overview while rooms have no income of their own.</summary>
    public CameraPose cameraTarget;

    /// <summary>The overview by the number of rooms that earn; the last serves for any more.</summary>
    public IReadOnlyList<CameraPose> cameraTargets = [];

    /// <summary>Where the opening flight begins, and the point that its first leg reaches.</summary>
    public CameraPose IncomeStart;
    public Vector3 IncomeSecondPos;

    /// <summary>
    /// Unlike the other poses, this one is relative to CameraParent, because it is read before the
    /// camera changes its parent.
    /// </summary>
    private CameraPose cameraStart;
    private Routine? flight;
    private WarehouseFocusControl? _previousFocus;

    private static Camera View => CameraManager.Instance.Camera;

    /// <summary>
    /// The count of earning rooms is the index, limited to the last pose: with three poses, five
    /// earning rooms give index 2.
    /// </summary>
    private CameraPose Overview =>
        RoomsEarn
            ? cameraTargets[
                Math.Min(cameraTargets.Count - 1, Table.WarehouseRow.Count(row => row.Active && row.TotalUpgrades > 0))
            ]
            : cameraTarget;

    public static void ResetCamera()
    {
        View.Node.SetParent(CameraManager.Instance.CameraParent);
        CameraManager.Instance.Brain.Enabled = true;
    }

    /// <summary>
    /// Starts from wherever the camera is now, so a flight that replaces another goes on without a
    /// jump. The rate is a share of the way per second: 0.75 takes about 1.33 seconds.
    /// </summary>
    private static IEnumerator<Wait> Fly(CameraPose to, float rate = 1f, Curve? easing = null)
    {
        var from = CameraPose.Of(View);
        for (var timer = 0f; timer < 1f; )
        {
            timer += Time.Delta * rate;
            from.LerpTo(to, (easing ?? Game.easeInEaseOutCurve).Evaluate(timer)).ApplyTo(View);
            yield return Wait.Frame;
        }
    }

    private void StartFlight(IEnumerator<Wait> steps)
    {
        flight?.Stop();
        flight = StartRoutine(steps);
    }

    private IEnumerator<Wait> FlyIn()
    {
        (noInput, isFocus) = (true, false);
        // The Brain stays off while the flights write the camera's pose themselves; FlyOut turns
        // it on again.
        CameraManager.Instance.Brain.Enabled = Game.canvasMainMenu.Active = false;
        cameraStart = CameraPose.Of(View);
        View.Node.SetParent(warehouse);
        if (RoomsEarn)
        {
            IncomeStart.ApplyTo(View);
            HideRoomWidgets();
            yield return Wait.Seconds(0.5f);
            yield return Wait.For(Fly(IncomeStart with { Position = IncomeSecondPos }, 1.5f, Game.easeInCurve));
            yield return Wait.For(Fly(Overview));
            ShowRoomWidgets();
        }
        else if (Flags.Now.SagaMap)
            Overview.ApplyTo(View);
        else
            yield return Wait.For(Fly(Overview, 0.75f));
        noInput = false;
    }

    private IEnumerator<Wait> FlyToRoom(WarehouseFocusControl room)
    {
        // The vehicle is sent only when the room differs from the last one it was sent to, so
        // returning to the same room does not restart its drive.
        if (RoomsEarn && !room.IsSoldHere && room != _previousFocus)
            SendDisplayVehicleTo(_previousFocus = room);
        warehouseTitle.Active = earningsObject.Active = false;
        refillButton.Hide();
        HideRoomWidgets();
        // The pose has to be in the warehouse's space, so the world position is converted first.
        yield return Wait.For(
            Fly(new(Building.Node.ToLocal(room.lookAt.Position), room.lookAt.LocalEuler, RoomFieldOfView))
        );
        // This must come before ShowUpgradeButton, which does nothing while the return button is
        // inactive.
        returnWarehouseButton.Active = true;
        if (Flags.Now.SagaMap)
            closeButton.Active = false;
        ShowUpgradeButton();
    }

    private void SendDisplayVehicleTo(WarehouseFocusControl room)
    {
        var (vehicle, path) = (Building.FakePlayerMovement, room.BuildMovementData);
        // The vehicle is hidden a tenth of a second before it is moved, so the jump is not seen.
        // TeleportToPath makes it visible again.
        Tween.Delay(this, 0.5f, vehicle.Hide).Unscaled();
        Tween.Delay(this, 0.6f, () => vehicle.TeleportToPath(path, path.Count - 1, 0)).Unscaled();
    }

    private IEnumerator<Wait> FlyToOverview()
    {
        yield return Wait.For(Fly(Overview));
        isFocus = false;
        ShowRoomWidgets();
        OpenWarehouseEarnings();
        (warehouseTitle.Active, closeButton.Active) = (true, !Flags.Now.SagaMap);
    }

    private IEnumerator<Wait> FlyOut()
    {
        Game.UpdateMoneyText();
        // The parent changes before the pose is used, since cameraStart was measured under it.
        View.Node.SetParent(CameraManager.Instance.CameraParent);
        if (Flags.Now.SagaMap)
            cameraStart.ApplyTo(View);
        else
        {
            yield return Wait.For(Fly(cameraStart));
            Game.canvasMainMenu.Active = true;
        }
        CameraManager.Instance.Brain.Enabled = true;
        (Building.Node.Position, Building.Node.LocalEuler) = (warehouseFinishPlacement, warehouseFinishRotation);
        Building.focusObjects.Active = isFocus = false;
        Rooms.ForEach(room => room.finishControl.outlineParent.Active = false);
    }
}
