namespace ParcelLane.Content;

/// <summary>
/// Hides the start menu's pulsing hints while a popup is open: the scrim dims them, but they still show in the gaps between
/// the popup's parts. Only the hints' transparency changes, so whatever shows or hides them meanwhile keeps its say.
/// </summary>
internal sealed class HideStartHints : Component
{
    protected override void OnEnable() => Set(0f);

    protected override void OnDisable() => Set(1f);

    private static void Set(float alpha)
    {
        if (GamePlay.current.OrNull()?.canvasMainMenu.Find(StartMenu.HintName) is { } hints)
            (hints.TryGet<UiGroup>() ?? hints.Add(new UiGroup())).Alpha = alpha;
    }
}
