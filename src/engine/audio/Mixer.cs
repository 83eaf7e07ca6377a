using System.Collections.Concurrent;

namespace ParcelLane.Engine;

/// <summary>Sums the sounding clips into mono samples for the audio device, on the device's thread.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.9f;
    private const float PauseFade = 1f / (0.1f * AudioClip.SampleRate);
    private const float Recovery = 1f / (0.25f * AudioClip.SampleRate);

    private readonly ConcurrentQueue<Voice?> arrivals = [];
    private readonly List<Voice> voices = [];
    private float limiterGain = 1f;
    private float pauseGain = 1f;
    private volatile bool paused;
    private long rendered;
    private int started;

    /// <summary>
    /// Told, on the device's thread, as each clip starts, comes round or ends. For development only: it is slow.
    /// </summary>
    public Action<SoundNote>? Journal { get; set; }

    /// <summary>Fades everything out and holds it where it is.</summary>
    internal bool Paused
    {
        get => paused;
        set => paused = value;
    }

    public void Render(Span<float> buffer)
    {
        var journal = Journal;
        while (arrivals.TryDequeue(out var arrival))
        {
            if (arrival is null)
                voices.ForEach(voice => voice.Stop());
            else
            {
                voices.Add(arrival);
                journal?.Invoke(Note(arrival, SoundNote.Kind.Starts, 0));
            }
        }

        buffer.Clear();
        if (paused && pauseGain == 0f)
        {
            rendered += buffer.Length;
            return;
        }
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var sounding = voices[i].MixInto(buffer);
            if (journal is not null && voices[i].Wrapped >= 0)
                journal(Note(voices[i], SoundNote.Kind.Wraps, voices[i].Wrapped));
            if (sounding)
                continue;
            journal?.Invoke(Note(voices[i], SoundNote.Kind.Ends, voices[i].Ended));
            voices.RemoveAt(i);
        }

        foreach (ref var sample in buffer)
        {
            limiterGain = MathF.Min(
                MathF.Min(1f, limiterGain + Recovery),
                Ceiling / MathF.Max(MathF.Abs(sample), 1e-6f)
            );
            pauseGain = Maths.Clamp01(pauseGain + (paused ? -PauseFade : PauseFade));
            sample *= limiterGain * pauseGain;
        }
        rendered += buffer.Length;
    }

    internal Voice Start(AudioClip clip, float startSeconds, bool loop, float volume, float pitch)
    {
        var voice = new Voice(clip, startSeconds, loop, ++started, World.Current.Time.Step)
        {
            Volume = volume,
            Pitch = pitch,
        };
        arrivals.Enqueue(voice);
        return voice;
    }

    /// <summary>Queued as an empty arrival, so that it does not stop what is started after it.</summary>
    internal void StopAll() => arrivals.Enqueue(null);

    private SoundNote Note(Voice voice, SoundNote.Kind what, int offset) =>
        new(
            voice.Clip.Name,
            what,
            rendered + offset,
            voice.Number,
            voice.Step,
            voice.StartSeconds,
            voice.Loop,
            voice.Volume,
            voice.Pitch
        );
}
