namespace ParcelLane.Game;

/// <summary>Another look for a tab: a dock that rises, with a caption that grows. The tab bar does not use it.</summary>
public sealed class NavigationButton : Component
{
    private const float MoveSeconds = 0.5f,
        TextSeconds = 0.2f;

    public required LayoutItem Layout;
    public required Node Text,
        EnableDock,
        MovingDock;
    public required Button Button;

    private Tween? _currentTween;

    public void OnSelectionChanged(bool isSelected, bool animate)
    {
        _currentTween?.Kill();
        var (height, width, textScale) = isSelected ? (75f, 175f, 1f) : (0f, 100f, 0f);
        _currentTween = new Sequence(this)
            .Insert(0f, MovingDock.TweenLocalY(height, MoveSeconds))
            .Insert(0f, this.TweenFloat(() => Layout.Preferred, width, MoveSeconds, value => Layout.Preferred = value))
            .Insert(0f, Text.TweenScale(textScale, TextSeconds));
        if (!animate)
            _currentTween.Kill(complete: true);
        (EnableDock.Active, Button.Interactable) = (isSelected, !isSelected);
    }
}
