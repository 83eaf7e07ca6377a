namespace ParcelLane.Content;

/// <summary>The scene that is built anew for every level.</summary>
public static class GameScene
{
    public static IEnumerable<Node> Build() => [];
}
