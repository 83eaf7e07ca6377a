using System.Collections;
using System.Runtime.InteropServices;

namespace ParcelLane.Engine;

/// <summary>The running components of one kind, in a repeatable order. Joining and leaving take constant time.</summary>
public sealed class Roster<T> : IReadOnlyList<T>
    where T : Component
{
    private readonly List<T> members = [];
    private readonly Dictionary<T, int> places = [];
    private readonly List<T> snapshot = [];

    public int Count => members.Count;

    public T this[int index] => members[index];

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    internal void Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return;
        var last = members[^1];
        members.RemoveAt(members.Count - 1);
        if (last != member)
            (members[place], places[last]) = (last, place);
    }

    /// <summary>For a walk during which members may join or leave. Good until the next call.</summary>
    internal ReadOnlySpan<T> Snapshot()
    {
        snapshot.Clear();
        snapshot.AddRange(members);
        return CollectionsMarshal.AsSpan(snapshot);
    }
}
