namespace ParcelLane.Tests.Foundation;

/// <summary>Starts the keepers alone, as the boot scene has them, on a folder that may outlast them.</summary>
public static class KeptGame
{
    public static Sandbox Start(IFileSystem? files = null, bool dataFix = false)
    {
        var game = new Sandbox(new Host { Files = files ?? new MemoryFileSystem() });
        FoundationResources.Add(Resources);
        TuningStore.Fill(new Dictionary<string, bool> { ["DataFix"] = dataFix });
        BinaryPrefs.RunOnStart();
        Func<Node>[] keepers =
        [
            Keepers.Switches,
            Keepers.Progress,
            Keepers.Vehicles,
            Keepers.Drivers,
            Keepers.Warehouse,
            Keepers.Story,
        ];
        foreach (var keeper in keepers)
            keeper().Spawn();
        game.Step();
        return game;
    }
}
