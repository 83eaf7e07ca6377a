/*
 * Checks the sound analysis against samples whose contents are known. A Recording pairs raw
 * samples with a journal of notes saying when clips started and ended; Match looks for a clip at
 * its journaled place, and Click measures how abrupt the sound is at a sample. The tests shift the
 * journal or add a step to the samples and compare the results with the thresholds in Heard.
 */
namespace ParcelLane.Tests.Campaigns;

public sealed class RecordingTests
{
    /// <summary>
    /// Both are sample positions, not times: the pop begins at At and the artificial step at Jump.
    /// </summary>
    private const int At = 10_000,
        Jump = 30_000;

    private static readonly float[] Fixture = MakeFixture();

    [Theory]
    [InlineData(At, true)]
    [InlineData(At + 2_000, false)]
    [InlineData(Jump, false)]
    public void A_clip_is_found_where_it_was_played_and_nowhere_else(long journaled, bool found)
    {
        var recording = new Recording(Fixture, Pop(journaled));
        Assert.Equal(found, recording.Match(recording.Played[0]) > Heard.Close);
    }

    [Fact]
    public void A_jump_counts_as_a_click_and_a_clip_that_begins_sharply_does_not()
    {
        var recording = new Recording(Fixture, Pop(At));
        var pop = recording.Played[0];

        Assert.True(recording.Click(Jump, []) > 10f * Heard.Clicks);
        // Naming the pop as a clip that starts here excuses its sharp beginning. The next line
        // measures the same place without it and must find a click.
        Assert.True(recording.Click(At, [pop]) < Heard.Clicks);
        Assert.True(recording.Click(At, []) > Heard.Clicks);
        foreach (var off in (int[])[-2, 2])
        {
            // The samples stay put while the journal moves, so a start noted two samples early or
            // late must still be excused.
            var shifted = new Recording(Fixture, Pop(At + off));
            Assert.True(shifted.Click(At + off, [shifted.Played[0]]) < Heard.Clicks);
        }
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.4f, true)]
    public void Where_a_clip_ends_as_one_begun_earlier_strikes_there_is_no_click_unless_the_sound_jumps(
        float jump,
        bool click
    )
    {
        // A stacking sound strikes again a quarter of a second in, more sharply than it sounds for 50 ms either side.
        var stacking = Sounds.Stackings[4];
        var clip = stacking.Samples;
        // The strike is where the waveform bends most sharply. Range takes a count, so the last
        // index is Length - 2 and clip[i + 1] stays inside the array.
        var strike = Enumerable
            .Range(Recording.Rate / 5, clip.Length - Recording.Rate / 5 - 1)
            .MaxBy(i => MathF.Abs(clip[i - 1] - 2f * clip[i] + clip[i + 1]));

        // The pop is stopped once it has died away, 4 ms after the stacking sound strikes.
        var popEnd = At + Sounds.Pop.Samples.Length + Recording.Rate / 10;
        var (start, samples) = (popEnd - strike - Recording.Rate / 250, new float[At + 2 * Recording.Rate]);
        Sounds.Pop.Samples.CopyTo(samples, At);
        clip.CopyTo(samples, start);
        // Raising everything from the pop's end onwards makes a single step at exactly that
        // sample; with a jump of 0 nothing changes.
        for (var i = popEnd; i < samples.Length; i++)
            samples[i] += jump;

        var recording = new Recording(
            samples,
            [
                new("pop", SoundNote.Kind.Starts, At, 1, 0, 0f, false, 1f, 1f),
                new("pop", SoundNote.Kind.Ends, popEnd, 1, 0, 0f, false, 1f, 1f),
                new(stacking.Name, SoundNote.Kind.Starts, start, 2, 0, 0f, false, 1f, 1f),
                new(stacking.Name, SoundNote.Kind.Ends, start + clip.Length, 2, 0, 0f, false, 1f, 1f),
            ]
        );
        var pop = Listening.Judge(recording).Single(heard => heard.Played.Clip == Sounds.Pop);
        Assert.Equal(click, pop.EndClick > Heard.Clicks);
    }

    // A pop, and later a step of the kind that a voice cut without a fade would leave.
    private static float[] MakeFixture()
    {
        var samples = new float[2 * Jump];
        Sounds.Pop.Samples.CopyTo(samples, At);
        for (var i = Jump; i < samples.Length; i++)
            samples[i] += 0.05f * MathF.Sin(i * 0.05f) + 0.1f;
        // The tone already runs before the step with the same phase, so only the added 0.1 breaks
        // the curve at Jump.
        for (var i = Jump - 5_000; i < Jump; i++)
            samples[i] += 0.05f * MathF.Sin(i * 0.05f);
        return samples;
    }

    private static SoundNote[] Pop(long start) =>
        [
            new("pop", SoundNote.Kind.Starts, start, 1, 0, 0f, false, 1f, 1f),
            new("pop", SoundNote.Kind.Ends, start + Sounds.Pop.Samples.Length, 1, 0, 0f, false, 1f, 1f),
        ];
}
