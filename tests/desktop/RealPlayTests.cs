using System.Diagnostics;
using System.Globalization;

namespace ParcelLane.Tests.Desktop;

public sealed class RealPlayTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    // A small window keeps software rendering quick on a busy machine.
    private const int Width = 270,
        Height = 480;

    private const int LevelsPaid = 2;

    // On the road this is just the screen; on the result screen it is the button that leads on.
    private static readonly Vector2 Thumb = new(540f, 460f);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Random chance = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheFirstLevelsAreDrivenAndPaidWithARealMouseAndOutlastKillsAtAnyMoment()
    {
        KillWhileStarting();
        var (paid, untilPaid) = (Saves(), TimeSpan.Zero);
        for (var level = 0; level < LevelsPaid; level++)
        {
            // The first level mid-run. The second is a little shorter, so the kill comes in its ending, on the result
            // screen, or while the coins fly for the few seconds before the payout is saved.
            var time = level == 0 ? Seconds(3, 40) : untilPaid - Seconds(6, 16);
            if (paid.Level == level)
                (paid, _) = KillWhileDriving(time, paid);

            // The first time at once after the payout's saves, then on the way to the map or on it.
            if (paid.Level == level)
                (paid, untilPaid) = KillWhileDriving(null, paid);
        }
        Assert.True(paid.Coins > 0);

        KillWhileStarting();
        using var again = new GameProcess(display, folder);
        var window = again.WaitForWindow();
        Thread.Sleep(3000);
        display.AskToClose(window);
        Assert.Equal(0, again.WaitForExit());
        Assert.Equal(paid, Saves());
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
    }

    // Every save is read, and many are written, in the first seconds.
    private void KillWhileStarting()
    {
        for (var i = 0; i < 3; i++)
        {
            using var game = new GameProcess(display, folder, "--seed 1");
            game.WaitForWindow();
            Thread.Sleep(chance.Next(2500));
        }
        Saves();
    }

    private TimeSpan Seconds(int least, int most) => TimeSpan.FromSeconds(least + chance.NextDouble() * (most - least));

    /// <summary>Drives until the time is up or, without a time, until a level is paid and then a moment longer.</summary>
    /// <returns>The saves after the kill, which hold all that had been paid before it, and how long it drove.</returns>
    private ((int Level, double Coins), TimeSpan) KillWhileDriving(TimeSpan? time, (int Level, double Coins) before)
    {
        var (lastSeen, driven) = (before, TimeSpan.Zero);
        using (var game = new GameProcess(display, folder, "--seed 1"))
        {
            var window = game.WaitForWindow();
            display.Xdotool($"windowsize {window} {Width} {Height}");
            var clock = Stopwatch.StartNew();
            game.WaitUntil(
                () =>
                {
                    HoldAndLetGo(window);
                    lastSeen = Saves();
                    return lastSeen.Level > before.Level || clock.Elapsed > time;
                },
                "the payout"
            );
            driven = clock.Elapsed;
            if (time is null)
                Thread.Sleep(before.Level == 0 ? TimeSpan.Zero : Seconds(0, 3));
            lastSeen = Saves();
            Assert.Empty(game.Errors);
        }

        var after = Saves();
        Assert.True(
            after.Level >= lastSeen.Level && (after.Level > lastSeen.Level || after.Coins == lastSeen.Coins),
            $"Had {lastSeen} before a kill {driven.TotalSeconds:0.0} s into the drive, and {after} after it."
        );
        return (after, driven);
    }

    private void HoldAndLetGo(long window)
    {
        var point = new Vector2(Thumb.X, Screen.Height - Thumb.Y) * Width / Screen.Width;
        display.Xdotool(
            string.Create(
                CultureInfo.InvariantCulture,
                $"mousemove --window {window} {point.X:0} {point.Y:0} mousedown 1 sleep {chance.Next(5, 25) / 10.0:0.0} mouseup 1"
            )
        );
    }

    /// <summary>Reads every save as the game does on a copy of the folder, and fails on any that cannot be read.</summary>
    private (int Level, double Coins) Saves()
    {
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
        var copy = new MemoryFileSystem();
        foreach (var path in Directory.GetFiles(folder))
        {
            // A file that is renamed away meanwhile was one that the game was writing.
            try
            {
                copy.Write(Path.GetFileName(path), File.ReadAllBytes(path));
            }
            catch (FileNotFoundException) { }
        }
        using var reader = new Sandbox(
            new Host { Files = copy },
            () => [Keepers.Progress(), Keepers.Vehicles(), Keepers.Drivers(), Keepers.Warehouse(), Keepers.Story()]
        );
        reader.Step();
        Assert.DoesNotContain(copy.Names, name => name.Contains(".damaged", StringComparison.Ordinal));
        return (Saved.Main.CurrentLevel, Saved.Main.Coins);
    }
}
