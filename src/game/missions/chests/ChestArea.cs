namespace Orvane.Meta.RVModules;

/// <summary>The grid of chests, which are made once and reset for each visit.</summary>
public sealed class ChestArea : Component
{
    private const float GiggleStagger = 0.1f;

    public required Template chest;

    /// <summary>Holds one empty place for each chest.</summary>
    public required Node chestGrid;

    private readonly List<Chest> chests = [];

    public void FillGrid(int numberOfChests, ChestRoomView view)
    {
        while (chests.Count < numberOfChests)
            chests.Add(chest.Spawn(chestGrid[chests.Count]).Get<Chest>());
        foreach (var (i, each) in chests.Index())
            each.SetUp(GiggleStagger * i, view);
    }

    public bool IsChestAvailable() => chests.Exists(each => !each.isOpen);
}
