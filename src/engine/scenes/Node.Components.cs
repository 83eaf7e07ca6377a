/*
 * Holds a node's components and searches them, on the node itself, up through its parents or down
 * through its children. Every search rests on the list of the single node, in the order of
 * attachment, and matches by type test, so a base class or an interface works as T.
 */
namespace ParcelLane.Engine;

public sealed partial class Node
{
    private List<Component>? components;

    public IReadOnlyList<Component> Components => components ?? (IReadOnlyList<Component>)[];

    internal int ComponentCount => components?.Count ?? 0;

    /// <summary>Attaches a component; on an active node of the scene it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        // Throws if the component already has a node, before this node's list is touched.
        component.AttachTo(this);
        (components ??= []).Add(component);
        // Order is given before Synchronise, since waking can already queue the component for its
        // first frame, which sorts by Order.
        if (InScene)
        {
            component.Order = Scenes.NextOrder();
            component.Synchronise();
        }
        return component;
    }

    /// <summary>The component that this node is known to have.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        for (var i = 0; i < ComponentCount; i++)
            if (components![i] is T match)
                return match;
        return null;
    }

    /// <summary>The nearest one on this node or an ancestor.</summary>
    public T? InParents<T>()
        where T : class => TryGet<T>() ?? Parent?.InParents<T>();

    /// <summary>The first one on this node or below it.</summary>
    public T? InChildren<T>(bool includeInactive = true)
        where T : class
    {
        // An inactive node closes off its whole subtree, including active nodes below it.
        if (!includeInactive && !active)
            return null;
        var found = TryGet<T>();
        // Goes depth first: everything under the first child is searched before the second child.
        for (var i = 0; found is null && i < ChildCount; i++)
            found = this[i].InChildren<T>(includeInactive);
        return found;
    }

    public List<T> AllInChildren<T>(bool includeInactive = true)
        where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>
    /// One list is passed down the recursion, so a node's own matches precede those of its
    /// children.
    /// </summary>
    internal void CollectComponents<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !active)
            return;
        for (var i = 0; i < ComponentCount; i++)
            if (components![i] is T match)
                found.Add(match);
        for (var i = 0; i < ChildCount; i++)
            this[i].CollectComponents(found, includeInactive);
    }

    internal void Remove(Component component) => components!.Remove(component);
}
