using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace ParcelLane.Playtest;

/// <summary>One clip as the mixer's journal saw it: where it started, came round and ended, in the mixer's samples.</summary>
public sealed record Played(
    int Voice,
    AudioClip Clip,
    long Start,
    long Step,
    float From,
    bool Loop,
    float Volume,
    float Pitch
)
{
    private float[]? expected;

    public List<long> Wraps { get; } = [];
    public long? End { get; set; }

    /// <summary>The clip as this voice reads it out, at full volume, over its first two seconds.</summary>
    public float[] Expected => expected ??= ReadOut();

    private float[] ReadOut()
    {
        var length = (int)Math.Min((End ?? long.MaxValue) - Start, 2 * Recording.Rate);
        var (samples, fade) = (Clip.Samples, 1f / (0.005f * Recording.Rate));
        var readOut = new float[Math.Max(length, 0)];
        var gain = From == 0f && !Loop ? 1f : 0f;
        var position = (double)From * Recording.Rate;
        for (var i = 0; i < readOut.Length; i++, position += Pitch)
        {
            if (position >= samples.Length)
            {
                if (!Loop)
                    break;
                position %= samples.Length;
            }
            var index = (int)position;
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : Loop ? samples[0]
                : 0f;
            gain = MathF.Min(1f, gain + fade);
            readOut[i] = gain * float.Lerp(samples[index], next, (float)(position - index));
        }
        return readOut;
    }
}

/// <summary>What the sound device put out, read beside the mixer's journal of what it played.</summary>
public sealed partial class Recording
{
    public const int Rate = AudioClip.SampleRate;
    private const int Window = Rate / 10;

    /// <param name="samples">One channel, from the mixer's first sample on.</param>
    public Recording(float[] samples, IEnumerable<SoundNote> notes)
    {
        Samples = samples;
        var voices = new Dictionary<int, Played>();
        foreach (var note in notes)
        {
            if (note.What == SoundNote.Kind.Holds)
                holds.Add(note.Sample);
            else if (note.What == SoundNote.Kind.Resumes)
                continue;
            else if (note.What == SoundNote.Kind.Starts)
                voices[note.Voice] = new Played(
                    note.Voice,
                    Sounds.All.Single(clip => clip.Name == note.Clip),
                    note.Sample,
                    note.Step,
                    note.Seconds,
                    note.Loop,
                    note.Volume,
                    note.Pitch
                );
            else if (note.What == SoundNote.Kind.Wraps)
                voices[note.Voice].Wraps.Add(note.Sample);
            else
                voices[note.Voice].End = note.Sample;
        }
        // What still sounds when the recording stops ends there.
        foreach (var played in voices.Values)
            played.End ??= Math.Max(played.Start, samples.Length);
        Played = [.. voices.Values.OrderBy(played => played.Start)];
    }

    public float[] Samples { get; }
    public IReadOnlyList<Played> Played { get; }

    /// <summary>Where the mixer began to fade everything out for a video; what sounds then goes on after it.</summary>
    public IReadOnlyList<long> Holds => holds;

    private readonly List<long> holds = [];

    /// <summary>Reads what the device wrote in both channels, where the mixer's output may follow some silence.</summary>
    public static Recording FromDevice(string file, IEnumerable<string> log)
    {
        var stereo = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file));
        var left = new float[stereo.Length / 2];
        for (var i = 0; i < left.Length; i++)
        {
            if (stereo[2 * i] != stereo[2 * i + 1])
                throw new PlaytestException($"The channels differ at sample {i}.");
            left[i] = stereo[2 * i];
        }
        var recording = new Recording(left, log.Select(ParseNote).OfType<SoundNote>());
        var lead = recording.FindLead();
        return lead == 0 ? recording : new Recording(left[(int)lead..], log.Select(ParseNote).OfType<SoundNote>());
    }

    public static SoundNote? ParseNote(string line)
    {
        var match = Note().Match(line);
        if (!match.Success)
            return null;
        return new SoundNote(
            match.Groups[1].Value,
            Enum.Parse<SoundNote.Kind>(match.Groups[2].Value, ignoreCase: true),
            Number(3),
            (int)Number(4),
            Number(5),
            Real(6),
            match.Groups[7].Success,
            Real(8),
            Real(9)
        );

        long Number(int group) => long.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
        float Real(int group) => float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// How closely the recording follows the clip, from -1 to 1, in the tenth of a second of its first two where it
    /// does so best. A clip that is heard at its time scores well above zero even under others; one that is not, or is
    /// heard at another time, scores about zero.
    /// </summary>
    public float Match(Played played, long shift = 0)
    {
        var expected = played.Expected;
        var loudest = Energy(expected.AsSpan(Loudest(expected)));
        var best = 0f;
        for (var from = 0; from + Window <= expected.Length; from += Window / 2)
            if (Energy(expected.AsSpan(from)) > loudest / 100)
                best = MathF.Max(best, MatchAt(played.Start + from + shift, expected.AsSpan(from)));
        return best;
    }

    /// <summary>By how many decibels the whole recording is louder than the clip, where the clip is loudest.</summary>
    public float Cover(Played played)
    {
        var from = Loudest(played.Expected);
        var start = played.Start + from;
        if (played.Expected.Length < Window || start + Window > Samples.Length)
            return 0f;
        var (heard, own) = (Energy(Samples.AsSpan((int)start)), Energy(played.Expected.AsSpan(from)));
        return 10f * MathF.Log10((float)(heard / Math.Max(own * played.Volume * played.Volume, 1e-12)));
    }

    /// <summary>The greatest magnitude, in decibels of full scale, over a stretch.</summary>
    public float Peak(long from, long to)
    {
        var (start, end) = (Math.Max(0, from), Math.Min(Samples.Length, to));
        var peak = 0f;
        for (var i = start; i < end; i++)
            peak = MathF.Max(peak, MathF.Abs(Samples[i]));
        return Decibels(peak);
    }

    private const int Slack = 3;

    /// <summary>
    /// The sharpest bend of the signal within 5 ms of a moment, over the sharpest in the rest of the 50 ms around it.
    /// What clips that begin there do by themselves is taken out first, so that a struck sound's own attack is not
    /// counted. Sound stays under about 2; a click, which is a jump between two samples, stands far out.
    /// </summary>
    public float Click(long at, IReadOnlyCollection<Played> fresh)
    {
        var (near, around) = (Rate / 200, Rate / 20);
        if (at - around < 1 || at + around + 1 >= Samples.Length)
            return 0f;
        var (sharpest, elsewhere) = (0f, 0f);
        for (var i = at - around; i < at + around; i++)
        {
            var bend = MathF.Abs(Bend(Samples, i));
            if (Math.Abs(i - at) > near)
                elsewhere = MathF.Max(elsewhere, bend);
            else
                sharpest = MathF.Max(sharpest, bend - fresh.Sum(played => Own(played, i)));
        }
        // A floor keeps the faintest hiss of a fade from counting as loud.
        return MathF.Max(sharpest, 0f) / MathF.Max(elsewhere, 3e-3f);
    }

    public static float Decibels(float magnitude) => 20f * MathF.Log10(MathF.Max(magnitude, 1e-9f));

    private static float Bend(float[] samples, long i) => samples[i - 1] - 2f * samples[i] + samples[i + 1];

    // How sharply the clip bends about there by itself, at its volume. The device may place a clip a sample or two
    // from where the log says, and a struck attack bends most within those few samples.
    private static float Own(Played played, long at)
    {
        var (readOut, own) = (played.Expected, 0f);
        for (var i = at - played.Start - Slack; i <= at - played.Start + Slack; i++)
            if (i >= 1 && i + 1 < readOut.Length)
                own = MathF.Max(own, MathF.Abs(Bend(readOut, i)));
        return own * played.Volume;
    }

    // The first clips played show where the mixer's samples begin.
    private long FindLead()
    {
        var first = Played.Take(3).MaxBy(played => played.Volume);
        if (first is null)
            return 0;
        var from = Loudest(first.Expected);
        var best = (Lead: 0L, Match: float.MinValue);
        for (var lead = 0L; lead < 2 * Rate; lead++)
        {
            var match = MatchAt(lead + first.Start + from, first.Expected.AsSpan(from));
            if (match > best.Match)
                best = (lead, match);
        }
        return best.Lead;
    }

    private float MatchAt(long start, ReadOnlySpan<float> expected)
    {
        if (expected.Length < Window || start < 0 || start + Window > Samples.Length)
            return 0f;
        var heard = Samples.AsSpan((int)start, Window);
        double both = 0,
            heardEnergy = 0,
            expectedEnergy = 0;
        for (var i = 0; i < Window; i++)
        {
            both += heard[i] * expected[i];
            heardEnergy += heard[i] * heard[i];
            expectedEnergy += expected[i] * expected[i];
        }
        return heardEnergy * expectedEnergy == 0 ? 0f : (float)(both / Math.Sqrt(heardEnergy * expectedEnergy));
    }

    private static double Energy(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (var sample in samples[..Math.Min(Window, samples.Length)])
            energy += sample * sample;
        return energy;
    }

    private static int Loudest(float[] samples)
    {
        var (energy, best, at) = (0.0, -1.0, 0);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0f : samples[i - Window] * samples[i - Window]);
            if (i >= Window - 1 && energy > best + 1e-9)
                (best, at) = (energy, i - Window + 1);
        }
        return at;
    }

    [GeneratedRegex(
        @"^Sound (\S+) (starts|wraps|ends|holds|resumes) at sample (\d+), voice (\d+), step (\d+), from ([\d.E+-]+) s( in a loop)?, volume ([\d.E+-]+), pitch ([\d.E+-]+)$"
    )]
    private static partial Regex Note();
}
