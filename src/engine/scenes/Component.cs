using System.Runtime.CompilerServices;

namespace ParcelLane.Engine;

/// <summary>Behaviour on a node. An exception ends only the callback that threw it, and is recorded as a fault.</summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;
    private bool awake;
    private bool finishing;

    internal enum Call
    {
        Wake,
        Enable,
        FirstFrame,
        PhysicsStep,
        Frame,
        LateFrame,
        Disable,
        Destroy,
        TriggerEnter,
        TriggerExit,
        GainFocus,
        LoseFocus,
        Quit,
    }

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no frames. Its routines go on, and so do its triggers.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Synchronise();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool Running { get; private set; }

    /// <summary>Rises as components enter the scene; frames are given in this order.</summary>
    internal long Order { get; set; }
    internal bool Started { get; set; }
    internal bool Awake => awake;

    /// <summary>Runs a routine to its first wait. It ends when this node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(steps, this);

    /// <summary>Removes this component, but not its node, at the end of the step.</summary>
    public void DestroyComponent() => Scenes.DestroyLater(this);

    /// <summary>Once, inside the call that first makes the node active in the scene, even while disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first step in which the component runs.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node node) =>
        Node = Node is null
            ? node
            : throw new InvalidOperationException($"This {GetType().Name} is already on {Node.Path}.");

    internal void Synchronise()
    {
        if (!awake && Node.ActiveInScene && !finishing)
        {
            awake = true;
            Invoke(Call.Wake);
        }
        var shouldRun = enabled && Node.ActiveInScene && !finishing;
        if (shouldRun == Running)
            return;
        Running = shouldRun;
        if (shouldRun && !Started)
            Scenes.Frames.Await(this);
        Invoke(shouldRun ? Call.Enable : Call.Disable);
    }

    internal void Finish()
    {
        if (finishing)
            return;
        finishing = true;
        Synchronise();
        if (awake)
            Invoke(Call.Destroy);
        Destroyed = true;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    internal void Invoke(Call call, Collider? other = null)
    {
        try
        {
            switch (call)
            {
                case Call.Wake:
                    OnWake();
                    break;
                case Call.Enable:
                    OnEnable();
                    break;
                case Call.FirstFrame:
                    OnFirstFrame();
                    break;
                case Call.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Call.Frame:
                    OnFrame();
                    break;
                case Call.LateFrame:
                    OnLateFrame();
                    break;
                case Call.Disable:
                    OnDisable();
                    break;
                case Call.Destroy:
                    OnDestroy();
                    break;
                case Call.TriggerEnter:
                    OnTriggerEnter(other!);
                    break;
                case Call.TriggerExit:
                    OnTriggerExit(other!);
                    break;
                case Call.GainFocus or Call.LoseFocus:
                    OnFocus(call == Call.GainFocus);
                    break;
                case Call.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"{GetType().Name}.{call} on {Node.Path}");
        }
    }
}
