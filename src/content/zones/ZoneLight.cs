namespace ParcelLane.Content;

/// <summary>Gives the stage a zone's sky and light when its level wakes.</summary>
public sealed class ZoneLight(Atmosphere atmosphere) : Component
{
    protected override void OnWake() => Stage.Atmosphere = atmosphere;
}
