/*
 * Toggle flips a flag, applies it to the counter and swaps the two icons to match.
 */
namespace ParcelLane.Game;

/// <summary>Shows and hides the frame-rate counter.</summary>
public sealed class FPSButton : Component
{
    public required Template CounterTemplate;
    public required Node OnIcon;
    public required Node OffIcon;

    /// <summary>
    /// Null until the first Toggle spawns it; later toggles reuse the same node.
    /// </summary>
    private Node? counter;
    private bool _isAvailable;

    public void Toggle()
    {
        _isAvailable = !_isAvailable;
        (counter ??= CounterTemplate.Spawn()).Active = _isAvailable;
        ShowState();
    }

    protected override void OnWake() => ShowState();

    private void ShowState() => (OnIcon.Active, OffIcon.Active) = (_isAvailable, !_isAvailable);
}
