/*
 * Tests the order in which a world calls its components, and what becomes of destroyed nodes,
 * faults and scene loads. Probes write their name and the callback, such as a.wake, into the
 * shared list calls, so that one list shows the order across nodes. A test typically sets up a
 * sandbox, brings about a change, steps it and compares.
 */
namespace ParcelLane.Tests.Engine;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AStepRunsItsPhasesInOrder()
    {
        using var box = new Sandbox();
        // Both spheres are at the origin, so the trigger is entered in the very first step.
        new Node().With(Collider.Sphere(1f).Roaming()).Spawn();
        var probe = new Node().With(Collider.Sphere(1f).AsTrigger()).Spawn().Add(Probe("a"));
        probe.StartRoutine(Steps());
        Tween.Delay(null, 0f, () => calls.Add("tween"));
        // Asked for before the step, yet the probe still goes through its phases and is destroyed
        // at the end. Clearing the list drops the calls made by spawning.
        probe.Node.Destroy();
        calls.Clear();
        box.Step();

        Assert.Equal("a.first a.enter a.frame routine tween a.late a.disable a.destroy", Heard);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            calls.Add("routine");
        }
    }

    [Fact]
    public void ASceneWakesWholeBeforeItsFirstFramesAndWhatItSpawnsComesLast()
    {
        // Spawning inside the wake call wakes the new node at once, hence spawned.wake before
        // b.wake; its first frame queues behind the scene's own.
        var spawner = Probe("a", call => _ = call == "wake" ? new Node().With(Probe("spawned")).Spawn() : null);
        using var box = new Sandbox(
            null,
            () => [new Node().With(spawner), new Node().With(Probe("off")).Hidden(), new Node().With(Probe("b"))]
        );
        box.Step();

        // The hidden node is in the scene but gets neither call.
        Assert.Equal(
            ["a.wake", "spawned.wake", "b.wake", "a.first", "b.first", "spawned.first"],
            calls.Where(call => call.EndsWith("wake") || call.EndsWith("first"))
        );
    }

    [Fact]
    public void ADestroyedTreeLastsToTheEndOfTheStepAndThenReadsAsAbsent()
    {
        using var box = new Sandbox();
        var parent = new Node().Spawn();
        var child = parent.Child("Child").Add(Probe("child"));
        parent.Destroy();
        Assert.True(child.Exists());

        box.Step();
        Assert.False(parent.Exists() || child.Exists() || child.Node.Exists());
        // Inactive ones are searched too, so the probe is gone and not merely switched off.
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void FaultsPastTheHundredthAreNotKeptAndTheLogSaysSoOnce()
    {
        using var box = new Sandbox { FaultsExpected = true };
        for (var fault = 0; fault < 103; fault++)
            Log.Fault(new InvalidOperationException($"fault {fault}"), "here");

        // Counted from 0, fault 100 is the 101st: it is logged with the closing note but not kept,
        // and faults 101 and 102 leave no line.
        Assert.Equal(100, Log.Faults.Count);
        Assert.Equal(101, box.Lines.Count);
        Assert.Equal("here: fault 100 (and no fault after it is recorded)", box.Lines[^1]);
    }

    // Any thread may record a fault, so what a reader holds must not change under it.
    [Fact]
    public void TheFaultsHandedOutStayAsTheyWereWhenAnotherIsRecorded()
    {
        using var box = new Sandbox { FaultsExpected = true };
        Log.Fault(new InvalidOperationException("first"), "here");
        var held = Log.Faults;
        // Taken on this thread, so that the writer records into the same log.
        var log = Log;
        var writer = new Thread(() => log.Fault(new InvalidOperationException("second"), "there"));
        writer.Start();
        writer.Join();

        // After the join the second fault is in, so a live list would show two here.
        Assert.Single(held);
        Assert.Equal(2, Log.Faults.Count);
    }

    [Fact]
    public void ARestartHandsTheThreadBackToWhatItHadBeforeTheFirstWorld()
    {
        var before = SynchronizationContext.Current;
        // The inner sandbox starts while the outer one's context is in place, so disposal, inner
        // first, must unwind to the thread's own.
        using (new Sandbox())
        using (new Sandbox())
            Assert.NotSame(before, SynchronizationContext.Current);

        Assert.Same(before, SynchronizationContext.Current);
    }

    [Fact]
    public void AFaultEndsOnlyItsCallbackAndIsRecordedWithTheLogOff()
    {
        using var box = new Sandbox { FaultsExpected = true };
        Log.Enabled = false;
        // The throw in a's frame call must not keep b, which comes after it on the same node, from
        // its own.
        new Node()
            .With(Probe("a", call => _ = call == "frame" ? throw new InvalidOperationException() : 0), Probe("b"))
            .Spawn();
        box.Step();

        Assert.Contains("b.frame", calls);
        Assert.Single(Log.Faults);
    }

    [Fact]
    public void AHeldLoadWaitsAPlainLoadOvertakesItAndKeptNodesStay()
    {
        // The three functions are scenes 0 to 2, the first of them empty.
        using var box = new Sandbox(null, () => [], () => [new Node("One")], () => [new Node("Two")]);
        new Node("Kept").Spawn().KeepAcrossScenes();
        var load = Scenes.LoadAsync(1);
        load.AllowActivation = false;
        box.Step(30);
        // Held back, the load stops at 0.9 and scene 0 stays, even after 30 steps.
        Assert.Equal((0, 0.9f), (Scenes.Index, load.Progress));

        Scenes.Load(2);
        box.Step();
        // Releasing the overtaken load must not bring in scene 1, so One is not among the roots.
        load.AllowActivation = true;
        box.Step(30);
        Assert.Equal(["Kept", "Two"], Scenes.Roots.Select(root => root.Name));
    }

    private string Heard => string.Join(' ', calls);

    private Probe Probe(string name, Action<string>? then = null) => new(name, calls) { Then = then };
}
