namespace ParcelLane.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new node is loose: its components stay silent until
/// it is spawned or put under a node that is in the scene.
/// </summary>
public sealed partial class Node(string name = "") : SceneObject
{
    private List<Node>? children;
    private bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];
    public int ChildCount => children?.Count ?? 0;

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>In the scene, with this node and all its ancestors switched on.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among the parent's children, which is also the drawing order of interface nodes.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool InScene { get; private set; }
    internal bool Kept { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its node was off in between.</summary>
    internal int Deactivations { get; private set; }

    public Node this[int childIndex] => Children[childIndex];

    /// <summary>Follows a path of child names such as "Panel/Title".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
            node = node?.children?.Find(child => child.Name == step);
        return node;
    }

    /// <summary>The first node of that name at any depth, this one included.</summary>
    public Node? FindDeep(string wanted)
    {
        if (Name == wanted)
            return this;
        for (var i = 0; i < ChildCount; i++)
            if (this[i].FindDeep(wanted) is { } found)
                return found;
        return null;
    }

    /// <summary>This node and everything under it, parents first.</summary>
    public List<Node> Tree()
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            for (var i = 0; i < node.ChildCount; i++)
                Collect(node[i]);
        }
    }

    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Moves this node under another, or to the scene's root, as the last child.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (Destroyed)
            return;
        if (parent is not null && (parent.Destroyed || parent.IsUnder(this) || (InScene && !parent.InScene)))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        if (parent is not null)
            (parent.children ??= []).Add(this);
        else if (InScene)
            Scenes.AddRoot(this);

        MarkMoved();
        ui?.Reanchor();
        if (keepWorldPose)
            SetWorldPose(pose.Position, pose.Rotation, pose.Scale);
        if (parent is { InScene: true } && !InScene)
            EnterScene();
        RefreshActivity();
    }

    /// <summary>Puts a loose tree into the scene's root, which wakes it.</summary>
    public Node Spawn()
    {
        if (InScene || Parent is not null)
            throw new InvalidOperationException($"{Path} is not a loose root.");
        Scenes.AddRoot(this);
        EnterScene();
        RefreshActivity();
        return this;
    }

    /// <summary>Makes this node a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null)
            SetParent(null);
        Kept = true;
    }

    /// <summary>Removes this node and its children at the end of the step.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    public void Destroy(float afterSeconds) => Tween.Delay(this, afterSeconds, Destroy);

    public override string ToString() => Path;

    internal void EnterScene()
    {
        InScene = true;
        for (var i = 0; i < ComponentCount; i++)
            components![i].Order = Scenes.NextOrder();
        for (var i = 0; i < ChildCount; i++)
            this[i].EnterScene();
    }

    internal void RefreshActivity()
    {
        List<Component>? touched = null;
        SpreadActivity(ref touched);
        Notify(touched);
    }

    /// <summary>Sets the flags of the whole tree before any component hears of it, so a waking one finds the others.</summary>
    internal void SpreadActivity(ref List<Component>? touched)
    {
        var now = InScene && active && (Parent?.ActiveInScene ?? true);
        if (now == ActiveInScene)
            return;
        ActiveInScene = now;
        if (!now)
            Deactivations++;
        if (components is not null)
            (touched ??= Scenes.BorrowList()).AddRange(components);
        for (var i = 0; i < ChildCount; i++)
            this[i].SpreadActivity(ref touched);
    }

    internal static void Notify(List<Component>? touched)
    {
        if (touched is null)
            return;
        foreach (var component in touched)
            component.Synchronise();
        Scenes.ReturnList(touched);
    }

    internal void DestroyNow()
    {
        if (Destroyed)
            return;
        List<Component>? touched = null;
        InScene = false;
        SpreadActivity(ref touched);
        InScene = true;
        Notify(touched);

        var tree = Tree();
        foreach (var node in tree)
            for (var i = 0; i < node.ComponentCount; i++)
                node.components![i].Finish();
        Detach();
        Parent = null;
        foreach (var node in tree)
            (node.Destroyed, node.InScene) = (true, false);
    }

    private void Detach()
    {
        if (Parent is not null)
            Parent.children!.Remove(this);
        else if (InScene)
            Scenes.RemoveRoot(this);
    }
}
