/*
 * Shapes a wave's tone and adds room echo, changing its samples in place and answering the same
 * wave. The passes all run through Filter, which works sample by sample on two remembered values.
 * Reverb instead sends copies through delay lines, so the dry sound survives to be mixed with
 * them.
 */
namespace ParcelLane.Content;

public sealed partial class Wave
{
    private const float Flat = 0.707f;

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public Wave LowPass(float hz) => LowPass(_ => hz);

    public Wave LowPass(Contour hz) => Filter(Band.Low, hz, Flat);

    public Wave HighPass(float hz) => Filter(Band.High, _ => hz, Flat);

    public Wave BandPass(float hz, float sharpness = 1f) => BandPass(_ => hz, sharpness);

    public Wave BandPass(Contour hz, float sharpness = 1f) => Filter(Band.Middle, hz, sharpness);

    /// <summary>Lifts one band, as a pipe or a hollow body does.</summary>
    public Wave Resonant(float hz, float sharpness, float gain) => Add(Copy().BandPass(hz, sharpness), gain);

    /// <summary>A small room: damped echoes in parallel, then smeared. They die away in the given time.</summary>
    public Wave Reverb(float wet, float tailSeconds = 0.7f)
    {
        var room = new Wave(Seconds);
        // Unequal delays keep the echoes from piling up on one pitch. Feedback brings each to a
        // thousandth after the tail: at 0.0253 s and 0.7 s it is about 0.78 a pass, over some 28
        // passes.
        foreach (var delay in new[] { 0.0253f, 0.0297f, 0.0331f, 0.0371f, 0.0411f, 0.0437f })
            room.Add(Copy().Echoes(delay, MathF.Pow(0.001f, delay / tailSeconds)), 0.4f);
        return Add(room.Smeared(0.0126f).Smeared(0.0051f).Smeared(0.0017f), wet);
    }

    // A state-variable filter, which stays stable while its frequency sweeps.
    private Wave Filter(Band band, Contour hz, float sharpness)
    {
        float first = 0f,
            second = 0f;
        var damping = 1f / sharpness;
        return Map(
            (time, input) =>
            {
                // Keep the frequency below half the sample rate, where the tangent shoots up and
                // then turns negative.
                var gain = MathF.Tan(MathF.PI * hz(time) / Rate);
                var middle = (first + gain * (input - second)) / (1f + gain * (gain + damping));
                var low = second + gain * middle;
                (first, second) = (2f * middle - first, 2f * low - second);
                return band switch
                {
                    Band.Low => low,
                    Band.Middle => middle * damping,
                    _ => input - damping * middle - low,
                };
            }
        );
    }

    private Wave Echoes(float delay, float feedback)
    {
        var dulled = 0f;
        return Delayed(
            delay,
            (input, late) =>
            {
                // Averaging with the previous echo makes high tones fade faster than low ones.
                dulled = float.Lerp(late, dulled, 0.3f);
                return (late, input + dulled * feedback);
            }
        );
    }

    /// <summary>
    /// An all-pass: it spreads sound in time but keeps each frequency's strength.
    /// </summary>
    private Wave Smeared(float delay) =>
        Delayed(delay, (input, late) => (late - 0.6f * (input + 0.6f * late), input + 0.6f * late));

    private Wave Delayed(float delay, Func<float, float, (float Heard, float Stored)> step)
    {
        // A ring, read before it is overwritten, so the delay must round to at least one sample.
        var line = new float[Count(delay)];
        for (var i = 0; i < Samples.Length; i++)
            (Samples[i], line[i % line.Length]) = step(Samples[i], line[i % line.Length]);
        return this;
    }
}
