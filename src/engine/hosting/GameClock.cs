namespace ParcelLane.Engine;

/// <summary>Game time, counted in steps, and the host's calendar.</summary>
public sealed class GameClock(TimeProvider calendar)
{
    /// <summary>The real length of every step.</summary>
    public const float StepSeconds = 1f / 60f;

    /// <summary>Takes effect with the next step.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>The scaled length of this step.</summary>
    public float Delta { get; private set; } = StepSeconds;

    public float RealDelta => StepSeconds;
    public long Step { get; private set; }

    /// <summary>Scaled seconds since start-up.</summary>
    public float Elapsed => (float)ScaledSeconds;

    /// <summary>Unscaled seconds since start-up.</summary>
    public float Real => (float)RealSeconds;

    public DateTime Now => DateTime.SpecifyKind(calendar.GetLocalNow().DateTime, DateTimeKind.Local);
    public DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    internal double ScaledSeconds { get; private set; }
    internal double RealSeconds => Step / 60.0;

    /// <summary>Ends on the main thread after that many unscaled seconds of steps.</summary>
    public Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var source = new TaskCompletionSource();
        Routines.StartLasting(CompleteLater(source, RealSeconds + seconds - 1e-5, cancellation));
        return source.Task;
    }

    internal void Advance()
    {
        Step++;
        Delta = StepSeconds * Scale;
        ScaledSeconds += Delta;
    }

    private IEnumerator<Wait> CompleteLater(TaskCompletionSource source, double due, CancellationToken cancellation)
    {
        do yield return Wait.Frame;
        while (RealSeconds < due && !cancellation.IsCancellationRequested);

        if (cancellation.IsCancellationRequested)
            source.SetCanceled(cancellation);
        else
            source.SetResult();
    }
}
