/*
 * Runs a state machine whose states each give a clip. Advance follows at most one latched trigger,
 * then moves the clip's time on, poses the nodes, runs the drivers and raises the events passed.
 * Entering a state only clears the current clip; the next Animate sees the difference and binds
 * the new one, which starts the cross-fade. Time is counted as a share of the clip, not in
 * seconds.
 */
namespace ParcelLane.Engine;

/// <summary>Plays the clips of an animation set on the nodes under it. It keeps its state while inactive or disabled.</summary>
public sealed class Animator(AnimationSet set) : Component
{
    private readonly List<string> latched = [];
    private readonly Dictionary<string, float> floats = [];
    /// <summary>
    /// Misses are kept as null too, so a node must be in place before its name is first looked up.
    /// </summary>
    private readonly Dictionary<string, Node?> nodes = [];
    /// <summary>
    /// Entries stay for good, since each holds the rest pose from before its node was first
    /// animated.
    /// </summary>
    private readonly Dictionary<(Node, Clip.Channel), AnimatedChannel> channels = [];
    private Clip? clip;
    private float time;
    /// <summary>
    /// Below zero, so that an event at time 0 is still raised in the first step.
    /// </summary>
    private float eventsRaisedTo = -1f;
    private float fade = 1f;
    private bool cut = true;
    /// <summary>
    /// Set once a clip that does not loop has ended and fully faded in; its pose then needs no more
    /// writing.
    /// </summary>
    private bool holding;

    public Animator(params IReadOnlyList<Clip> clips)
        : this(new AnimationSet(clips)) { }

    public string State { get; private set; } =
        set.Entry ?? throw new ArgumentException("The set has no state.", nameof(set));
    public float Speed { get; set; } = 1f;
    public bool Unscaled { get; init; }

    /// <summary>Starts again from the first state whenever it is enabled, as a panel that pops up should.</summary>
    public bool RestartOnEnable { get; init; }

    /// <summary>Where the first state and every looping one start in their clips, so that a crowd does not move as one.</summary>
    public float Phase
    {
        get;
        // Moving both together keeps events before the phase from being raised.
        set => eventsRaisedTo = time = field = value;
    }

    /// <summary>Latches until it can be followed. An unknown name is a fault.</summary>
    public void SetTrigger(string name)
    {
        if (!latched.Contains(Known(name)))
            latched.Add(name);
    }

    public void ResetTrigger(string name) => latched.Remove(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) => floats.GetValueOrDefault(name, fallback);

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state) => Enter(Known(state), cutTo: true);

    internal void Advance()
    {
        if (!Running)
            return;
        try
        {
            FollowTriggers();
            Animate((Unscaled ? Time.RealDelta : Time.Delta) * Speed);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"The animator of {Node.Path}");
        }
    }

    protected override void OnEnable()
    {
        World.Current.Animators.Add(this);
        holding = false;
        if (RestartOnEnable)
            Play(set.Entry!);
    }

    protected override void OnDisable() => World.Current.Animators.Remove(this);

    private string Known(string name) =>
        set.Knows(name) ? name : throw new ArgumentException($"The animator of {Node?.Path} does not know \"{name}\".");

    /// <summary>
    /// A null clip makes even a state that gives the same clip again bind it afresh.
    /// </summary>
    private void Enter(string state, bool cutTo) =>
        (State, clip, time, eventsRaisedTo, cut) = (state, null, 0f, -1f, cutTo);

    private void FollowTriggers()
    {
        // Oldest first; one that cannot be followed from this state stays latched and does not
        // block those behind it.
        for (var i = 0; i < latched.Count; i++)
        {
            if (set.Follow(latched[i], State) is not { } next)
                continue;
            latched.RemoveAt(i);
            Enter(next, cutTo: false);
            return;
        }
    }

    private void Animate(float delta)
    {
        var playing = set.ClipOf(State, this);
        if (playing != clip)
            Bind(playing);
        if (holding)
            return;

        // With a clip of 2 s, a delta of 0.02 adds 0.01. The clip's float changes its pace but not
        // that of the fade below.
        time += delta * (playing.SpeedFloat is { } speed ? GetFloat(speed, 1f) : 1f) / playing.Seconds;
        fade = playing.FadeSeconds > 0f ? MathF.Min(1f, fade + delta / playing.FadeSeconds) : 1f;
        var shown = playing.Loops ? time % 1f : MathF.Min(time, 1f);
        foreach (var channel in channels.Values)
            channel.Apply(shown, fade);
        foreach (var (name, drive) in playing.Drivers)
            if (NodeNamed(name) is { } node)
                drive(node, shown);

        // Stored before any event is raised, so that a handler may call Play without its new state
        // being overwritten, and one that throws is not called again for the same pass.
        var (from, to) = (eventsRaisedTo, time);
        (time, eventsRaisedTo) = (shown, shown);
        if (to >= 1f && !playing.Loops)
        {
            holding = fade >= 1f;
            if (playing.Then is { } next)
                Enter(next, cutTo: false);
        }
        RaiseEvents(playing, from, to);
        // A loop going from 0.95 to 1.05 raises the events after 0.95 above, then those from 0 to
        // 0.05 here.
        if (to >= 1f && playing.Loops)
            RaiseEvents(playing, -1f, shown);
    }

    private void RaiseEvents(Clip playing, float after, float upTo)
    {
        foreach (var (at, raise) in playing.Events)
            if (at > after && at <= upTo)
                raise(Node);
    }

    private void Bind(Clip next)
    {
        // The clip is null only after entering a state. When a state merely picks another clip,
        // time runs on, so a walk turns into a run at the same point of the cycle.
        if (clip is null && next.Loops && Phase > 0f)
            eventsRaisedTo = time = Phase;
        (clip, fade, cut, holding) = (next, cut ? 1f : 0f, false, false);
        // What the new clip does not move fades back to rest; its own tracks then replace that
        // below.
        foreach (var channel in channels.Values)
            channel.FadeTo(null);
        foreach (var (name, kind, value) in next.Tracks)
        {
            if (NodeNamed(name) is not { } node)
                continue;
            if (!channels.TryGetValue((node, kind), out var channel))
                channels[(node, kind)] = channel = new AnimatedChannel(node, kind);
            channel.FadeTo(value);
        }
    }

    private Node? NodeNamed(string name)
    {
        if (!nodes.TryGetValue(name, out var node))
            nodes[name] = node = name == "" ? Node : Node.FindDeep(name);
        return node;
    }
}
