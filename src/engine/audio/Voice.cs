namespace ParcelLane.Engine;

/// <summary>One clip sounding. The game's thread sets its volume and pitch; the device's thread reads it out.</summary>
internal sealed class Voice(AudioClip clip, float startSeconds, bool loop, int number, long step)
{
    // Every change of volume takes up to 5 ms, which keeps starts and stops from clicking.
    private const float GainStep = 1f / (0.005f * AudioClip.SampleRate);

    private double position = startSeconds * AudioClip.SampleRate;
    private float gain;
    private volatile bool stopping;

    public AudioClip Clip => clip;
    public float StartSeconds => startSeconds;
    public bool Loop => loop;
    public int Number => number;
    public long Step => step;
    public float Volume { get; set; }
    public float Pitch { get; set; }

    /// <summary>Where in the last buffer the clip came round to its start, or -1.</summary>
    public int Wrapped { get; private set; } = -1;

    /// <summary>Where in the last buffer it fell silent for good, once <see cref="MixInto"/> answers false.</summary>
    public int Ended { get; private set; }

    public void Stop() => stopping = true;

    /// <summary>Adds to the buffer; answers false once nothing more will come.</summary>
    public bool MixInto(Span<float> buffer)
    {
        var samples = clip.Samples;
        var (target, pitch) = (stopping ? 0f : Volume, MathF.Max(Pitch, 0f));
        // A clip read from its start begins in silence; a loop, or a clip entered part-way, is faded in.
        if (position == 0 && !loop)
            gain = target;
        Wrapped = -1;
        for (var i = 0; i < buffer.Length; i++, position += pitch)
        {
            if (position >= samples.Length)
            {
                if (!loop)
                    return Silent(i);
                position %= samples.Length;
                Wrapped = i;
            }
            var index = (int)position;
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : loop ? samples[0]
                : 0f;
            gain = Maths.MoveTowards(gain, target, GainStep);
            buffer[i] += gain * float.Lerp(samples[index], next, (float)(position - index));
            if (stopping && gain == 0f)
                return Silent(i);
        }
        return true;
    }

    private bool Silent(int at)
    {
        Ended = at;
        return false;
    }
}
