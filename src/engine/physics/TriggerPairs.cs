/*
 * Compares the overlaps of this step with those of the last and turns the difference into enter
 * and exit calls. Report gathers the pairs, stores them as the new state and only then calls
 * components, whose reactions may come back through Forget.
 */
namespace ParcelLane.Engine;

/// <summary>Remembers which colliders overlap, and tells the components on their nodes when that changes.</summary>
internal sealed class TriggerPairs
{
    private readonly List<(Collider A, Collider B)> inside = [];
    private readonly List<(Collider A, Collider B)> found = [];
    private readonly List<(Collider A, Collider B, Component.Call Call)> changes = [];

    /// <summary>A collider that is switched off sends no exit, and enters anew when it is back.</summary>
    public void Forget(Collider collider)
    {
        // Runs backwards, so that a removal shifts only entries already looked at.
        for (var i = inside.Count - 1; i >= 0; i--)
            if (inside[i].A == collider || inside[i].B == collider)
                inside.RemoveAt(i);
    }

    public void Report(Roster<Collider> roamers, Roster<Collider> colliders)
    {
        found.Clear();
        // Two roamers meet twice in these loops; the Order test keeps one of them. Roamers with
        // orders 3 and 8 are recorded only as (3, 8).
        foreach (var a in roamers)
        foreach (var b in colliders)
            if ((a.IsTrigger || b.IsTrigger) && a.Node != b.Node && (!b.Roams || a.Order < b.Order) && a.Overlaps(b))
                found.Add((a, b));

        changes.Clear();
        foreach (var pair in inside)
            if (!found.Contains(pair))
                changes.Add((pair.A, pair.B, Component.Call.TriggerExit));
        foreach (var pair in found)
            if (!inside.Contains(pair))
                changes.Add((pair.A, pair.B, Component.Call.TriggerEnter));
        inside.Clear();
        inside.AddRange(found);

        foreach (var (a, b, call) in changes)
        {
            // An earlier callback in this loop may have switched off either collider.
            if (!a.Running || !b.Running)
                continue;
            Tell(b.Node, call, a);
            Tell(a.Node, call, b);
        }
    }

    private static void Tell(Node node, Component.Call call, Collider other)
    {
        // The count and the active state are read anew each time, since a callback may change
        // both.
        for (var i = 0; i < node.ComponentCount && node.ActiveInScene; i++)
            node.Components[i].Invoke(call, other);
    }
}
