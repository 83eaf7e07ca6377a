/*
 * Slides the doors apart over time, then hides the path; shutting is immediate and shows the path
 * again. Both stop a running opening first, or it could hide the path after the doors had shut.
 */
namespace ParcelLane.Game;

// The two sliding doors.
public sealed partial class WarehouseFinishControl
{
    private const float DoorShut = 1.5f;
    private const float DoorTravel = 2.75f;

    /// <summary>Left, then right.</summary>
    public required IReadOnlyList<Node> warehouseDoors;

    private Routine? opening;

    public void DoOpenDoors()
    {
        opening?.Stop();
        opening = StartRoutine(OpenDoors());
    }

    public void DoCloseDoors()
    {
        opening?.Stop();
        SlideDoors(0f);
        PathControl.current?.Node.Active = true;
    }

    private IEnumerator<Wait> OpenDoors()
    {
        yield return Wait.Seconds(0.25f);
        for (var timer = 0f; timer < 1f; timer += Time.Delta * 0.75f)
        {
            SlideDoors(Game.easeOutCurve.Evaluate(timer));
            yield return Wait.Frame;
        }
        PathControl.current?.Node.Active = false;
    }

    private void SlideDoors(float open)
    {
        // Shut, the doors stand 1.5 to either side of the middle; at open = 1 they stand 4.25.
        var offset = Vector3.Right * (DoorShut + DoorTravel * open);
        (warehouseDoors[0].LocalPosition, warehouseDoors[1].LocalPosition) = (-offset, offset);
    }
}
