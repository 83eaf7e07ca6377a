namespace ParcelLane.Content;

/// <summary>
/// Holds a cost bubble back while the run's level number fades, since the first room's bubble stands in that part of the
/// screen. It pops in once the number is gone, or after <see cref="MostSeconds"/> if nothing fades it, and not before
/// the top of its plate is on the screen: far down the aisle it stands above the screen's top edge, which would cut it.
/// </summary>
internal sealed class ShowOnceTopClears(Node shown, Node plate) : Component
{
    private const float MostSeconds = 0.8f;

    private float waited;

    protected override void OnWake() => shown.Active = false;

    protected override void OnLateFrame()
    {
        if (shown.Active)
            return;
        waited += Time.RealDelta;
        shown.Active = (waited >= MostSeconds || TopIsClear()) && PlateTopIsOnScreen();
    }

    private bool PlateTopIsOnScreen() =>
        Stage.MainCamera is not { } camera
        || camera.WorldToScreen(plate.ToWorld(new Vector3(0f, plate.Ui.Bounds.Max.Y, 0f)))
            is { Z: > 0f, Y: <= Screen.Height };

    private static bool TopIsClear() =>
        GamePlay.current.OrNull() is not { } game
        || !game.levelNumberBar.ActiveInScene
        || game.levelNumberBar.TryGet<UiGroup>() is { Alpha: <= 0f };
}
