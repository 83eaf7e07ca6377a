/*
 * Describes the game as an App: its two scenes, the code that adds resources, the start-up steps
 * and the assemblies. Create runs none of these itself; its two lambdas capture the same
 * LaunchOptions, so resources and start-up work from one set of options.
 */
namespace ParcelLane.Content;

/// <summary>The whole game, ready for a <see cref="World"/> to run.</summary>
public static class ParcelLaneApp
{
    public static App Create(LaunchOptions options) =>
        new()
        {
            Scenes = [BootScene.Build, GameScene.Build],
            AddResources = resources => AddResources(resources, options),
            StartUp = () => StartUp(options),
            Assemblies = [typeof(LaunchOptions).Assembly, typeof(ParcelLaneApp).Assembly],
        };

    private static void AddResources(ResourceLibrary resources, LaunchOptions options)
    {
        FoundationResources.Add(resources);
        AdResources.Add(resources, options);
        People.Add(resources);
        Animals.Add(resources);
        MissionCatalog.Add(resources);
        Decorations.Add(resources);
        VehicleModels.Add(resources);
        Upgrades.Add(resources);
        LevelBuilder.AddAll(resources);
    }

    private static void StartUp(LaunchOptions options)
    {
        // The switches go in first, so the three calls below run with the tuning store already
        // filled.
        TuningStore.Fill(options.Switches);
        BinaryPrefs.RunOnStart();
        SystemsInitializer.InitializeAllSystems();
        Initialize.Initializes();
    }
}
