/*
 * Starts the game as a child process on the virtual display and lets a test watch, signal and end
 * it. The constructor begins to gather its lines in two queues, which fill on other threads while
 * the test polls through WaitUntil or WaitForWindow. WaitForExit is for a game that should end by
 * itself; Dispose kills one that still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace ParcelLane.Tests.Desktop;

/// <summary>The real executable, running.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly VirtualDisplay display;
    private readonly Process process;

    /// <param name="environment">Variables as NAME=value.</param>
    public GameProcess(VirtualDisplay display, string folder, string arguments = "", params string[] environment)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            $"\"{typeof(Snapshots).Assembly.Location}\" --data-dir \"{folder}\" {arguments}"
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] variables =
        [
            $"DISPLAY={display.Name}",
            "WAYLAND_DISPLAY=none",
            "SDL_AUDIO_DRIVER=none",
            // A game that follows the machine's network would wait behind its notice on a machine without one.
            $"{Launcher.NetworkVariable}=up",
            .. environment,
        ];
        // The split stops at the first =, so a value may hold more of them, and DISPLAY= gives an
        // empty value. The caller's variables come last and so replace the ones set here.
        foreach (var pair in variables.Select(variable => variable.Split('=', 2)))
            start.Environment[pair[0]] = pair[1];

        (this.display, process) = (display, Process.Start(start)!);
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    public long WaitForWindow()
    {
        long window = 0;
        WaitUntil(
            () => long.TryParse(display.Xdotool($"search --onlyvisible --pid {process.Id}"), out window),
            "a window"
        );
        return window;
    }

    public void WaitUntil(Func<bool> done, string what)
    {
        // The condition is tried before the process is looked at, so one that is already met
        // passes even after the game has ended.
        for (var clock = Stopwatch.StartNew(); !done(); Thread.Sleep(100))
            Assert.False(
                process.HasExited || clock.Elapsed > Patience,
                $"Waited in vain for {what}.\n{string.Join('\n', Output.TakeLast(10).Concat(Errors))}"
            );
    }

    public void Signal(PosixSignal signal) => process.Signal(signal);

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");

        // Only the wait without a limit waits for the last lines of output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        // The wait makes sure that the process is gone before a caller reads or deletes its
        // folder.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // Null marks the end of a stream. Blank lines are dropped too, so tests that count lines
        // count only text.
        if (!string.IsNullOrEmpty(line))
            lines.Enqueue(line);
    }
}
