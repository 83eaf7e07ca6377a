/*
 * Tests sound from the mixer to the audio device, with SDL's disk driver writing to a file what
 * would be heard. One test opens a speaker inside this process; the two others run the whole game
 * through Play, which works its window with a real pointer and hands back the recording. Settings
 * must lie in the test's folder before the game starts, and the recording is read only after it
 * has exited.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using Xunit.Abstractions;

namespace ParcelLane.Tests.Desktop;

public sealed class SpeakerTests(VirtualDisplay display, ITestOutputHelper output)
    : IClassFixture<VirtualDisplay>,
        IDisposable
{
    private const int Width = 270,
        Height = 480;

    // On the road this is just the screen; on the result screen it is the button that leads on.
    private static readonly Vector2 Thumb = new(540f, 460f);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void What_the_game_plays_reaches_the_device()
    {
        // This driver writes its output to a file.
        var recording = Path.GetTempFileName();
        // An override outranks a driver named in the environment, which an ordinary hint would
        // not. Both hints must be set before the speaker opens the device.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        var mixer = new Mixer();
        using var sandbox = new Sandbox(new Host { Files = new MemoryFileSystem(), Mixer = mixer });
        new Node()
            .Spawn()
            .Add(new AudioSource())
            .PlayOnce(new AudioClip("Level", 0.1f, () => [.. Enumerable.Repeat(0.5f, 4410)]));

        // A stereo frame of floats takes 8 bytes, so 50,000 bytes are 6,250 frames, more than the
        // clip's 4,410. Leaving the block disposes the speaker before the file is read.
        using (Speaker.TryOpen(mixer))
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(recording).Length > 50_000, TimeSpan.FromSeconds(30)));

        var stereo = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        File.Delete(recording);
        // Each of the 4,410 samples must come out once on both channels, neither lost nor
        // repeated.
        Assert.Equal(2 * 4410, stereo.Count(sample => MathF.Abs(sample - 0.5f) < 0.001f));
    }

    [Fact]
    public void A_level_played_with_a_real_mouse_is_heard_clip_by_clip_cleanly_and_with_headroom()
    {
        var recording = Play(sound: true);
        var heard = Listening.Judge(recording);
        heard.ForEach(one => output.WriteLine(one.ToString()));
        var peak = recording.Peak(0, recording.Samples.Length);
        // A busy machine slows the game's steps, so this is a figure to look at, not to test.
        var lateness = heard
            .Zip(heard.Skip(1))
            .Where(pair => pair.Second.Seconds - pair.First.Seconds < 2f)
            .Select(pair => MathF.Abs(pair.Second.LateAfter(pair.First)))
            .Order()
            .ToList();
        // The list is sorted, so its middle entry is the median and its last the worst.
        output.WriteLine(
            $"peak {peak:0.0} dB; a sound is off the game's time since the one before by {lateness[lateness.Count / 2]:0.000} s, at most {lateness[^1]:0.000} s"
        );

        string[] level =
        [
            "click",
            "ambience",
            "engine-speed-up",
            "brake",
            "stacking",
            "cash-register",
            "pop",
            "success",
        ];
        // Other clips may be heard too; these must be among those found.
        Assert.Subset(heard.Where(one => one.Found).Select(one => one.Played.Clip.Name).ToHashSet(), level.ToHashSet());
        Assert.All(heard, one => Assert.False(one.Missing, one.ToString()));
        Assert.All(
            heard,
            one => Assert.True(one.StartClick < Heard.Clicks && one.EndClick < Heard.Clicks, one.ToString())
        );
        Assert.All(heard, one => Assert.True(one.SeamClick < Heard.Clicks, one.ToString()));
        // Sounds that pile up are held at the mixer's ceiling by its limiter, and never beyond.
        Assert.InRange(peak, -40f, Recording.Decibels(Mixer.Ceiling) + 0.01f);
    }

    [Fact]
    public void With_sound_switched_off_a_level_is_silent()
    {
        var copy = new MemoryFileSystem();
        using (var saves = new Sandbox(new Host { Files = copy }, () => [Keepers.Progress()]))
        {
            saves.Step();
            Saved.Various.Sound = PlayerProgressDataController.current.sound = false;
            Saved.SaveVarious();
        }
        // The game is another process and cannot see files in memory, so they are put on disk
        // before it starts.
        foreach (var name in copy.Names)
            File.WriteAllBytes(Path.Join(folder, name), copy.Read(name));

        var recording = Play(sound: false);
        Assert.Empty(recording.Played);
        // Four holds of 3 s and the 3 s pause give about 15 s, so an empty or cut-off recording
        // cannot pass as silence.
        Assert.True(recording.Samples.Length > 10 * Recording.Rate);
        Assert.All(recording.Samples, sample => Assert.Equal(0f, sample));
    }

    private Recording Play(bool sound)
    {
        var file = Path.Join(folder, "recording.raw");
        using var game = new GameProcess(
            display,
            folder,
            "--debug --seed 1",
            "SDL_AUDIO_DRIVER=disk",
            $"SDL_AUDIO_DISK_OUTPUT_FILE={file}"
        );
        var window = game.WaitForWindow();
        display.Xdotool($"windowsize {window} {Width} {Height}");
        // With sound on, it plays until the saved level is 1; the silent run only needs time to
        // pass.
        if (sound)
            game.WaitUntil(() => HoldAndLetGo(window) && Level() == 1, "the first level's payout");
        else
            for (var hold = 0; hold < 4; hold++)
                HoldAndLetGo(window);
        Thread.Sleep(3000);
        display.AskToClose(window);
        Assert.Equal(0, game.WaitForExit());
        return Recording.FromDevice(file, game.Output);
    }

    /// <summary>
    /// The window's y runs down from the top while Thumb's runs up, hence the flip. It blocks for
    /// about 3 s, as xdotool sleeps within the command, and returns true so that it can stand in a
    /// condition.
    /// </summary>
    private bool HoldAndLetGo(long window)
    {
        var point = new Vector2(Thumb.X, Screen.Height - Thumb.Y) * Width / Screen.Width;
        display.Xdotool(
            string.Create(
                CultureInfo.InvariantCulture,
                $"mousemove --window {window} {point.X:0} {point.Y:0} mousedown 1 sleep 2 mouseup 1 sleep 1"
            )
        );
        return true;
    }

    /// <summary>
    /// Reads the level from a copy in memory, so that this sandbox does not write into the folder
    /// of the running game. Until the first save there is no file, and the store is read without
    /// it.
    /// </summary>
    private int Level()
    {
        const string MainRecord = "datafile1.dat";
        var copy = new MemoryFileSystem();
        if (File.Exists(Path.Join(folder, MainRecord)))
            copy.Write(MainRecord, File.ReadAllBytes(Path.Join(folder, MainRecord)));
        using var reader = new Sandbox(new Host { Files = copy }, () => [Keepers.Progress()]);
        reader.Step();
        return Saved.Main.CurrentLevel;
    }
}
