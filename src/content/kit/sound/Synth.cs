namespace ParcelLane.Content;

/// <summary>Turns a recipe into a finished clip: centred on zero, at a set loudness, with no click at its ends.</summary>
public static class Synth
{
    // Levels of a clip's loudest tenth of a second, in decibels below full scale.
    public const float Faint = -27f;
    public const float Soft = -21f;
    public const float Clear = -17f;
    public const float Loud = -14f;

    private const float Ceiling = 0.85f;
    private const float RumbleHz = 35f;
    private const float LoopOverlap = 0.25f;

    /// <param name="recipe">Is handed silence of the clip's length, to add to.</param>
    public static AudioClip Clip(string name, float seconds, float level, Func<Wave, Wave> recipe) =>
        new(
            name,
            seconds,
            () => Master(recipe(new Wave(seconds)), level).Faded(0.001f, MathF.Min(0.15f, seconds / 5f)).Samples
        );

    /// <summary>The recipe runs a little longer than the loop, and that end is blended into the start.</summary>
    public static AudioClip Loop(string name, float seconds, float level, Func<Wave, Wave> recipe) =>
        new(
            name,
            seconds,
            () => Join(Master(recipe(new Wave(seconds + LoopOverlap)), level).Samples, Wave.Count(seconds))
        );

    private static Wave Master(Wave wave, float level)
    {
        wave.HighPass(RumbleHz);
        var gain = MathF.Pow(10f, level / 20f) / Loudness(wave);
        return wave.Driven(gain / Ceiling).Shaped(_ => Ceiling).HighPass(RumbleHz / 2f);
    }

    // Deep bass is left out: the ear and small speakers make little of it.
    private static float Loudness(Wave wave)
    {
        var (samples, window) = (wave.Copy().HighPass(110f).Samples, Wave.Count(0.1f));
        double energy = 0.0,
            most = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0f : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    private static float[] Join(float[] samples, int length)
    {
        var overlap = samples.Length - length;
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2f * i / overlap);
            samples[i] = samples[i] * rising + samples[length + i] * falling;
        }
        return samples[..length];
    }
}
