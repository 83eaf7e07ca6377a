namespace ParcelLane.Engine;

/// <summary>All that a run takes from outside. With the same host and the same input, a run repeats exactly.</summary>
public sealed record Host
{
    public required IFileSystem Files { get; init; }
    public long Seed { get; init; }
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public HostDevice Device { get; init; } = new();
    public Action<LogLevel, string> LogSink { get; init; } = (_, _) => { };

    /// <summary>None for a silent run; sources keep their time all the same.</summary>
    public Mixer? Mixer { get; init; }
}
