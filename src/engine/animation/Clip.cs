namespace ParcelLane.Engine;

/// <summary>
/// A movement of named nodes, written as functions of the clip's time 0..1. A name is looked up at any depth under
/// the animator ("" is the animator's own node); a missing one is skipped. Poses are relative to the rest pose.
/// </summary>
public sealed class Clip(string name, float seconds) : IAsset
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>The state that follows when a clip that does not loop has ended; with none it holds its last pose.</summary>
    public string? Then { get; init; }

    /// <summary>How long the cross-fade into this clip takes.</summary>
    public float FadeSeconds { get; init; } = 0.15f;

    /// <summary>The animator's float that multiplies this clip's speed, once it has been set.</summary>
    public string? SpeedFloat { get; init; }

    internal List<(string Node, Channel Channel, Func<float, Vector3> Value)> Tracks { get; } = [];
    internal List<(string Node, Action<Node, float> Drive)> Drivers { get; } = [];
    internal List<(float Time, Action<Node> Raise)> Events { get; } = [];

    internal enum Channel
    {
        Position,
        Rotation,
        Scale,
    }

    public Clip Move(string node, Func<float, Vector3> offset) => Track(node, Channel.Position, offset);

    public Clip Turn(string node, Func<float, Vector3> euler) => Track(node, Channel.Rotation, euler);

    public Clip Scale(string node, Func<float, Vector3> factor) => Track(node, Channel.Scale, factor);

    /// <summary>For what is not a pose, such as a colour. It is not cross-faded.</summary>
    public Clip Drive(string node, Action<Node, float> drive)
    {
        Drivers.Add((node, drive));
        return this;
    }

    /// <summary>Calls with the animator's node each time the clip passes a time in 0..1.</summary>
    public Clip On(float time, Action<Node> raise)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    private Clip Track(string node, Channel channel, Func<float, Vector3> value)
    {
        Tracks.Add((node, channel, value));
        return this;
    }
}
