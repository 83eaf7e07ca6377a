/*
 * Measures the game's sounds as plain sample arrays and listens to the mixer by rendering it into
 * a buffer. Clips are checked for length, peak, offset and loudness, and the two loops for their
 * seam. The mixer's output lags its input by Mixer.Lookahead samples, so the mixer tests render
 * that many extra and cut them off before comparing.
 */
namespace ParcelLane.Tests.Content;

public class SoundsTests
{
    private const float Silence = 0.002f;

    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_clean_and_sits_in_the_mix(string name)
    {
        var clip = Sounds.All.Single(clip => clip.Name == name);
        var samples = clip.Samples;

        Assert.Equal(Wave.Count(clip.Seconds), samples.Length);
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        // The loudest tenth of a second is what has to sit in the mix; silence elsewhere in a clip
        // does not count against it.
        Assert.InRange(samples.Chunk(Wave.Count(0.1f)).Max(Decibels), Synth.Faint - 3f, Synth.Loud + 4f);
        // Other clips must begin and end near zero so that they do not click. These two are loops,
        // which are judged by their seam instead.
        if (clip != Sounds.Brake && clip != Sounds.Ambience)
            Assert.All([samples[0], samples[^1]], end => Assert.InRange(end, -Silence, Silence));
    }

    [Fact]
    public void Loops_have_no_seam()
    {
        foreach (var samples in new[] { Sounds.Brake.Samples, Sounds.Ambience.Samples })
        {
            var span = Wave.Count(0.1f);
            // The clip's last tenth of a second followed by its first, as the loop plays it, with
            // the seam at index span.
            float[] joined = [.. samples[^span..], .. samples[..span]];
            var bends = Enumerable.Range(1, joined.Length - 2).Select(Bend).Order().ToList();
            // The seam may bend no more sharply than the 99th percentile of the sound round it, so
            // a rough loop is allowed a rougher join than a smooth one.
            Assert.InRange(Bend(span), 0f, bends[bends.Count * 99 / 100]);
            Assert.InRange(Decibels(joined[..span]) - Decibels(joined[span..]), -3f, 3f);

            float Bend(int i) => MathF.Abs(joined[i - 1] - 2f * joined[i] + joined[i + 1]);
        }
    }

    [Fact]
    public void A_loop_fades_in_although_its_first_sample_is_not_silent()
    {
        var mixer = new Mixer();
        using var sandbox = new Sandbox(new Host { Files = new MemoryFileSystem(), Mixer = mixer });
        new Node().Spawn().Add(new AudioSource { Clip = Sounds.Brake, Loop = true }).Play();
        var heard = new float[Mixer.Lookahead + Wave.Count(0.01f)];
        mixer.Render(heard);

        var (clip, first) = (Sounds.Brake.Samples, heard[Mixer.Lookahead..]);
        // Confirms the premise: a clip that began in silence would pass the next check without any
        // fade.
        Assert.InRange(MathF.Abs(clip[0]), 1e-3f, 1f);
        Assert.InRange(MathF.Abs(first[0]), 0f, 0.01f * MathF.Abs(clip[0]));
        // After 10 milliseconds the fade must be over, with the output equal to the clip at the
        // same sample.
        Assert.Equal(clip[first.Length - 1], first[^1], 1e-4f);
    }

    [Fact]
    public void The_mixer_turns_down_ahead_of_a_peak_instead_of_flattening_it()
    {
        var mixer = new Mixer();
        using var sandbox = new Sandbox(new Host { Files = new MemoryFileSystem(), Mixer = mixer });
        var source = new Node().Spawn().Add(new AudioSource());
        var loud = new AudioClip("Loud", 0.1f, () => [.. Enumerable.Range(0, 4410).Select(i => MathF.Sin(i * 0.06f))]);
        // Three full-scale sines in step add up to a peak of 3, far above what may leave the
        // mixer.
        for (var i = 0; i < 3; i++)
            source.PlayOnce(loud);
        var heard = new float[Mixer.Lookahead + 4410];
        mixer.Render(heard);

        // Flattened, three clips in step would sit at the ceiling for a stretch of every crest.
        var played = heard[Mixer.Lookahead..];
        Assert.InRange(played.Max(MathF.Abs), 0.8f * Mixer.Ceiling, Mixer.Ceiling);
        var (run, longest) = (0, 0);
        foreach (var sample in played)
            longest = Math.Max(longest, run = MathF.Abs(sample) > Mixer.Ceiling - 1e-3f ? run + 1 : 0);
        Assert.InRange(longest, 0, 3);
    }

    [Fact]
    public void Clips_that_are_entered_midway_speak_where_the_game_enters_them()
    {
        Assert.True(Level(Sounds.Countdown, 0f) > -30f && Level(Sounds.Countdown, 4f) > -30f);
        // The stretch just before the 4 second mark must be quiet, so that entering there does not
        // catch the tail of an earlier sound.
        Assert.True(Level(Sounds.Countdown, 3.9f) < -70f);
        Assert.All(Sounds.Stackings, clip => Assert.True(Level(clip, 0.2f, 0.1f) > Level(clip, 0.15f) + 12f));

        static float Level(AudioClip clip, float from, float seconds = 0.05f) =>
            Decibels(clip.Samples[Wave.Count(from)..Wave.Count(from + seconds)]);
    }

    /// <summary>
    /// Mean power in decibels: a constant 0.1 gives -20, and pure silence gives negative infinity,
    /// which still compares as below any limit.
    /// </summary>
    private static float Decibels(float[] samples) => 10f * MathF.Log10(samples.Average(sample => sample * sample));
}
