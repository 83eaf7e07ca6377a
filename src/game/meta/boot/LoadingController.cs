/*
 * Runs the boot sequence as a routine. The kit's callback only raises a flag, which the routine
 * polls while it advances LoadingProgress; then it sets up the remote switches and loads the game
 * scene. The preload methods are a separate path that this sequence does not use.
 */
namespace ParcelLane.Game;

/// <summary>The full boot loader: waits for the publisher kit, sets up the switches and opens the game scene.</summary>
public sealed class LoadingController : Component
{
    private const float MINIMUM_WAIT = 1f;
    private const float PERCENT_PER_STEP = 0.05f;
    private const float TickSeconds = 0.1f;

    /// <summary>Whatever the boot scene shows until the loading starts.</summary>
    public Node? MainMenu;

    public required Node LoadingBar;

    private bool kitReady;
    private SceneLoad? _currentSceneLoading;

    public float LoadingProgress { get; private set; }

    public void LoadGameScene() => Scenes.Load(BuildIndex.Game);

    public void OnRaceClicked()
    {
        RaceModeManager.IsInRaceMode = true;
        LoadGameScene();
    }

    public void PreloadGameScene()
    {
        _currentSceneLoading = Scenes.LoadAsync(BuildIndex.Game);
        // Keeps the preloaded scene from taking over as soon as it is ready.
        _currentSceneLoading.AllowActivation = false;
    }

    public IEnumerator<Wait> FinishAsyncLoad()
    {
        LoadingBar.Active = true;
        while (_currentSceneLoading is { Done: false } load)
        {
            LoadingProgress = load.Progress;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Subscribed on waking, before the routine that waits for the flag is started.
    /// </summary>
    protected override void OnWake() => Pellaxo.SubscribeOnInitFinishedEvent(OnPellaxoInitFinished);

    protected override void OnFirstFrame() => StartRoutine(InitialLoad());

    private void OnPellaxoInitFinished() => kitReady = true;

    private IEnumerator<Wait> InitialLoad()
    {
        MainMenu?.Active = false;
        LoadingBar.Active = true;
        Log.Info("LOADING MAIN SCENE...");
        // Both conditions must be met. A kit that is ready early still waits 10 ticks of 0.1
        // seconds, by which time progress is 0.5; a slow kit lets it reach 1 after 20 ticks and
        // stay there.
        for (var ticks = 0; !kitReady || ticks * TickSeconds < MINIMUM_WAIT; ticks++)
        {
            yield return Wait.Seconds(TickSeconds);
            LoadingProgress = MathF.Min(LoadingProgress + PERCENT_PER_STEP, 1f);
        }

        LoadingProgress = 1f;
        Pellaxo.UnSubscribeOnInitFinishedEvent(OnPellaxoInitFinished);
        RemoteConfigsLoader.Instance!.InitializeABTest();
        VantorAdManager.gameLoadingFinish();
        LoadGameScene();
    }
}
