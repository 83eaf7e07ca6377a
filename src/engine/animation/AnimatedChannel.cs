namespace ParcelLane.Engine;

/// <summary>The position, rotation or scale of one animated node. Its rest value is the one that it had when first animated.</summary>
internal sealed class AnimatedChannel
{
    private readonly Node node;
    private readonly Clip.Channel kind;
    private readonly Vector4 rest;
    private Vector4 fadeFrom;
    private Func<float, Vector3>? track;

    public AnimatedChannel(Node node, Clip.Channel kind)
    {
        (this.node, this.kind) = (node, kind);
        rest = Current;
    }

    private Vector4 Current =>
        kind switch
        {
            Clip.Channel.Position => node.LocalPosition.AsVector4(),
            Clip.Channel.Scale => node.LocalScale.AsVector4(),
            _ => node.LocalRotation.AsVector4(),
        };

    /// <summary>Without a track the channel goes back to rest.</summary>
    public void FadeTo(Func<float, Vector3>? next) => (fadeFrom, track) = (Current, next);

    public void Apply(float time, float fade)
    {
        var value = track?.Invoke(time);
        if (kind == Clip.Channel.Position)
            node.LocalPosition = fadeFrom.AsVector3().LerpTo(rest.AsVector3() + (value ?? Vector3.Zero), fade);
        else if (kind == Clip.Channel.Scale)
            node.LocalScale = fadeFrom.AsVector3().LerpTo(rest.AsVector3() * (value ?? Vector3.One), fade);
        else
        {
            var goal = value is { } euler ? rest.AsQuaternion() * Quaternion.FromEuler(euler) : rest.AsQuaternion();
            node.LocalRotation = fade < 1f ? fadeFrom.AsQuaternion().LerpTo(goal, fade) : goal;
        }
    }
}
