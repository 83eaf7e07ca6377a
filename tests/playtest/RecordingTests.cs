namespace ParcelLane.Tests.Campaigns;

public sealed class RecordingTests
{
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
        Assert.True(recording.Click(At, [pop]) < Heard.Clicks);
        Assert.True(recording.Click(At, []) > Heard.Clicks);
        foreach (var off in (int[])[-2, 2])
        {
            var shifted = new Recording(Fixture, Pop(At + off));
            Assert.True(shifted.Click(At + off, [shifted.Played[0]]) < Heard.Clicks);
        }
    }

    // A pop, and later a step of the kind that a voice cut without a fade would leave.
    private static float[] MakeFixture()
    {
        var samples = new float[2 * Jump];
        Sounds.Pop.Samples.CopyTo(samples, At);
        for (var i = Jump; i < samples.Length; i++)
            samples[i] += 0.05f * MathF.Sin(i * 0.05f) + 0.1f;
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
