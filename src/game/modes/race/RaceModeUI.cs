namespace ParcelLane.Game;

/// <summary>Tells which round is being raced.</summary>
public sealed class RaceModeUI : Component
{
    public required Label Text;
}
