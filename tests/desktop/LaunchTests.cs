/*
 * Checks how the game starts, refuses to start and ends, mostly with the real executable and a
 * temporary folder that is deleted after the test. Options are parsed in this process, with a
 * callback that only keeps the settings. The other tests run a GameProcess and look at its exit
 * code, its lines and the folder: AssertRefused covers starts that must fail, while a clean end
 * means exit code 0 and no errors.
 */
using System.Runtime.InteropServices;

namespace ParcelLane.Tests.Desktop;

public sealed class LaunchTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Options_reach_the_game()
    {
        Settings? given = null;
        // -7 must be read as a value in spite of its dash, and of the two SagaMap switches the
        // later one holds.
        CommandLine.Run(
            "--switch Horn=on --seed -7 --debug --switch SagaMap=on --channel vivo --switch SagaMap=off --data-dir saves".Split(
                ' '
            ),
            settings =>
            {
                given = settings;
                return 0;
            }
        );

        Assert.Equal(("saves", -7L, true, "vivo"), (given!.DataDirectory, given.Seed, given.Debug, given.Game.Channel));
        Assert.Equal(new Dictionary<string, bool> { ["Horn"] = true, ["SagaMap"] = false }, given.Game.Switches);
    }

    /// <summary>
    /// With DISPLAY= the game has no display to use, so the first three rows also show that a bad
    /// argument is reported ahead of that.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "DISPLAY=", "--fullscreen")]
    [InlineData("--switch Wings=on", "DISPLAY=", "Wings")]
    [InlineData("--switch Horn=yes", "DISPLAY=", "NAME=on")]
    [InlineData("", "DISPLAY=", "No display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    [InlineData("", "FONTCONFIG_FILE={folder}/no-fonts.conf", "fonts-noto-cjk")]
    [InlineData("", $"{Launcher.NetworkVariable}=maybe", "up or down")]
    public void A_bad_condition_is_told_in_one_line_and_leaves_the_saves_alone(
        string arguments,
        string variable,
        string advice
    )
    {
        File.WriteAllText(
            Path.Join(folder, "no-fonts.conf"),
            "<fontconfig><cachedir>/nonexistent</cachedir></fontconfig>"
        );
        File.WriteAllText(Path.Join(folder, "datafile1.dat"), "precious");

        using var game = new GameProcess(display, folder, arguments, variable.Replace("{folder}", folder));

        AssertRefused(game, advice);
        // Only the two files written above may be listed, so a refused start must not leave a save
        // behind.
        Assert.Equal(["datafile1.dat", "no-fonts.conf"], new DiskFileSystem(folder).Names);
        Assert.Equal("precious", File.ReadAllText(Path.Join(folder, "datafile1.dat")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_refused()
    {
        // No files can be created in /proc, not even by root.
        using var game = new GameProcess(display, "/proc");
        AssertRefused(game, "cannot be written");
    }

    [Fact]
    public void A_folder_is_held_until_a_signal_ends_its_game_cleanly()
    {
        using var first = new GameProcess(display, folder);
        // Waiting for the window lets the first game get hold of the folder before the second asks
        // for it.
        first.WaitForWindow();
        using (var second = new GameProcess(display, folder))
            AssertRefused(second, "Another copy");

        first.Signal(PosixSignal.SIGTERM);

        Assert.Equal(0, first.WaitForExit());
        Assert.Empty(first.Errors);
        // Taking the lock here checks that the ended game has let go of the folder.
        DataFolderLock.Take(folder).Dispose();
    }

    [Fact]
    public void The_close_button_ends_the_game_cleanly()
    {
        using var game = new GameProcess(display, folder);

        display.AskToClose(game.WaitForWindow());

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    private static void AssertRefused(GameProcess game, string advice)
    {
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(advice, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
