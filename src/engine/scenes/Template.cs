namespace ParcelLane.Engine;

/// <summary>A function that builds a fresh, loose tree each time.</summary>
public sealed class Template(Func<Node> build) : IAsset
{
    /// <summary>The tree without waking it, to set up further or to use inside another template.</summary>
    public Node Build() => build();

    /// <summary>A woken copy that keeps its authored pose as its local pose.</summary>
    public Node Spawn(Node? parent = null) => parent is null ? build().Spawn() : parent.Child(build());

    /// <summary>A woken copy at a world pose.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = build();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        node.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent is null ? node.Spawn() : parent.Child(node);
    }
}
