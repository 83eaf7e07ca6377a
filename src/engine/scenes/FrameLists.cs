/*
 * Sorts started components into per-callback lists and runs those lists in Order. A component
 * enters through Await when it first runs, RunFirstFrames starts it and files it under the
 * callbacks its type overrides, and Run calls them and sweeps out the destroyed.
 */
using System.Reflection;

namespace ParcelLane.Engine;

/// <summary>Who gets which per-step callback. A component is listed only for the ones that it overrides.</summary>
internal sealed class FrameLists
{
    private static readonly Comparer<Component> ByOrder = Comparer<Component>.Create(
        (a, b) => a.Order.CompareTo(b.Order)
    );

    private readonly Dictionary<Component.Call, List<Component>> lists = new()
    {
        [Component.Call.PhysicsStep] = [],
        [Component.Call.Frame] = [],
        [Component.Call.LateFrame] = [],
    };
    private readonly Dictionary<Type, List<Component>[]> listsByType = [];
    private List<Component> waiting = [];
    private List<Component> starting = [];

    public void Await(Component component) => waiting.Add(component);

    /// <summary>What a first frame creates gets its own first frame in the same step.</summary>
    public void RunFirstFrames()
    {
        while (waiting.Count > 0)
        {
            (starting, waiting) = (waiting, starting);
            // After the swap, components that wake during this pass land in the other list, so
            // this one is not changed while it is enumerated.
            starting.Sort(ByOrder);
            foreach (var component in starting)
            {
                // A component switched off and on before its start is queued twice, and one may
                // have stopped since it was queued.
                if (component.Started || !component.Running)
                    continue;
                component.Started = true;
                // BinarySearch returns the complement of the insertion index for a missing item.
                // With orders 2, 5 and 9, an order of 7 gives ~2, so it goes in at index 2.
                foreach (var list in ListsFor(component.GetType()))
                    list.Insert(~list.BinarySearch(component, ByOrder), component);
                component.Invoke(Component.Call.FirstFrame);
            }
            starting.Clear();
        }
    }

    public void Run(Component.Call call, Node? only = null)
    {
        var list = lists[call];
        foreach (var component in list)
            if (component.Running && (only is null || component.Node.IsUnder(only)))
                component.Invoke(call);
        // Removal waits until the enumeration is over, which it would otherwise break.
        list.RemoveAll(static component => component.Destroyed);
    }

    private List<Component>[] ListsFor(Type type)
    {
        if (!listsByType.TryGetValue(type, out var found))
            listsByType[type] = found = Overridden(type);
        return found;
    }

    /// <summary>
    /// Reflection finds the most derived method, so Component as the declaring type means no
    /// override. Each key in lists needs a parameterless method named On plus the key.
    /// </summary>
    private List<Component>[] Overridden(Type type) =>
        [
            .. lists
                .Where(pair =>
                    type.GetMethod($"On{pair.Key}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                    != typeof(Component)
                )
                .Select(pair => pair.Value),
        ];
}
