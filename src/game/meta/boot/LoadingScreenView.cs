/*
 * Copies the controller's progress into the bar on every frame, and picks the background once, on
 * waking.
 */
namespace ParcelLane.Game;

/// <summary>Shows the loader's progress on the edition's background.</summary>
public sealed class LoadingScreenView : Component
{
    public required Image _loadingBar;
    public required LoadingController _controller;
    public required Node _bg;
    public Node? _bgChina;

    public void UpdateTimer(float progress) => _loadingBar.Fill = progress;

    protected override void OnWake()
    {
        _bg.Active = Pellaxo.IsIAPEnabled();
        // The opposite of the main background, so the two never show together.
        _bgChina?.Active = !_bg.Active;
    }

    protected override void OnFrame() => UpdateTimer(_controller.LoadingProgress);
}
