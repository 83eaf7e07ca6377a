/*
 * Drives an iterator of waits from one yield to the next. Advance runs steps until a wait is not
 * yet due, and Resume repeats that later if the wait has come due. Nested iterators run on a stack
 * of callers within the same routine, and an exception in any of them ends the whole routine.
 */
namespace ParcelLane.Engine;

/// <summary>The handle of a running routine. Stopped steps can be started again, and go on where they were.</summary>
public sealed class Routine
{
    // Keeps a wait of a whole number of steps from taking one more through rounding.
    private const double Slack = 1e-5;

    private readonly int ownerDeactivations;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitStep;
    private double dueTime;
    private bool ended;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        (this.steps, Owner) = (steps, owner);
        // Comparing counts catches a node that was deactivated and activated again between two
        // checks: a start at 2 and a present 3 mean Done, though the node is active.
        ownerDeactivations = owner?.Node.Deactivations ?? 0;
    }

    public bool Done =>
        ended
        || (
            Owner is { } owner
            && (owner.Destroyed || !owner.Node.ActiveInScene || owner.Node.Deactivations != ownerDeactivations)
        );

    internal Component? Owner { get; }

    public void Stop() => ended = true;

    internal void Resume()
    {
        if (!Done)
            Advance(onlyIfDue: true);
    }

    internal void Advance(bool onlyIfDue)
    {
        try
        {
            if (onlyIfDue && !IsDue())
                return;
            while (!Done && RunToNextYield()) { }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Fault(exception, $"A routine of {Owner?.Node.Path ?? "no node"}");
        }
    }

    /// <summary>Answers whether the routine can go on at once.</summary>
    private bool RunToNextYield()
    {
        if (!steps.MoveNext())
        {
            // The caller goes on at once, so the end of nested steps costs no extra step.
            if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                ended = true;
            return true;
        }
        (wait, waitStep) = (steps.Current, Time.Step);
        if (wait.Subject is IEnumerator<Wait> inner)
        {
            (callers ??= []).Push(steps);
            steps = inner;
            return true;
        }
        // Seconds(0.5) yielded at 2.0 falls due at 2.49999. Kinds without a time ignore this
        // value, and Frame has a duration of 0, so only the step test holds it back.
        dueTime = (wait.Kind == Wait.WaitKind.Seconds ? Time.ScaledSeconds : Time.RealSeconds) + wait.Duration - Slack;
        // Waits without a subject need a later step, so only a routine or a condition can be due
        // already.
        return wait.Subject is not null && IsDue();
    }

    private bool IsDue() =>
        wait.Kind switch
        {
            Wait.WaitKind.Routine => ((Routine)wait.Subject!).Done,
            Wait.WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            Wait.WaitKind.Seconds => Time.Step > waitStep && Time.ScaledSeconds >= dueTime,
            _ => Time.Step > waitStep && Time.RealSeconds >= dueTime,
        };
}
