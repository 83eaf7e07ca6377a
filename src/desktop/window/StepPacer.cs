namespace ParcelLane.Desktop;

/// <summary>Deals real time out as whole steps. A slow display catches up by a few, and beyond that the game slows.</summary>
internal sealed class StepPacer
{
    public const int MostStepsPerFrame = 5;

    // A step may come this share early or late, so that a 60 Hz display's jitter never skips or doubles one.
    private const double Slack = 0.25;

    private TimeSpan last;
    private double owed;

    public int StepsDue(TimeSpan now)
    {
        owed = Math.Min(owed + (now - last).TotalSeconds / GameClock.StepSeconds, MostStepsPerFrame + 2 * Slack);
        last = now;
        var steps = owed < 1 - Slack ? 0 : Math.Max(1, (int)(owed - Slack));
        owed -= steps;
        return steps;
    }
}
