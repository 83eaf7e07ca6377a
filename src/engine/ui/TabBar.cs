namespace ParcelLane.Engine;

/// <summary>A row of buttons, each of which stands for a page. Pages are numbered from 1.</summary>
public sealed class TabBar(params IReadOnlyList<Button> tabs) : Component
{
    /// <summary>The page that was tapped and the one before, which may be the same.</summary>
    public event Action<int, int>? PageChanged;

    public int Page { get; set; } = 1;

    protected override void OnWake()
    {
        foreach (var (index, tab) in tabs.Index())
            tab.Clicked += () => Turn(index + 1);
    }

    private void Turn(int page)
    {
        (var previous, Page) = (Page, page);
        PageChanged?.Invoke(page, previous);
    }
}
