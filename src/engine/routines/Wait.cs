namespace ParcelLane.Engine;

/// <summary>What a routine yields.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    internal enum WaitKind
    {
        Frame,
        Seconds,
        RealSeconds,
        Routine,
        Until,
    }

    public static Wait Frame => default;

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Ignores the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs the steps in place, as if they were written into the waiting routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Routine, subject: steps);

    /// <summary>Tested at once and then every step.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);
}
