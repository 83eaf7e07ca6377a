namespace ParcelLane.Desktop;

/// <summary>Whether the machine has a network, and word of each change, which the owner lets go of when done.</summary>
internal interface INetwork : IDisposable
{
    bool Available { get; }

    /// <summary>May come on any thread, and may repeat the last answer.</summary>
    event Action<bool>? Changed;
}
