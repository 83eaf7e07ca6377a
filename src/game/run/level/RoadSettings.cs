namespace ParcelLane.Game;

/// <summary>Gives a stretch of road the level's colour.</summary>
public sealed class RoadSettings : Component
{
    public Material? roadMaterial;
    public Color roadColor = Color.White;

    protected override void OnWake() => roadMaterial?.Color = roadColor;
}
