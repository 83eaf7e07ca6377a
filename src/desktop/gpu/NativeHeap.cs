using System.Runtime.InteropServices;

namespace ParcelLane.Desktop;

/// <summary>
/// A software renderer keeps the device's buffers in the C heap, which holds on to freed pages; after a level's
/// buffers have gone, they are handed back to the system.
/// </summary>
internal static partial class NativeHeap
{
    // Only the GNU C library has the call.
    private static bool available = OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (!available)
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            available = false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
