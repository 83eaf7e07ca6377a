/*
 * Drives the game from the first showing of the window to its end. Run ties the world's lifetime
 * to the loop and turns termination signals into a request to close, and Play alternates between
 * events, due steps and pictures until PumpEvents answers false.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace ParcelLane.Desktop;

public static class GameLoop
{
    /// <summary>Logged once, when the player first sees something.</summary>
    public const string FirstPicture = "The first picture is up.";

    /// <summary>Plays until the window is closed or the process is asked to end, and then quits in good order.</summary>
    internal static void Run(App app, Host host, GameWindow window)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
        using var world = new World(app, host);
        try
        {
            window.Show();
            Play(world, window);
        }
        finally
        {
            // Runs after an exception too, and before the world is disposed of.
            world.Quit();
        }

        void Close(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the process alive until the loop has ended and
            // the world has quit.
            signal.Cancel = true;
            window.Close();
        }
    }

    private static void Play(World world, GameWindow window)
    {
        var (pacer, clock) = (new StepPacer(), Stopwatch.StartNew());
        var shown = false;
        while (window.PumpEvents())
        {
            var steps = pacer.StepsDue(clock.Elapsed);
            for (var i = 0; i < steps; i++)
                world.Step();
            // However many steps were due, one picture follows them; with none due, the thread
            // rests instead of spinning.
            if (steps == 0)
                Thread.Sleep(1);
            else if (Scenes.Settled)
            {
                window.Present();
                if (!shown)
                    Log.Info(FirstPicture);
                shown = true;
            }
        }
    }
}
