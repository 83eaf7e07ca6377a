namespace ParcelLane.Engine;

/// <summary>A picture as a description, which the renderer draws at whatever size it is shown.</summary>
public abstract class Sprite(string name, Vector2 size) : IAsset
{
    public string Name => name;
    public Vector2 Size => size;
}
