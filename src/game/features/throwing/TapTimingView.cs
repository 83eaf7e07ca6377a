namespace ParcelLane.Game;

/// <summary>The power meter of the run-up, and the praise for a full one.</summary>
public sealed class TapTimingView : Component
{
    private const float Nice = 0.5f,
        Amazing = 0.8f;

    public required Image Image;
    public required Node NiceText,
        AmazingText,
        TapFinger,
        TapText;

    public void Show() => (NiceText.Active, AmazingText.Active, Node.Active) = (false, false, true);

    public void Hide()
    {
        var power = TapTimingManager.Instance.Value();
        (AmazingText.Active, NiceText.Active) = (power >= Amazing, power is >= Nice and < Amazing);
        TapFinger.Active = TapText.Active = false;
        Tween.Delay(this, 2f, () => Node.Active = false).Unscaled();
    }

    protected override void OnFrame() => Image.Fill = TapTimingManager.Instance.Value();
}
