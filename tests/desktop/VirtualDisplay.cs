/*
 * Runs Xvfb for as long as the object lives and lets tests work the windows on it. The constructor
 * waits for the display's name, which xdotool and the Xlib calls then use. Disposal stops the
 * server, so programs shown on it should have ended by then.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace ParcelLane.Tests.Desktop;

/// <summary>An X server of the tests' own, with no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const long ClientMessage = 33;

    /// <summary>
    /// With -displayfd 1 the server picks a free number and prints it to standard output once it is
    /// ready; -noreset keeps it from resetting when its last client leaves.
    /// </summary>
    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }
    )!;

    /// <summary>
    /// No line means that the server ended early, and its error output becomes the message.
    /// </summary>
    public VirtualDisplay() =>
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));

    public string Name { get; }

    /// <summary>Makes this the display of the tests' own process, as native libraries see it.</summary>
    public void Enter() => Assert.Equal(0, setenv(C("DISPLAY"), C(Name), 1));

    /// <summary>
    /// Reading to the end waits until the tool closes its output, so sleeps in the arguments hold
    /// up the caller too.
    /// </summary>
    public string Xdotool(string arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Name },
            }
        )!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void AskToClose(long window)
    {
        var connection = XOpenDisplay(C(Name));

        // An XClientMessageEvent: type, serial, sent, display, window, message type, format, data.
        long[] message =
        [
            ClientMessage,
            0,
            1,
            connection,
            window,
            Atom("WM_PROTOCOLS"),
            32,
            Atom("WM_DELETE_WINDOW"),
            .. new long[16],
        ];
        // With an event mask of 0 the event goes to the client that made the window. XSendEvent
        // only queues it; closing the connection flushes it out.
        Assert.NotEqual(0, XSendEvent(connection, window, 0, 0, message));
        _ = XCloseDisplay(connection);

        long Atom(string name) => XInternAtom(connection, C(name), 0);
    }

    public void Dispose()
    {
        // SIGTERM lets Xvfb remove its lock file, which Process.Kill would leave behind.
        server.Signal(PosixSignal.SIGTERM);
        server.WaitForExit();
        server.Dispose();
    }

    private static byte[] C(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');

    /// <summary>
    /// On Unix .NET keeps its own copy of the environment, so a change made there would not reach
    /// native code.
    /// </summary>
    [DllImport("libc")]
    private static extern int setenv(byte[] name, byte[] value, int overwrite);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint connection, byte[] name, int onlyIfExists);

    /// <summary>
    /// Xlib takes a full XEvent, 24 longs on a 64-bit system, so the array needs its 16 trailing
    /// zeros after the 8 set values.
    /// </summary>
    [DllImport(X11)]
    private static extern int XSendEvent(nint connection, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint connection);
}
