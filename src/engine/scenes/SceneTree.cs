namespace ParcelLane.Engine;

/// <summary>Builds the loose roots of a scene, in the order in which they are to wake.</summary>
public delegate IEnumerable<Node> Scene();

/// <summary>The live nodes, and the deferred destroys and scene loads that change them.</summary>
public sealed class SceneTree(IReadOnlyList<Scene> scenes)
{
    private readonly List<Node> roots = [];
    private readonly Queue<SceneObject> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];
    private int? pendingIndex;
    private SceneLoad? pendingLoad;
    private long order;

    /// <summary>The index of the loaded scene; -1 before the first.</summary>
    public int Index { get; private set; } = -1;

    public int LoadCount { get; private set; }
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>False from a load until its first frames have run; such a scene is not fit to be drawn.</summary>
    public bool Settled { get; internal set; }

    internal FrameLists Frames { get; } = new();

    /// <summary>Swaps the scene at the end of this step. It takes the place of a pending held load.</summary>
    public void Load(int index) => pendingIndex = index;

    public SceneLoad LoadAsync(int index)
    {
        pendingLoad?.Complete();
        return pendingLoad = new SceneLoad(index);
    }

    /// <summary>The first one in the tree. This walks the scene: keep the answer.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in roots)
            if (root.InChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in roots)
            root.CollectComponents(found, includeInactive);
        return found;
    }

    internal long NextOrder() => ++order;

    internal void AddRoot(Node node) => roots.Add(node);

    internal void RemoveRoot(Node node) => roots.Remove(node);

    internal void DestroyLater(SceneObject thing) => doomed.Enqueue(thing);

    internal List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    internal void Broadcast(Component.Call call)
    {
        foreach (var component in FindAll<Component>())
            if (component.Awake)
                component.Invoke(call);
    }

    internal void RunDestroys()
    {
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is Node node)
                node.DestroyNow();
            else if (thing is Component { Destroyed: false } component)
            {
                component.Finish();
                component.Node.Remove(component);
            }
        }
    }

    internal void RunPendingLoad()
    {
        if ((pendingIndex ?? (pendingLoad?.Advance() == true ? pendingLoad.Index : null)) is not { } index)
            return;
        pendingLoad?.Complete();
        (pendingIndex, pendingLoad) = (null, null);

        foreach (var root in roots.Where(root => !root.Kept))
            doomed.Enqueue(root);
        RunDestroys();
        (Index, Settled) = (index, false);
        LoadCount++;
        Log.Guard(() => Enter([.. scenes[index]()]), $"Building scene {index}");
    }

    private void Enter(List<Node> fresh)
    {
        List<Component>? touched = null;
        foreach (var root in fresh)
        {
            roots.Add(root);
            root.EnterScene();
            root.SpreadActivity(ref touched);
        }
        Node.Notify(touched);
    }
}
