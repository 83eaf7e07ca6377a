namespace ParcelLane.Engine;

/// <summary>
/// The states of an animator and the triggers between them; animators share one. Each clip is a state under its own
/// name, the first being the one to start in, and a trigger named like a state leads there from anywhere.
/// </summary>
public sealed class AnimationSet : IAsset
{
    private readonly Dictionary<string, Func<Animator, Clip>> states = [];
    private readonly Dictionary<string, (string To, string[] From)> triggers = [];

    public AnimationSet(params IReadOnlyList<Clip> clips)
    {
        foreach (var clip in clips)
            State(clip.Name, _ => clip);
    }

    internal string? Entry { get; private set; }

    /// <summary>A state that picks its clip in every step, usually by one of the animator's floats.</summary>
    public AnimationSet State(string name, Func<Animator, Clip> pick)
    {
        Entry ??= name;
        states[name] = pick;
        return this;
    }

    /// <summary>A trigger that stays latched until the animator is in one of the given states (with none, any).</summary>
    public AnimationSet Trigger(string name, string to, params string[] from)
    {
        triggers[name] = (to, from);
        return this;
    }

    /// <summary>Whether this names a state or a trigger.</summary>
    public bool Knows(string name) => states.ContainsKey(name) || triggers.ContainsKey(name);

    internal Clip ClipOf(string state, Animator animator) => states[state](animator);

    internal string? Follow(string trigger, string state) =>
        !triggers.TryGetValue(trigger, out var rule) ? trigger
        : rule.From.Length == 0 || rule.From.Contains(state) ? rule.To
        : null;
}
