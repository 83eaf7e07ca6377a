namespace ParcelLane.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> running = [];

    /// <summary>Starts a routine that belongs to no node and outlives scene loads.</summary>
    public Routine StartLasting(IEnumerator<Wait> steps) => Start(steps, null);

    internal Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        if (routine.Done)
            Log.Warning($"A routine was not started: {owner!.Node.Path} is not active.");
        running.Add(routine);
        routine.Advance(onlyIfDue: false);
        return routine;
    }

    internal void Run()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume();
        running.RemoveAll(static routine => routine.Done);
    }
}
