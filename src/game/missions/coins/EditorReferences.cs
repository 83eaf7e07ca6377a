namespace ParcelLane.Game;

/// <summary>What the flying coins are made of, and where they start and land unless the caller says otherwise.</summary>
public sealed class EditorReferences
{
    public required Sprite Coin;
    public required Template BaseText;

    /// <summary>The radius of the burst.</summary>
    public float CircleSize = 100f;

    /// <summary>Idle coins and texts are parked here.</summary>
    public required Node DefaultLayer;
    public required Node DefaultOrigin,
        DefaultDestination;
}
