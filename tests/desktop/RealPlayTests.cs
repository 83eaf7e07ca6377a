using System.Globalization;

namespace ParcelLane.Tests.Desktop;

public sealed class RealPlayTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    // A small window keeps software rendering quick on a busy machine.
    private const int Width = 270,
        Height = 480;

    // On the road this is just the screen; on the result screen it is the button that leads on.
    private static readonly Vector2 Thumb = new(540f, 460f);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheFirstLevelIsDrivenAndPaidWithARealMouseAndTheCoinsOutlastKills()
    {
        KillWhileStarting();
        using (var game = new GameProcess(display, folder, "--seed 1"))
        {
            var window = game.WaitForWindow();
            display.Xdotool($"windowsize {window} {Width} {Height}");
            game.WaitUntil(() => HoldAndLetGo(window) && Progress().Level == 1, "the first level's payout");
            Assert.Empty(game.Errors);
        }
        var paid = Progress();
        Assert.True(paid.Coins > 0);

        KillWhileStarting();
        using var again = new GameProcess(display, folder);
        var second = again.WaitForWindow();
        Thread.Sleep(3000);
        display.AskToClose(second);
        Assert.Equal(0, again.WaitForExit());
        Assert.Equal(paid, Progress());
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
    }

    // Every save is read, and many are written, in the first seconds.
    private void KillWhileStarting()
    {
        for (var i = 0; i < 3; i++)
        {
            using var game = new GameProcess(display, folder, "--seed 1");
            game.WaitForWindow();
            Thread.Sleep(Random.Shared.Next(2500));
        }
    }

    private bool HoldAndLetGo(long window)
    {
        var point = new Vector2(Thumb.X, Screen.Height - Thumb.Y) * Width / Screen.Width;
        display.Xdotool(
            string.Create(
                CultureInfo.InvariantCulture,
                $"mousemove --window {window} {point.X:0} {point.Y:0} mousedown 1 sleep 2 mouseup 1"
            )
        );
        return true;
    }

    private (int Level, double Coins) Progress()
    {
        const string MainRecord = "datafile1.dat";
        var copy = new MemoryFileSystem();
        if (File.Exists(Path.Join(folder, MainRecord)))
            copy.Write(MainRecord, File.ReadAllBytes(Path.Join(folder, MainRecord)));
        using var reader = new Sandbox(new Host { Files = copy }, () => [Keepers.Progress()]);
        reader.Step();
        return (Saved.Main.CurrentLevel, Saved.Main.Coins);
    }
}
