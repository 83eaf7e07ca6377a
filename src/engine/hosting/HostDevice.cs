namespace ParcelLane.Engine;

public enum Haptic
{
    Selection,
    Success,
    Light,
    Medium,
    Heavy,
}

/// <summary>The machine around the game. This one does nothing; a host overrides what it has.</summary>
public class HostDevice
{
    /// <summary>A development build, which offers the cheats and test keys.</summary>
    public bool DebugBuild { get; init; }

    /// <summary>The user's language, by its English name.</summary>
    public string Language { get; init; } = "Chinese";

    // A host may learn of the network on a thread of its own; the game reads this every step.
    private volatile bool reachable = true;

    /// <summary>Whether the network can be reached; the game waits behind a notice while it cannot.</summary>
    public bool Reachable
    {
        get => reachable;
        set => reachable = value;
    }

    /// <summary>Pictures shown so far; a slow display shows fewer than there are steps.</summary>
    public long FramesShown { get; set; }

    /// <summary>Carries the game's web requests.</summary>
    public HttpClient Web => field ??= new HttpClient();

    public virtual void Vibrate(Haptic impulse) { }

    /// <summary>Shows an address in the system's browser.</summary>
    public virtual void Open(Uri address) { }
}
