namespace ParcelLane.Engine;

/// <summary>One run of a game. A process has one at a time; starting another is a restart.</summary>
public sealed class World : IDisposable
{
    private readonly MainThreadContext context = new();
    private readonly SynchronizationContext? outerContext;
    private bool focused = true;
    private bool paused;
    private bool heldAtPause;
    private bool disposed;

    /// <summary>Resets the game's statics, runs its start-up hook and wakes its first scene.</summary>
    public World(App app, Host host)
    {
        // The world before hands the thread back to what it had, which this one hands back in turn.
        Current?.Dispose();
        (Current, outerContext) = (this, SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(context);
        foreach (var assembly in app.Assemblies)
            StaticState.Reset(assembly);

        Host = host;
        Log = new GameLog(host.LogSink);
        Time = new GameClock(host.Calendar);
        (Chance, EffectChance) = (new Dice(host.Seed), new Dice(~host.Seed));
        Files = new DataFolder(host.Files);
        Prefs = new Preferences(Files);
        Scenes = new SceneTree(app.Scenes);

        app.AddResources(Resources);
        Log.Guard(app.StartUp, "Start-up");
        Scenes.Load(0);
        Scenes.RunPendingLoad();
    }

    /// <summary>Raised after the components have heard of it.</summary>
    public event Action<bool>? FocusChanged;

    public event Action? Quitting;

    /// <summary>Raised however the run ends, while its services still answer: the place to end a thread.</summary>
    public event Action? Ending;

    public static World Current { get; private set; } = null!;

    public Host Host { get; }
    public GameLog Log { get; }
    public GameClock Time { get; }
    public Dice Chance { get; }
    public Dice EffectChance { get; }
    public DataFolder Files { get; }
    public Preferences Prefs { get; }
    public SceneTree Scenes { get; }
    public InputState Input { get; } = new();
    public ResourceLibrary Resources { get; } = new();
    public RoutineScheduler Routines { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public WorldStage Stage { get; } = new();
    public UiSystem Interface { get; } = new();

    internal TweenRunner Tweens { get; } = new();
    internal Roster<Animator> Animators { get; } = [];
    internal Roster<ArmRig> ArmRigs { get; } = [];

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    public void Step()
    {
        SynchronizationContext.SetSynchronizationContext(context);
        var modal = Interface.Modal;
        SetPaused(modal is not null);
        if (modal is null)
            Time.Advance();
        Input.BeginStep();
        Scenes.Frames.RunFirstFrames();
        Scenes.Settled = true;
        Interface.HandleInput();
        if (modal is not null)
        {
            StepModal(modal);
            return;
        }

        Scenes.Frames.Run(Component.Call.PhysicsStep);
        Physics.Step();
        Scenes.Frames.Run(Component.Call.Frame);
        Routines.Run();
        context.RunPosted();

        Tweens.Run();
        foreach (var animator in Animators.Snapshot())
            animator.Advance();
        foreach (var rig in ArmRigs.Snapshot())
            rig.Solve();
        Scenes.Frames.Run(Component.Call.LateFrame);
        Stage.EndStep();

        Scenes.RunDestroys();
        Scenes.RunPendingLoad();
        Prefs.Save();
    }

    public void SetFocus(bool hasFocus)
    {
        if (focused == hasFocus)
            return;
        focused = hasFocus;
        if (!hasFocus)
            Input.Release();
        Scenes.Broadcast(hasFocus ? Component.Call.GainFocus : Component.Call.LoseFocus);
        Log.Guard(() => FocusChanged?.Invoke(hasFocus), "A focus handler");
        Prefs.Save();
    }

    /// <summary>An orderly end: focus is lost first, as on a phone. Disposing alone is like being killed.</summary>
    public void Quit()
    {
        SetFocus(false);
        Scenes.Broadcast(Component.Call.Quit);
        Log.Guard(Quitting, "A quit handler");
        Prefs.Save();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Ending?.Invoke();
        Physics.Dispose();
        Host.Mixer?.StopAll();
        if (SynchronizationContext.Current == context)
            SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void StepModal(Node modal)
    {
        Scenes.Frames.Run(Component.Call.Frame, only: modal);
        Tweens.Run(only: modal);
        foreach (var animator in Animators.Snapshot())
            if (animator.Node.IsUnder(modal))
                animator.Advance();
        Scenes.Frames.Run(Component.Call.LateFrame, only: modal);
        Scenes.RunDestroys();
    }

    /// <summary>No touch carries over between the game and a modal node, and the game misses no release.</summary>
    private void SetPaused(bool pause)
    {
        if (paused == pause)
            return;
        paused = pause;
        Host.Mixer?.Paused = pause;
        if (pause)
            heldAtPause = Input.Held;
        Input.CancelTouch(release: heldAtPause);
    }
}
