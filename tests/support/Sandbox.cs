// The game lives in statics, so a process runs one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace ParcelLane.Tests;

/// <summary>An empty world with fresh statics, for testing a part by itself. A fault fails the test.</summary>
public sealed class Sandbox : IDisposable
{
    public Sandbox(Host? host = null, params Scene[] scenes) =>
        World = new World(
            new App { Scenes = scenes.Length > 0 ? scenes : [() => []], Assemblies = [typeof(LaunchOptions).Assembly] },
            (host ?? new Host { Files = new MemoryFileSystem() }) with
            {
                LogSink = (_, line) => Lines.Add(line),
            }
        );

    public World World { get; }
    public List<string> Lines { get; } = [];
    public bool FaultsExpected { get; init; }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            World.Step();
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / GameClock.StepSeconds));

    public void Dispose()
    {
        World.Dispose();
        if (!FaultsExpected)
            Assert.Empty(World.Log.Faults);
    }
}
