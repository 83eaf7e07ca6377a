namespace ParcelLane.Content;

/// <summary>
/// Holds a cost bubble back while the run's level number fades, since the first room's bubble stands in that part of the
/// screen. It pops in once the number is gone, or after <see cref="MostSeconds"/> if nothing fades it.
/// </summary>
internal sealed class ShowOnceTopClears(Node shown) : Component
{
    private const float MostSeconds = 0.8f;

    private float waited;

    protected override void OnWake() => shown.Active = false;

    protected override void OnLateFrame()
    {
        if (shown.Active)
            return;
        waited += Time.RealDelta;
        shown.Active = waited >= MostSeconds || TopIsClear();
    }

    private static bool TopIsClear() =>
        GamePlay.current.OrNull() is not { } game
        || !game.levelNumberBar.ActiveInScene
        || game.levelNumberBar.TryGet<UiGroup>() is { Alpha: <= 0f };
}
