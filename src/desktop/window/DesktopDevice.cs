using static SDL.SDL3;

namespace ParcelLane.Desktop;

internal sealed class DesktopDevice : HostDevice
{
    public override void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"Could not open {address}: {SDL_GetError()}");
    }
}
