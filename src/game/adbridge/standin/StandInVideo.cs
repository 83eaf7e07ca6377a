/*
 * Plays a rewarded video as a panel spawned from a resource. TryPlay hands the panel its callback
 * and makes it the modal, and OnFrame then counts up to Seconds. Either the end of that count or
 * the close button leads to Close, which reports whether the video was watched through.
 */
namespace ParcelLane.Game;

/// <summary>The stand-in's rewarded video: a panel that counts down over the paused game. Closing it early earns nothing.</summary>
public sealed class StandInVideo : Component
{
    /// <summary>The panel's resource path, and the name of its root.</summary>
    public const string PanelName = "RewardedVideo";

    public const string CloseButtonName = "CloseVideo";
    public const float Seconds = 3f;

    public required Button CloseButton;
    public required Label Countdown;
    public required Image Progress;

    private Action<bool>? closed;
    private float elapsed;
    private int secondsShown;

    internal static bool TryPlay(Action<bool> closed)
    {
        if (Resources.Load(PanelName)?.Spawn() is not { } panel)
            return false;
        panel.KeepAcrossScenes();
        panel.Get<StandInVideo>().closed = closed;
        Interface.Modal = panel;
        return true;
    }

    protected override void OnWake()
    {
        CloseButton.Clicked += () => Close(watched: false);
        ShowTime();
    }

    protected override void OnFrame()
    {
        // RealDelta keeps the count going while the game is paused behind the panel.
        elapsed += Time.RealDelta;
        if (elapsed >= Seconds)
            Close(watched: true);
        else
            ShowTime();
    }

    private void ShowTime()
    {
        Progress.Fill = elapsed / Seconds;
        // Rounding up makes the label read 3 at 0.5 elapsed seconds and 1 until the end. The text
        // is written only when that number changes.
        var left = (int)MathF.Ceiling(Seconds - elapsed);
        if (left != secondsShown)
            Countdown.Text = $"{secondsShown = left}";
    }

    private void Close(bool watched)
    {
        Node.Active = false;
        Node.Destroy();
        closed?.Invoke(watched);
    }
}
