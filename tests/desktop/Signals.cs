/*
 * Sends a process a signal through the shell's kill, cutting SIGTERM to the TERM it takes.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace ParcelLane.Tests.Desktop;

internal static class Signals
{
    public static void Signal(this Process process, PosixSignal signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s {signal.ToString()[3..]} {process.Id}"]);
        shell.WaitForExit();
    }
}
