using System.Collections.Concurrent;

namespace ParcelLane.Engine;

/// <summary>Sums the sounding clips into mono samples for the audio device, on the device's thread.</summary>
public sealed class Mixer
{
    public const float Ceiling = 0.9f;
    private const float PauseFade = 1f / (0.1f * AudioClip.SampleRate);
    private const float Recovery = 1f / (0.25f * AudioClip.SampleRate);

    /// <summary>
    /// The limiter looks this many samples (3 ms) ahead, so that it turns down smoothly before a peak instead of
    /// flattening it; everything is heard that much later.
    /// </summary>
    public const int Lookahead = 128;

    private readonly ConcurrentQueue<Voice?> arrivals = [];
    private readonly List<Voice> voices = [];
    private readonly float[] ahead = new float[Lookahead];
    private int aheadIndex;
    private float limiterGain = 1f;
    private float pauseGain = 1f;
    private volatile bool paused;
    private long rendered;
    private bool held;
    private int started;

    /// <summary>
    /// Told, on the device's thread, as each clip starts, comes round or ends, and as a pause holds them all. For
    /// development only: it is slow.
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
        if (held != paused)
        {
            held = paused;
            journal?.Invoke(
                new(
                    "everything",
                    held ? SoundNote.Kind.Holds : SoundNote.Kind.Resumes,
                    rendered + Lookahead,
                    0,
                    0,
                    0f,
                    false,
                    0f,
                    0f
                )
            );
        }

        // Held while paused, so that what starts meanwhile is heard, and noted, once the pause is over.
        while ((!paused || pauseGain > 0f) && arrivals.TryDequeue(out var arrival))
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
            var (coming, peak) = (sample, MathF.Abs(sample));
            foreach (var later in ahead)
                peak = MathF.Max(peak, MathF.Abs(later));
            sample = ahead[aheadIndex];
            ahead[aheadIndex] = coming;
            aheadIndex = (aheadIndex + 1) % Lookahead;

            // Down in time for the loudest sample on its way, and slowly back up.
            var needed = MathF.Min(1f, Ceiling / MathF.Max(peak, 1e-6f));
            limiterGain =
                needed < limiterGain
                    ? MathF.Max(needed, limiterGain - (1f - needed) / Lookahead)
                    : MathF.Min(needed, limiterGain + Recovery);
            pauseGain = Maths.Clamp01(pauseGain + (paused ? -PauseFade : PauseFade));
            sample = Math.Clamp(sample * limiterGain, -Ceiling, Ceiling) * pauseGain;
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
            rendered + offset + Lookahead,
            voice.Number,
            voice.Step,
            voice.StartSeconds,
            voice.Loop,
            voice.Volume,
            voice.Pitch
        );
}
