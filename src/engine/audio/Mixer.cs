using System.Collections.Concurrent;

namespace ParcelLane.Engine;

/// <summary>Sums the sounding clips into mono samples for the audio device, on the device's thread.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.9f;
    private const float Recovery = 1f / (0.25f * AudioClip.SampleRate);

    private readonly ConcurrentQueue<Voice?> arrivals = [];
    private readonly List<Voice> voices = [];
    private float limiterGain = 1f;

    public void Render(Span<float> buffer)
    {
        while (arrivals.TryDequeue(out var arrival))
        {
            if (arrival is null)
                voices.ForEach(voice => voice.Stop());
            else
                voices.Add(arrival);
        }

        buffer.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].MixInto(buffer))
                voices.RemoveAt(i);

        foreach (ref var sample in buffer)
        {
            limiterGain = MathF.Min(
                MathF.Min(1f, limiterGain + Recovery),
                Ceiling / MathF.Max(MathF.Abs(sample), 1e-6f)
            );
            sample *= limiterGain;
        }
    }

    internal Voice Start(AudioClip clip, float startSeconds, bool loop, float volume, float pitch)
    {
        var voice = new Voice(clip, startSeconds, loop) { Volume = volume, Pitch = pitch };
        arrivals.Enqueue(voice);
        return voice;
    }

    /// <summary>Queued as an empty arrival, so that it does not stop what is started after it.</summary>
    internal void StopAll() => arrivals.Enqueue(null);
}
