using System.Runtime.InteropServices;
using SDL;

namespace ParcelLane.Tests.Desktop;

public sealed class SpeakerTests
{
    [Fact]
    public void What_the_game_plays_reaches_the_device()
    {
        // This driver writes its output to a file.
        var recording = Path.GetTempFileName();
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        var mixer = new Mixer();
        using var sandbox = new Sandbox(new Host { Files = new MemoryFileSystem(), Mixer = mixer });
        new Node()
            .Spawn()
            .Add(new AudioSource())
            .PlayOnce(new AudioClip("Level", 0.1f, () => [.. Enumerable.Repeat(0.5f, 4410)]));

        using (Speaker.TryOpen(mixer))
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(recording).Length > 50_000, TimeSpan.FromSeconds(30)));

        var stereo = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        File.Delete(recording);
        Assert.Equal(2 * 4410, stereo.Count(sample => MathF.Abs(sample - 0.5f) < 0.001f));
    }
}
