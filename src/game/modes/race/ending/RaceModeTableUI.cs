namespace ParcelLane.Game;

/// <summary>The standings after a round.</summary>
public sealed class RaceModeTableUI : Component
{
    public required IReadOnlyList<RaceModeTableElement> Tables;

    /// <param name="rows">The racers, in any order.</param>
    /// <param name="isLast">The tournament is over, so trophies are shown.</param>
    public void Init(IEnumerable<TableConfig> rows, bool isLast)
    {
        foreach (var (element, row) in Tables.Zip(rows.OrderBy(row => row.Rank)))
            element.Init(row, isLast);
    }

    public sealed record TableConfig(bool IsPlayer, int Rank, bool Disqualified, Sprite? Flag, string Name, int Score);
}
