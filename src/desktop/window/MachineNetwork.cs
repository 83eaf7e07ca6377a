using System.Net.NetworkInformation;

namespace ParcelLane.Desktop;

/// <summary>
/// The machine's own network, available while a link other than loopback or a tunnel is up. Asking reads every
/// interface, 0.1 to 0.3 ms and 35 to 70 kB on Linux, so the system's word of a change is passed on instead.
/// </summary>
internal sealed class MachineNetwork : INetwork
{
    private readonly bool watched;

    public MachineNetwork()
    {
        // A machine that will not report changes counts as online, since a notice that no word could lift would hold
        // the game for good.
        try
        {
            NetworkChange.NetworkAvailabilityChanged += Pass;
            watched = true;
        }
        catch (NetworkInformationException) { }
    }

    public bool Available => !watched || NetworkInterface.GetIsNetworkAvailable();

    public event Action<bool>? Changed;

    public void Dispose()
    {
        if (watched)
            NetworkChange.NetworkAvailabilityChanged -= Pass;
    }

    private void Pass(object? sender, NetworkAvailabilityEventArgs news) => Changed?.Invoke(news.IsAvailable);
}
