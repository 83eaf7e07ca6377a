namespace ParcelLane.Game;

/// <summary>The power meter of the run-up, and the praise for a full one.</summary>
public sealed class TapTimingView : Component
{
    private const float Nice = 0.5f,
        Amazing = 0.8f;

    // Seconds, on the real clock, since the throw runs in slow motion.
    private const float BarFadeSeconds = 0.25f,
        PraiseSeconds = 2f,
        PraiseFadeSeconds = 0.3f;

    public required Image Image;

    /// <summary>The bar and its icons, which serve only until the stack is thrown.</summary>
    public required UiGroup Bar;

    /// <summary>On the meter's own node, to fade the praise out at the end.</summary>
    public required UiGroup Whole;

    public required Node NiceText,
        AmazingText,
        TapFinger,
        TapText;

    public void Show()
    {
        Tween.KillAll(Bar);
        Tween.KillAll(Whole);
        (Bar.Alpha, Whole.Alpha) = (1f, 1f);
        (NiceText.Active, AmazingText.Active, Node.Active) = (false, false, true);
    }

    public void Hide()
    {
        var power = TapTimingManager.Instance.Value();
        (AmazingText.Active, NiceText.Active) = (power >= Amazing, power is >= Nice and < Amazing);
        TapFinger.Active = TapText.Active = false;
        Bar.TweenAlpha(0f, BarFadeSeconds).Unscaled();
        Whole
            .TweenAlpha(0f, PraiseFadeSeconds)
            .Delayed(PraiseSeconds - PraiseFadeSeconds)
            .Unscaled()
            .OnComplete(() => Node.Active = false);
    }

    protected override void OnFrame() => Image.Fill = TapTimingManager.Instance.Value();
}
