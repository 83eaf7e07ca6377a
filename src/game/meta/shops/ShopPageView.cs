namespace ParcelLane.Game;

/// <summary>One page of a shop's items. The scroll list reuses it for whichever page comes into sight.</summary>
public sealed class ShopPageView : Component
{
    public required ShopController Shop;
    public required Node container;

    /// <summary>Dims every page but the current one.</summary>
    public required Node overlay;

    public required IReadOnlyList<ShopButton> allButtons;

    private int? levelId;

    public IReadOnlyList<int> Ids => levelId is { } page ? Shop.pageData[page].characterId : [];

    /// <param name="page">None leaves the cell empty.</param>
    public void SetData(int? page)
    {
        (levelId, container.Active) = (page, page is not null);
        RefreshCellView();
        OnFrame();
    }

    public void RefreshCellView()
    {
        foreach (var (slot, button) in allButtons.Index())
        {
            button.Node.Active = slot < Ids.Count;
            if (button.Node.Active)
                button.Show(Ids[slot]);
        }
    }

    public void Highlight(int id) =>
        allButtons.Take(Ids.Count).FirstOrDefault(button => button.characterId == id)?.Highlight();

    protected override void OnFrame() => overlay.Active = Shop.currentPage != levelId;
}
