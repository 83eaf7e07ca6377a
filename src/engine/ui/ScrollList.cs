/*
 * Shows a long row of equal cells through a small pool of nodes. Reload sets the count and the
 * filler, and each late frame matches the pool to the indexes in view. A pool entry with index -1
 * is free and inactive; Show takes a free one or spawns another.
 */
namespace ParcelLane.Engine;

/// <summary>A scroll view of equal cells that keeps only those in sight, and reuses them.</summary>
public sealed class ScrollList : ScrollView
{
    private readonly List<(Node Cell, int Index)> cells = [];
    private Action<Node, int>? fill;

    public required Template Cell { get; init; }
    public required float CellLength { get; init; }
    public int Count { get; private set; }

    /// <summary>The cell nearest to the start of the view.</summary>
    public int NearestIndex => Math.Clamp(Maths.RoundToInt(Offset / CellLength), 0, Math.Max(0, Count - 1));

    /// <summary>Shows that many cells, filling those in sight anew. The offset is kept.</summary>
    public void Reload(int count, Action<Node, int> fillCell)
    {
        (Count, fill) = (count, fillCell);
        Content.Ui.Size = Node.Ui.Size with { X = count * CellLength };
        // Freeing the whole pool sends each visible index through Show again, which refills it.
        for (var i = 0; i < cells.Count; i++)
            cells[i] = (cells[i].Cell, -1);
        ShowCellsInSight();
    }

    public void JumpTo(int index, float seconds = 0f, Easing easing = Easing.OutCubic) =>
        ScrollTo(index * CellLength, seconds, easing);

    protected override void OnLateFrame() => ShowCellsInSight();

    private void ShowCellsInSight()
    {
        var first = Math.Max(0, (int)(Offset / CellLength));
        // Taking off 1 leaves out a cell that only touches the far edge: at offset 0, a width of
        // 300 and cells of 100 give 299 / 100, so 2 is the last.
        var last = Math.Min(Count - 1, (int)((Offset + Node.Ui.Size.X - 1f) / CellLength));
        for (var i = 0; i < cells.Count; i++)
            if (cells[i].Index < first || cells[i].Index > last)
                cells[i] = (cells[i].Cell, -1);
        for (var index = first; index <= last; index++)
            if (SlotOf(index) < 0)
                Show(index);
        foreach (var (cell, index) in cells)
            cell.Active = index >= 0;
    }

    private void Show(int index)
    {
        if (SlotOf(-1) < 0)
            cells.Add((Cell.Spawn(Content), -1));
        var slot = SlotOf(-1);
        var (cell, along) = (cells[slot].Cell, (index + 0.5f) * CellLength);
        cells[slot] = (cell, index);
        cell.Placed(along, 0f, Anchor.Left).Active = true;
        // The filler is set by now: before the first Reload, Count is 0, so the last index is -1
        // and nothing is shown.
        fill!(cell, index);
    }

    private int SlotOf(int index)
    {
        var slot = cells.Count - 1;
        while (slot >= 0 && cells[slot].Index != index)
            slot--;
        return slot;
    }
}
