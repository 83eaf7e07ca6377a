namespace ParcelLane.Game;

/// <summary>Copies of a short-lived object. A copy is free again as soon as it is hidden.</summary>
public abstract class ObjectPool(int defaultAmount) : Component
{
    public int pooledAmount = defaultAmount;
    public bool willGrow = true;
    public readonly List<Node> pooledObjects = [];

    /// <summary>A free copy, for the caller to place and show. Only a pool that will not grow can run out.</summary>
    public Node? GetPooledObject() =>
        pooledObjects.Find(copy => copy.Exists() && !copy.ActiveInScene) ?? (willGrow ? Keep(BuildCopy()) : null);

    /// <summary>Shows a free copy at a point of the world.</summary>
    public Node? ShowAt(Vector3 position)
    {
        if (GetPooledObject() is not { } copy)
            return null;
        copy.Position = position;
        copy.Active = true;
        return copy;
    }

    protected virtual Node? CopyParent => null;

    protected abstract Node BuildCopy();

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < pooledAmount; i++)
            Keep(BuildCopy().Hidden());
    }

    private Node Keep(Node copy)
    {
        pooledObjects.Add(copy);
        return CopyParent?.Child(copy) ?? copy.Spawn();
    }
}
