/*
 * Checks how StepPacer turns the time of a frame, given as a moment and not as a length, into game
 * steps at 60 a second.
 */
namespace ParcelLane.Tests.Desktop;

public sealed class StepPacerTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(47)]
    [InlineData(144)]
    [InlineData(1000)]
    public void Ten_seconds_are_six_hundred_steps_on_any_display(int hertz)
    {
        var pacer = new StepPacer();
        // At 20 Hz each frame is owed 3 steps; one step may still be outstanding at the end.
        Assert.InRange(
            Enumerable.Range(1, 10 * hertz).Sum(frame => pacer.StepsDue(TimeSpan.FromSeconds((double)frame / hertz))),
            599,
            600
        );
    }

    [Fact]
    public void A_jittering_sixty_hertz_display_gets_one_step_a_frame()
    {
        var (pacer, dice) = (new StepPacer(), new Dice(1));
        for (var frame = 1; frame < 600; frame++)
            Assert.Equal(1, pacer.StepsDue(TimeSpan.FromSeconds(frame / 60.0 + dice.Range(-0.002f, 0.002f))));
    }

    [Fact]
    public void A_long_stall_is_forgiven()
    {
        var pacer = new StepPacer();
        Assert.Equal(StepPacer.MostStepsPerFrame, pacer.StepsDue(TimeSpan.FromMinutes(1)));
        // A minute would be 3,600 steps; asking again at the same moment shows that the rest is
        // dropped.
        Assert.Equal(0, pacer.StepsDue(TimeSpan.FromMinutes(1)));
    }
}
