namespace ParcelLane.Game;

/// <summary>Carries work from any thread into the next frame, in order. A failing action ends only itself.</summary>
public sealed class VantorMainThreadDispatcher : SceneSingleton<VantorMainThreadDispatcher>
{
    private readonly Queue<IEnumerator<Wait>> _executionQueue = [];

    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    public void Enqueue(IEnumerator<Wait> routine)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(routine);
    }

    /// <summary>For the main thread only.</summary>
    public void m_DelayToInvokeDo(Action action, float delaySeconds) =>
        StartRoutine(DelayedCall.DelayToInvokeDo(action, delaySeconds));

    protected override void OnFrame()
    {
        lock (_executionQueue)
            while (_executionQueue.TryDequeue(out var routine))
                StartRoutine(routine);
    }

    private static IEnumerator<Wait> ActionWrapper(Action action)
    {
        action();
        yield break;
    }
}
