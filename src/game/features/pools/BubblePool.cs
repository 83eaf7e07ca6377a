namespace ParcelLane.Game;

/// <summary>A pool of the bubbles that float over people, on a canvas in the world.</summary>
public abstract class BubblePool(int defaultAmount) : ObjectPool(defaultAmount)
{
    public required Template pooledObject;
    public required Node canvasGameUI;

    protected override Node CopyParent => canvasGameUI;

    protected override Node BuildCopy() => pooledObject.Build();

    /// <summary>Shows a free bubble above someone's head.</summary>
    public Node? ShowOver(Node character) => ShowAt(character.Position + Bubble.Lift);
}
