namespace ParcelLane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

/// <summary>An exception that ended a callback or a routine.</summary>
public sealed record Fault(string Where, Exception Exception)
{
    public override string ToString() => $"{Where}: {Exception}";
}

/// <summary>The game's log; any thread may write to it.</summary>
public sealed class GameLog(Action<LogLevel, string> sink)
{
    private const int MostFaultsKept = 100;
    private readonly List<Fault> faults = [];
    private readonly Lock gate = new();
    private bool toldFull;

    /// <summary>Alarms and faults get through even while this is off.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The faults recorded so far, as they stand now; a fault recorded later does not join them.</summary>
    public IReadOnlyList<Fault> Faults
    {
        get
        {
            lock (gate)
                return faults.Count == 0 ? [] : [.. faults];
        }
    }

    public void Info(string line) => Write(LogLevel.Info, line);

    public void Warning(string line) => Write(LogLevel.Warning, line);

    public void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>An error that costs the player data, so it is written even while the log is off.</summary>
    public void Alarm(string line)
    {
        lock (gate)
            sink(LogLevel.Error, line);
    }

    public void Fault(Exception exception, string where)
    {
        lock (gate)
        {
            if (faults.Count == MostFaultsKept)
            {
                if (!toldFull)
                    sink(LogLevel.Fault, $"{where}: {exception.Message} (and no fault after it is recorded)");
                toldFull = true;
                return;
            }
            faults.Add(new Fault(where, exception));
            sink(LogLevel.Fault, faults[^1].ToString());
        }
    }

    /// <summary>Runs an action; what it throws is recorded as a fault and goes no further.</summary>
    public void Guard(Action? action, string where)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception, where);
        }
    }

    private void Write(LogLevel level, string line)
    {
        if (!Enabled)
            return;
        lock (gate)
            sink(level, line);
    }
}
