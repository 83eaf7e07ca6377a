/*
 * Drives routines, awaited delays, tween sequences and animators by stepping a Sandbox, with ticks
 * as the shared counter. xUnit builds a new instance for each case, so ticks starts at 0 in a
 * world of its own, which Dispose tears down. The expected numbers rest on 60 steps a second,
 * which makes half a second 30 steps.
 */
namespace ParcelLane.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly Component owner = new Node().Spawn().Add(new Mask());
    private int ticks;

    public void Dispose() => box.Dispose();

    /// <summary>
    /// The first tick comes at the start, the second when the wait ends. At scale 2, 0.5 scaled
    /// seconds last 15 steps, but 0.5 real seconds still last 30.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 30)]
    [InlineData(2f, false, 15)]
    [InlineData(2f, true, 30)]
    public void HalfASecondTakesExactlyItsSteps(float scale, bool real, int steps)
    {
        Time.Scale = scale;
        owner.StartRoutine(Tick(real ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));
        box.Step(steps - 1);
        Assert.Equal(1, ticks);
        box.Step();
        Assert.Equal(2, ticks);
    }

    /// <summary>
    /// The start ticks once and two steps with the owner disabled add two. Switching the node off
    /// ends the routine, so the last steps add nothing to 3.
    /// </summary>
    [Fact]
    public void ARoutineOutlivesItsComponentBeingDisabledButNotItsNodeBlinking()
    {
        owner.StartRoutine(Tick(Wait.Frame));
        owner.Enabled = false;
        box.Step(2);
        owner.Node.Active = false;
        owner.Node.Active = true;
        box.Step(2);

        Assert.Equal(3, ticks);
    }

    /// <summary>
    /// One tick at the first start, none while stopped, one at the restart and three across the
    /// scene load make 5.
    /// </summary>
    [Fact]
    public void StoppedStepsCanBeResumedByAnOwnerThatOutlivesScenes()
    {
        var steps = Tick(Wait.Frame);
        owner.StartRoutine(steps).Stop();
        box.Step(5);
        Routines.StartLasting(steps);
        Scenes.Load(0);
        box.Step(3);

        Assert.Equal(5, ticks);
    }

    [Fact]
    public void AnAwaitedDelayResumesOnTheMainThreadInItsStep()
    {
        (long Step, int Thread)? resumed = null;
        _ = Later();
        box.Run(1f);
        Assert.Equal((30L, Environment.CurrentManagedThreadId), resumed);

        async Task Later()
        {
            await Time.Delay(0.5f);
            resumed = (Time.Step, Environment.CurrentManagedThreadId);
        }
    }

    [Fact]
    public void ASequenceReadsEachStartValueWhenItGetsThereAndDiesWithItsTarget()
    {
        var node = owner.Node;
        new Sequence(node)
            .Append(node.TweenLocalX(10f, 1f))
            .Append(node.TweenLocalX(20f, 1f).Eased(Easing.Linear))
            .OnComplete(() => ticks += 10);
        new Sequence().OnComplete(() => ticks++);
        box.Run(1.5f);
        // The second tween runs from 10 to 20 and is halfway at 1.5 s. Had it read its start on
        // creation, it would not be at 15.
        Assert.Equal(15f, node.LocalPosition.X, 0.01f);

        // Ends the first sequence before its OnComplete can add 10; the empty one has completed,
        // which leaves 1.
        node.Destroy();
        box.Run(1f);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void ATriggerStaysLatchedUntilItCanBeFollowedAndAClipRaisesItsEventOnce()
    {
        var set = new AnimationSet(
            new Clip("Show", 0.5f) { Then = "Idle" },
            new Clip("Idle", 1f) { Loops = true },
            new Clip("Opened", 0.5f).On(0.5f, _ => ticks++)
        ).Trigger("Open", "Opened", "Idle");
        var animator = owner.Node.Add(new Animator(set));
        // Set during Show, the trigger has to wait until Idle can follow it.
        animator.SetTrigger("Open");
        box.Run(0.4f);
        Assert.Equal("Show", animator.State);

        box.Run(3f);
        Assert.Equal(("Opened", 1), (animator.State, ticks));
    }

    [Fact]
    public void AnInactiveAnimatorKeepsItsPlaceAndTheTriggersSetMeanwhile()
    {
        var set = new AnimationSet(
            new Clip("Show", 0.5f) { Then = "Idle" },
            new Clip("Idle", 1f) { Loops = true },
            new Clip("Opened", 0.5f)
        ).Trigger("Open", "Opened", "Idle");
        var animator = owner.Node.Add(new Animator(set));
        box.Run(0.3f);
        owner.Node.Active = false;
        animator.SetTrigger("Open");
        box.Run(2f);
        Assert.Equal("Show", animator.State);

        // 0.3 s before the pause and 0.3 s after it pass the 0.5 s of Show; starting Show again
        // would not.
        owner.Node.Active = true;
        box.Run(0.3f);
        Assert.Equal("Opened", animator.State);
    }

    private IEnumerator<Wait> Tick(Wait wait)
    {
        while (true)
        {
            ticks++;
            yield return wait;
        }
    }
}
