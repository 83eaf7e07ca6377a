/*
 * Queues continuations posted from any thread until RunPosted runs them on its caller's thread.
 */
using System.Collections.Concurrent;

namespace ParcelLane.Engine;

/// <summary>Brings the continuations of awaited tasks back into the step.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public void RunPosted()
    {
        // The count is taken once, so work posted by a callback waits for the next call instead of
        // prolonging this one.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, "An awaited task");
            }
        }
    }
}
