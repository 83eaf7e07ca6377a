namespace ParcelLane.Content;

/// <summary>The scene roots that hold the switches and the saved tables.</summary>
public static class Keepers
{
    public const string Folder = "catalogs/";

    public static Node Switches() => Root(new RemoteConfigsLoader());

    public static Node Progress()
    {
        var tuning = DataFiles.Read<ProgressTuning>("progress.json");
        return Root(
            new PlayerProgressDataController
            {
                levelProgressSteps = tuning.LevelProgressSteps,
                nearHitMultipliers = tuning.NearHitMultipliers,
            }
        );
    }

    public static Node Vehicles() =>
        Root(
            new VehiclesDataController
            {
                VehiclesRow = Table<VehiclesGameData>(VehiclesDataController.gameDataFileName).VehiclesRow!,
            }
        );

    public static Node Drivers() =>
        Root(
            new DriversDataController
            {
                DriversRow = Table<DriversGameData>(DriversDataController.gameDataFileName).DriversRow!,
            }
        );

    public static Node Warehouse() =>
        Root(
            new WarehouseDataController
            {
                WarehouseRow = Table<WarehouseGameData>(WarehouseDataController.gameDataFileName).WarehouseRow!,
            }
        );

    /// <summary>Belongs in the game scene, ahead of all that reads the story's zone on its first frame.</summary>
    public static Node Story() => Root(new StoryProgressDataController());

    private static T Table<T>(string name) => DataFiles.Read<T>(Folder + name);

    private static Node Root(Component keeper) => new Node(keeper.GetType().Name).With(keeper);

    private sealed record ProgressTuning(List<int> LevelProgressSteps, List<float> NearHitMultipliers);
}
