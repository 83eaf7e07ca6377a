namespace ParcelLane.Content;

/// <summary>The loading screen, and the keepers that live for the whole run.</summary>
public static class BootScene
{
    public static IEnumerable<Node> Build()
    {
        yield return LoadingScreen.Build();
        yield return new Node(nameof(PellaxoBehaviour)).With(new PellaxoBehaviour());
        yield return MissionCatalog.Controller();
        yield return Keepers.Switches();
        yield return Keepers.Progress();
        yield return Keepers.Vehicles();
        yield return Keepers.Drivers();
        yield return Keepers.Warehouse();
        yield return FlyingCoins.Build();
    }
}
