namespace ParcelLane.Game;

/// <summary>Makes room for the stars when levels are rated.</summary>
public sealed class ScaleDownOnStarsAB : Component
{
    public required Vector3 scale;

    protected override void OnFirstFrame()
    {
        if (Flags.Now.StarSystem)
            Node.LocalScale = scale;
    }
}
