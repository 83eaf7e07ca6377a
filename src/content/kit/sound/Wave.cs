namespace ParcelLane.Content;

/// <summary>A sound in the making. Each step changes it and answers it, so that a recipe reads as a chain.</summary>
public sealed partial class Wave(float seconds)
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>A value over the time in seconds.</summary>
    public delegate float Contour(float time);

    public float[] Samples { get; } = new float[Count(seconds)];
    public float Seconds => Samples.Length / Rate;

    public static int Count(float seconds) => Maths.RoundToInt(seconds * Rate);

    /// <summary>The frequency of a note, in semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2f, semitones / 12f);

    /// <summary>Starts at one value and closes in on another; most of the way is gone after the given time.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-3f * time / seconds);

    /// <summary>Eases from key to key, and holds the last.</summary>
    public static Contour Through(params (float Time, float Value)[] keys)
    {
        var end = keys[^1].Time;
        var curve = Curve.Through([.. keys.Select(key => (key.Time / end, key.Value))]);
        return time => curve.Evaluate(time / end);
    }

    /// <summary>Drifts smoothly in -1..1, with so many turns a second.</summary>
    public static Contour Wander(float hz, int seed) =>
        time =>
        {
            var turn = (int)(time * hz);
            return float.Lerp(Draw(turn), Draw(turn + 1), Maths.SmoothStep(time * hz - turn));

            float Draw(int index) => new Dice(seed * 7919L + index).Range(-1f, 1f);
        };

    public static Wave Tone(float seconds, float hz, params float[] overtones) => Tone(seconds, _ => hz, overtones);

    /// <param name="overtones">The strengths of the second, third and further harmonics; none gives a sine.</param>
    public static Wave Tone(float seconds, Contour hz, params float[] overtones) =>
        Cycles(
            seconds,
            hz,
            (_, phase) =>
            {
                var sum = MathF.Sin(MathF.Tau * phase);
                for (var i = 0; i < overtones.Length; i++)
                    sum += overtones[i] * MathF.Sin(MathF.Tau * phase * (i + 2));
                return sum;
            }
        );

    /// <summary>An oscillator of any shape, given the number of the cycle and the phase 0..1 within it.</summary>
    public static Wave Cycles(float seconds, Contour hz, Func<int, float, float> shape)
    {
        var turns = 0.0;
        return new Wave(seconds).Map(
            (time, _) =>
            {
                var sample = shape((int)turns, (float)(turns % 1.0));
                turns += hz(time) / Rate;
                return sample;
            }
        );
    }

    public static Wave Noise(float seconds, int seed = 1)
    {
        var dice = new Dice(seed);
        return new Wave(seconds).Map((_, _) => dice.Range(-1f, 1f));
    }

    /// <summary>Mixes another sound in from a time on. What reaches past the end is dropped.</summary>
    public Wave Add(Wave other, float gain = 1f, float at = 0f)
    {
        var start = Count(at);
        for (var i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Mixes in many small sounds, made by chance, that grow sparser and softer between two times.</summary>
    public Wave Scatter(int count, float from, float to, float gain, Func<Dice, Wave> make)
    {
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
        {
            var share = (i + dice.Value) / count;
            Add(make(dice), gain * dice.Range(0.5f, 1f) * (1f - 0.8f * share), float.Lerp(from, to, share * share));
        }
        return this;
    }

    public Wave Shaped(Contour gain) => Map((time, sample) => sample * gain(time));

    /// <summary>The envelope of something hit: a quick rise, then dying away to nothing by the end.</summary>
    public Wave Struck(float attack = 0.002f) =>
        Shaped(time => MathF.Exp(-5f * time / Seconds)).Faded(attack, Seconds / 4f);

    public Wave Faded(float rise, float fall) =>
        Shaped(time => Maths.SmoothStep(time / rise) * Maths.SmoothStep((Seconds - time) / fall));

    /// <summary>Rounds off the peaks, which adds grit.</summary>
    public Wave Driven(float amount) => Map((_, sample) => MathF.Tanh(sample * amount));

    /// <summary>Higher and shorter, for a clip that the game plays at a low pitch.</summary>
    public Wave SpedUp(float factor) =>
        new Wave(Seconds / factor).Map(
            (time, _) =>
            {
                var position = MathF.Min(time * factor * Rate, Samples.Length - 2);
                return float.Lerp(Samples[(int)position], Samples[(int)position + 1], position % 1f);
            }
        );

    public Wave Copy() => new Wave(Seconds).Add(this);

    private Wave Map(Func<float, float, float> change)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = change(i / Rate, Samples[i]);
        return this;
    }
}
