using static SDL.SDL3;

namespace ParcelLane.Desktop;

internal sealed class DesktopDevice : HostDevice, IDisposable
{
    private readonly INetwork network;

    /// <param name="network">Answers whether the network can be reached; the device lets go of it.</param>
    public DesktopDevice(INetwork network)
    {
        this.network = network;

        // Listening first, so that no change falls between the question and the first word.
        network.Changed += Follow;
        Reachable = network.Available;
    }

    public override void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"Could not open {address}: {SDL_GetError()}");
    }

    public void Dispose()
    {
        network.Changed -= Follow;
        network.Dispose();
    }

    private void Follow(bool available) => Reachable = available;
}
