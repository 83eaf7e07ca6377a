namespace ParcelLane.Content;

/// <summary>A pyramid of glasses, which the first thing thrown into it shatters.</summary>
internal sealed class GlassPile(Node glasses) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!glasses.Active || other.Node.TryGet<Body>() is null)
            return;
        glasses.Active = false;
        Effects.GlassShards.PlayAt(Node.Position + Vector3.Up);
        SoundController.current.playGlassBreak();
    }
}
