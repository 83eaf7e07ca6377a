namespace ParcelLane.Content;

/// <summary>
/// Shows a room's sign, or the stars above it, only within reach of the camera while a level's ending drives down the
/// aisle. Seen from the run's camera, the signs of the rooms further on pile up at the top of the screen, each over
/// the next, too small to read; each springs up as it comes near instead.
/// </summary>
internal sealed class ShowOnlyNear(Node shown) : Component
{
    /// <summary>The nearest two signs ahead, bays being 18 apart.</summary>
    private const float Reach = 60f;

    protected override void OnLateFrame() =>
        shown.Active =
            !IsDrivingDownTheAisle
            || Stage.MainCamera is not { } camera
            || Vector3.Distance(camera.Node.Position, shown.Position) <= Reach;

    // The warehouse's page looks at every room from above, and shows all their signs.
    private static bool IsDrivingDownTheAisle =>
        GamePlay.current.OrNull() is { boolPlayerFinish: true } && WarehouseController.current is not { IsOpen: true };
}
