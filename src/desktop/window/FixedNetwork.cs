namespace ParcelLane.Desktop;

/// <summary>A network that stays as it is told, whatever the machine has.</summary>
internal sealed class FixedNetwork(bool available) : INetwork
{
    public bool Available => available;

    public event Action<bool>? Changed
    {
        add { }
        remove { }
    }

    public void Dispose() { }
}
