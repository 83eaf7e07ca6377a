namespace ParcelLane.Game;

public enum SagaPageType
{
    /// <summary>Slides over the 3D view.</summary>
    UI,

    /// <summary>Is a 3D view.</summary>
    World,
}

/// <summary>One page of the carousel. Its callbacks take the direction: +1 towards the higher pages, or -1.</summary>
public sealed record SagaPage(SagaPageType PageType)
{
    public Node? Visuals { get; set; }
    public Action<int>? OnTransitionStart { get; init; }
    public Action<int>? OnTransitionEnd { get; init; }
    public Action<int>? OnTransitionedAwayStart { get; init; }
    public Action<int>? OnTransitionedAwayEnd { get; init; }
}
