namespace ParcelLane.Desktop;

/// <summary>Makes things on first use, and frees those that no picture has used for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(TimeSpan keep, Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long lastSweep = Environment.TickCount64;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));
            entry.Used = true;
            return entry.Value;
        }
    }

    /// <summary>Call between pictures. Answers whether it swept.</summary>
    /// <param name="now">Sweeps whether or not it is time, and starts the wait for the next sweep over.</param>
    public bool Sweep(bool now = false)
    {
        if (!now && Environment.TickCount64 - lastSweep < keep.TotalMilliseconds)
            return false;
        lastSweep = Environment.TickCount64;
        foreach (var (key, entry) in entries)
        {
            if (!entry.Used && entries.Remove(key))
                entry.Value.Dispose();
            entry.Used = false;
        }
        return true;
    }

    private sealed record Entry(TValue Value)
    {
        public bool Used { get; set; }
    }
}
