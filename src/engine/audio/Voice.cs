namespace ParcelLane.Engine;

/// <summary>One clip sounding. The game's thread sets its volume and pitch; the device's thread reads it out.</summary>
internal sealed class Voice(AudioClip clip, float startSeconds, bool loop)
{
    // Every change of volume takes up to 5 ms, which keeps starts and stops from clicking.
    private const float GainStep = 1f / (0.005f * AudioClip.SampleRate);

    private double position = startSeconds * AudioClip.SampleRate;
    private float gain;
    private volatile bool stopping;

    public float Volume { get; set; }
    public float Pitch { get; set; }

    public void Stop() => stopping = true;

    /// <summary>Adds to the buffer; answers false once nothing more will come.</summary>
    public bool MixInto(Span<float> buffer)
    {
        var samples = clip.Samples;
        var (target, pitch) = (stopping ? 0f : Volume, MathF.Max(Pitch, 0f));
        if (position == 0)
            gain = target;
        for (var i = 0; i < buffer.Length; i++, position += pitch)
        {
            if (position >= samples.Length)
            {
                if (!loop)
                    return false;
                position %= samples.Length;
            }
            var index = (int)position;
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : loop ? samples[0]
                : 0f;
            gain = Maths.MoveTowards(gain, target, GainStep);
            buffer[i] += gain * float.Lerp(samples[index], next, (float)(position - index));
        }
        return !stopping || gain > 0f;
    }
}
