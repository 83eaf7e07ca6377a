/*
 * Starts the ad bridge and tells waiting code when that is done. The first instance to wake is
 * kept across scenes, and one that wakes while it exists destroys its own node. Regained focus is
 * passed on to Pellaxo as an app resume.
 */
namespace ParcelLane.Game;

/// <summary>Initialises the publisher kit as it wakes. It belongs at the root of the boot scene.</summary>
public sealed class PellaxoBehaviour : Component
{
    private static PellaxoBehaviour? instance;
    private static bool _initFinished;
    /// <summary>
    /// Keeps focus gained before the first frame from counting as a resume.
    /// </summary>
    private bool started;

    private static event Action? OnInitFinishedEvent;

    internal static void Subscribe(Action onInitFinished)
    {
        if (_initFinished)
            onInitFinished();
        else
            OnInitFinishedEvent += onInitFinished;
    }

    internal static void Unsubscribe(Action onInitFinished) => OnInitFinishedEvent -= onInitFinished;

    protected override void OnWake()
    {
        if (Node.Parent is not null)
            throw new InvalidOperationException($"{Node.Path} must be at the root of its scene.");
        var settings = OrvaneSettings.Load();
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.KeepAcrossScenes();
        AdsManager.Initialize(settings, consent: true);
        // Set before the event is raised, so a handler that subscribes another has it run at once,
        // not added to the list that is cleared below.
        _initFinished = true;
        OnInitFinishedEvent?.Invoke();
        OnInitFinishedEvent = null;
    }

    protected override void OnFirstFrame() => started = true;

    protected override void OnFocus(bool focused)
    {
        if (focused && started)
            Pellaxo.InvokeAppResumed();
    }
}
