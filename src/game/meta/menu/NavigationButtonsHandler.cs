namespace ParcelLane.Game;

/// <summary>The tab bar under the menu's pages. Its page numbers count from 1.</summary>
public sealed class NavigationButtonsHandler : SingletonMB<NavigationButtonsHandler>
{
    public const int RaceTab = SagaController.RacePage + 1,
        MapTab = SagaController.MapPage + 1;

    private const string LAST_INDEX = "OrvaneLastIndexBar";
    private const float LightRate = 7.5f;

    public required IReadOnlyList<SagaTabButton> Buttons;
    public required Node SelectedLight;
    public required StackLayout LayoutGroup;

    private int _currentButton = SagaController.MapPage;
    private bool reopensRacePage;

    /// <summary>Whichever of the race tab and the map tab was chosen last.</summary>
    public int LastIndex
    {
        get => Prefs.GetInt(LAST_INDEX, MapTab);
        set => Prefs.SetInt(LAST_INDEX, value);
    }

    private static SagaController Saga => SagaController.Instance!;

    /// <summary>With each new scene the menu starts on the map, or goes on to the race page if it was left there.</summary>
    public void Restart()
    {
        Saga.JumpToMapPage();
        _currentButton = SagaController.MapPage;
        foreach (var (i, button) in Buttons.Index())
            button.Select(i == _currentButton, animated: false);
        reopensRacePage = Flags.Now.ImprovedRaceMode && LastIndex == RaceTab;
    }

    public void OnPageChanged(int currentIndex)
    {
        if (Saga.BlockTransitionButtons)
            return;
        (var previous, _currentButton) = (_currentButton, currentIndex - 1);
        Saga.GoToIndex(_currentButton);
        if (_currentButton != previous)
            UpdateSizes(_currentButton);
        if (Flags.Now.ImprovedRaceMode && currentIndex is RaceTab or MapTab)
            LastIndex = currentIndex;
    }

    public void UpdateSizes(int index)
    {
        foreach (var (i, button) in Buttons.Index())
            button.Select(i == index, animated: button.Node.ActiveInScene);
        LayoutGroup.Arrange();
    }

    protected override void OnFrame()
    {
        if (reopensRacePage)
        {
            reopensRacePage = false;
            OnPageChanged(RaceTab);
        }
        var (light, tab) = (SelectedLight.LocalPosition, Buttons[_currentButton].Node.LocalPosition);
        SelectedLight.LocalPosition = light with { X = float.Lerp(light.X, tab.X, Time.Delta * LightRate) };
    }
}
