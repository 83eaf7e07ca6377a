namespace ParcelLane.Game;

/// <summary>Keeps its +z pointing back at the camera.</summary>
public sealed class Billboard : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Stage.MainCamera is { } camera)
            Node.Forward = -camera.Node.Forward;
    }
}
