namespace ParcelLane.Engine;

/// <summary>
/// A change over time. It starts by itself in the step's tween phase, reads its start value when it begins, and dies
/// with its target; without a target it outlives scenes. The default easing is out-quad.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly SceneObject? target;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? started,
        completed;
    private Func<float, float>? curve;
    private Easing easing = Easing.OutQuad;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private bool begun;
    private bool ended;
    private float delay;
    private float elapsed;

    /// <param name="begin">Reads the start value and answers the function that applies an eased progress.</param>
    public Tween(SceneObject? target, float seconds, Func<Action<float>>? begin)
    {
        (this.target, Seconds, this.begin) = (target, seconds, begin);
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool Active => !ended && target is not { Destroyed: true };

    internal SceneObject? Target => target;
    internal bool InSequence { get; set; }
    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : delay + Seconds * loops;

    private protected float Seconds { get; set; }

    public static Tween Value(SceneObject? target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween Delay(SceneObject? target, float seconds, Action action) =>
        new Tween(target, seconds, null).OnComplete(action);

    /// <summary>Kills every tween of that node or component.</summary>
    public static void KillAll(SceneObject target, bool complete = false) =>
        World.Current.Tweens.KillAll(target, complete);

    public Tween Eased(Easing value) => Set(ref easing, value);

    public Tween Eased(Curve value) => Set(ref curve, value.Evaluate);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    public Tween Looped(int times = Forever, bool backAndForth = false) =>
        Set(ref loops, times).Set(ref yoyo, backAndForth);

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled() => Set(ref unscaled, true);

    public Tween OnStart(Action action) => Set(ref started, started + action);

    public Tween OnComplete(Action action) => Set(ref completed, completed + action);

    /// <summary>Ends it where it is, or, with <paramref name="complete"/>, at its end and with its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops != Forever)
            Seek(TotalSeconds);
        ended = true;
    }

    internal void Advance()
    {
        Seek(elapsed += unscaled ? Time.RealDelta : Time.Delta);
    }

    internal void Seek(float time)
    {
        if (!Active || time < delay)
            return;
        if (!begun)
        {
            begun = true;
            started?.Invoke();
            apply ??= begin?.Invoke();
        }

        var finished = time >= TotalSeconds - 1e-5f || Seconds <= 0f;
        var cycles = finished ? Math.Max(loops, 1) : (time - delay) / Seconds;
        var cycle = finished ? (int)cycles - 1 : (int)cycles;
        Show(yoyo && cycle % 2 == 1 ? 1f - (cycles - cycle) : cycles - cycle, cycle);
        if (!finished || !Active)
            return;
        ended = true;
        completed?.Invoke();
    }

    /// <summary>Readies it for another round of a looping sequence, from the same start value.</summary>
    internal virtual void Rewind() => (begun, ended) = (false, false);

    private protected virtual void Show(float progress, int cycle) =>
        apply?.Invoke(curve?.Invoke(progress) ?? easing.Apply(progress));

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
