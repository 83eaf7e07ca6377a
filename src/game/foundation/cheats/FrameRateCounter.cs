namespace ParcelLane.Game;

/// <summary>Counts the pictures shown against the calendar, since the game's own clock slows with the display.</summary>
public sealed class FrameRateCounter(Label label) : Component
{
    private const double SampleSeconds = 0.5;

    private (DateTime Time, long Frames) start;

    protected override void OnEnable() => start = (Time.UtcNow, Device.FramesShown);

    protected override void OnFrame()
    {
        var seconds = (Time.UtcNow - start.Time).TotalSeconds;
        if (seconds < SampleSeconds)
            return;
        label.Text = $"{(Device.FramesShown - start.Frames) / seconds:0} FPS";
        OnEnable();
    }
}
