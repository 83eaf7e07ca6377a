namespace ParcelLane.Game;

/// <summary>The popup that announces the race page, and leads there.</summary>
public sealed class ImprovedRaceModeUnlock : SingletonMB<ImprovedRaceModeUnlock>
{
    public required Node Root;

    public void Show() => Root.Active = true;

    public void Hide()
    {
        SagaController.Instance?.TabBar.OnPageChanged(NavigationButtonsHandler.RaceTab);
        Root.Active = false;
    }

    protected override void OnWake() => Root.Active = false;
}
