/*
 * Runs each registered action in its own endless async loop, which focus changes stop and restart.
 * New adds a tick and starts it, and Initialize hooks the focus and quit events. A tick's
 * tokenSource is the sign that its loop runs, so StartTick and StopLoop must keep it in step.
 */
namespace Orvane.Meta.Quest;

[Flags]
public enum InvokeTiming
{
    LoopOnly = 0,
    AtTheBeginning = 2,
    AtTheEnd = 4,
}

/// <summary>Repeats actions at fixed intervals while the game has the focus.</summary>
public static class StaticRegularTick
{
    private static List<Tick> _ticks => field ??= [];

    public static void Initialize()
    {
        World.Current.FocusChanged += focus => _ticks.ForEach(focus ? StartTick : StopTick);
        World.Current.Quitting += () => _ticks.ForEach(StopTick);
    }

    public static void New(Action action, float secondsBetweenTwoTicks, InvokeTiming invokeTiming)
    {
        _ticks.Add(new Tick(action, secondsBetweenTwoTicks, invokeTiming));
        StartTick(_ticks[^1]);
    }

    /// <summary>
    /// Finds the first tick whose delegate is equal, so a lambda must be kept by the caller to be
    /// found. The AtTheEnd call is not made.
    /// </summary>
    public static void Abort(Action action)
    {
        if (_ticks.Find(tick => tick.action == action) is not { } found)
            return;
        StopLoop(found);
        _ticks.Remove(found);
    }

    private static void StartTick(Tick tick)
    {
        if (tick.invokeTiming.HasFlag(InvokeTiming.AtTheBeginning))
            tick.action();
        // A second gain of focus without a loss between must not start a second loop.
        if (tick.tokenSource is null)
            _ = LoopedActionAsync(
                tick.action,
                tick.secondsDelay,
                (tick.tokenSource = new CancellationTokenSource()).Token
            );
    }

    /// <summary>
    /// The end action runs even if the loop has already stopped, so losing the focus and then
    /// quitting calls it twice.
    /// </summary>
    private static void StopTick(Tick tick)
    {
        if (tick.invokeTiming.HasFlag(InvokeTiming.AtTheEnd))
            tick.action();
        StopLoop(tick);
    }

    private static void StopLoop(Tick tick)
    {
        tick.tokenSource?.Cancel();
        tick.tokenSource?.Dispose();
        tick.tokenSource = null;
    }

    private static async Task LoopedActionAsync(Action action, float seconds, CancellationToken token)
    {
        while (true)
        {
            await Time.Delay(seconds, token);
            // The task is discarded, so an exception that got out here would end the loop unseen.
            Log.Guard(action, "A regular tick");
        }
    }

    private sealed record Tick(Action action, float secondsDelay, InvokeTiming invokeTiming)
    {
        /// <summary>Set while the loop runs.</summary>
        public CancellationTokenSource? tokenSource;
    }
}
