using System.Runtime.InteropServices;

namespace ParcelLane.Desktop;

/// <summary>
/// Asks Mesa, the usual driver on Linux and the one that draws in software, to run GL calls on a thread of its own.
/// Preparing a picture then overlaps with the driver's work on the last calls. Other drivers ignore the request, and a
/// choice made in the environment stands.
/// </summary>
/// <remarks>
/// Mesa announces on the error stream each option that the environment sets, unless told to be silent, and the game
/// keeps that stream for what players need to read.
/// </remarks>
internal static partial class DriverThread
{
    private const string Option = "mesa_glthread",
        Messages = "MESA_DEBUG";

    /// <summary>Call before the first GL context is made.</summary>
    public static void Request()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Option) is not null)
            return;
        try
        {
            // The driver reads the C library's environment, which the runtime's own copy does not reach.
            _ = SetVariable(Option, "true", overwrite: 0);
            _ = SetVariable(Messages, "silent", overwrite: 0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
