/*
 * Turns each lifecycle or trigger hook into a "name.call" entry in the list that the test passes
 * in, so probes sharing one list show the order of calls across components.
 */
namespace ParcelLane.Tests.Engine;

/// <summary>Writes down the calls that it gets, and runs a test's own code in them.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action<string>? Then { get; init; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnTriggerEnter(Collider other) => Note("enter");

    protected override void OnTriggerExit(Collider other) => Note("exit");

    /// <summary>
    /// The call is listed before Then runs, so code in Then already finds it there.
    /// </summary>
    private void Note(string call)
    {
        calls.Add($"{name}.{call}");
        Then?.Invoke(call);
    }
}
