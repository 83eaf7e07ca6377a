using static ParcelLane.Content.Wave;

namespace ParcelLane.Content;

/// <summary>The small voices that sounds are put together from.</summary>
public static class Instruments
{
    /// <summary>Struck metal, whose overtones are out of tune and die before the note does.</summary>
    public static Wave Bell(float hz, float seconds) =>
        Ringing(hz, seconds, (1f, 1f), (1.004f, 0.5f), (2.01f, 0.35f), (2.76f, 0.4f), (4.07f, 0.15f), (5.4f, 0.12f));

    /// <summary>A coin, a shard or a loose part landing.</summary>
    public static Wave Clink(float hz, float seconds) =>
        Ringing(hz, seconds, (1f, 1f), (1.47f, 0.7f), (2.09f, 0.5f), (2.56f, 0.3f)).Add(Tap(hz, 0.01f), 1.2f);

    /// <summary>A warm wooden bar.</summary>
    public static Wave Mallet(float hz, float seconds) =>
        Ringing(hz, seconds, (1f, 1f), (2f, 0.25f), (4f, 0.3f), (9.2f, 0.06f));

    /// <summary>Two horns a hair apart, which brighten as they speak.</summary>
    public static Wave Brass(float hz, float seconds) =>
        Reed(hz, seconds)
            .Add(Reed(hz * 1.005f, seconds), 0.6f)
            .LowPass(Through((0f, hz), (0.04f, hz * 6f), (0.4f, hz * 3f)))
            .Faded(0.015f, seconds / 2f);

    public static Wave Reed(float hz, float seconds) =>
        Tone(seconds, hz, 0.6f, 0.5f, 0.35f, 0.25f, 0.2f, 0.14f, 0.1f, 0.07f);

    /// <summary>Something heavy landing: a note that drops as it dies.</summary>
    public static Wave Thump(float hz, float seconds) =>
        Tone(seconds, Glide(hz * 2.2f, hz, seconds / 3f), 0.3f, 0.1f).Struck();

    /// <summary>A dry knock, coloured around a frequency.</summary>
    public static Wave Tap(float hz, float seconds) => Noise(seconds, (int)hz).BandPass(hz, 1.6f).Struck(0.0005f);

    /// <summary>Air rushing past.</summary>
    public static Wave Whoosh(float fromHz, float toHz, float seconds) =>
        Noise(seconds).BandPass(Through((0f, fromHz), (seconds, toHz)), 2f).Faded(seconds * 0.6f, seconds * 0.4f);

    /// <summary>Notes one after another, in semitones above middle C.</summary>
    public static Wave Run(Func<float, float, Wave> voice, float gap, float ring, params int[] notes)
    {
        var run = new Wave(gap * notes.Length + ring);
        for (var i = 0; i < notes.Length; i++)
            run.Add(voice(Note(notes[i]), ring), at: gap * i);
        return run;
    }

    /// <summary>A burst for each firing, of uneven strength, through the hollows of an exhaust pipe.</summary>
    public static Wave Motor(float seconds, Contour firingsPerSecond)
    {
        float[] cylinders = [1f, 0.62f, 0.9f, 0.55f];
        var (flutter, dice) = (Wander(28f, seed: 4), new Dice(2));
        return Cycles(
                seconds,
                time => firingsPerSecond(time) * (1f + 0.015f * flutter(time)),
                (firing, phase) =>
                    cylinders[firing % cylinders.Length]
                    * Maths.SmoothStep(phase * 20f)
                    * MathF.Exp(-7f * phase)
                    * dice.Range(0.55f, 1.45f)
            )
            .HighPass(55f)
            .Resonant(190f, 3f, 1.5f)
            .Resonant(470f, 4f, 2f)
            .Resonant(1150f, 3f, 1.6f)
            .Driven(1.5f)
            .LowPass(time => 700f + 17f * firingsPerSecond(time));
    }

    private static Wave Ringing(float hz, float seconds, params (float Ratio, float Gain)[] partials)
    {
        const float HighestHz = 15000f;
        var wave = new Wave(seconds);
        foreach (var (ratio, gain) in partials.Where(partial => hz * partial.Ratio < HighestHz))
            wave.Add(Tone(seconds / MathF.Pow(ratio, 0.7f), hz * ratio).Struck(0.001f), gain);
        return wave;
    }
}
