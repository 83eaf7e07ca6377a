/*
 * Opens the default playback device through an SDL stream of mono floats, which SDL converts to
 * whatever the device takes. TryOpen starts the subsystem, builds the speaker and resumes the
 * device, which SDL opens paused; from then on SDL calls Feed whenever the stream runs low.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace ParcelLane.Desktop;

/// <summary>The sound device, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    private Speaker(Mixer mixer)
    {
        // Native code cannot hold a managed reference, so Feed gets the mixer through this handle,
        // which must exist before the stream opens.
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(mixerHandle)
        );
    }

    /// <summary>Nothing on a machine without sound.</summary>
    public static Speaker? TryOpen(Mixer mixer)
    {
        // Without a sound card ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var speaker = new Speaker(mixer);
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;
        // Also fits a speaker whose stream failed to open, since SDL ignores a null stream.
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, so it must come before the handle that Feed
        // reads is freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // Kept outside the loop, because stack memory is given back only when the method returns.
        var samples = stackalloc float[SamplesAtOnce];
        // Whole blocks of 512 * 4 = 2048 bytes: a request for 3000 bytes puts 4096, and the
        // surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
