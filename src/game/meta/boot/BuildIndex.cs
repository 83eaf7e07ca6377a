namespace ParcelLane.Game;

/// <summary>The scenes' places in the app.</summary>
public static class BuildIndex
{
    public const int Boot = 0;
    public const int Game = 1;
}
