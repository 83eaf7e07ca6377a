namespace ParcelLane.Game;

/// <summary>Holds the feature switches and the zone difficulty for the whole run.</summary>
public sealed class RemoteConfigsLoader : Component
{
    private static RemoteConfigsLoader? _instance;

    public static ABTestRemoteConfig ABTestRemoteConfig
    {
        get => field ??= new();
        private set;
    }
    public static ZoneDifficultyConfig ZoneDifficulty
    {
        get => field ??= new();
        private set;
    }

    public static RemoteConfigsLoader? Instance => _instance = _instance.OrNull() ?? Scenes.Find<RemoteConfigsLoader>();

    public void InitializeABTest()
    {
        ABTestRemoteConfig = Pellaxo.GetItemOrDefault<ABTestRemoteConfig>();
        ZoneDifficulty = Pellaxo.GetItemOrDefault<ZoneDifficultyConfig>();
        ABTestRemoteConfig.StoryArcLite = true;
        ABTestRemoteConfig.StoryArc = true;
        // What was asked for from outside holds even over the two that are forced.
        TuningStore.ApplyTo(ABTestRemoteConfig);
    }

    protected override void OnWake()
    {
        if (_instance.Exists() && _instance != this)
        {
            Node.Destroy();
            return;
        }
        _instance = this;
        ABTestRemoteConfig = Pellaxo.GetItemOrDefault<ABTestRemoteConfig>();
        Node.KeepAcrossScenes();
    }
}
