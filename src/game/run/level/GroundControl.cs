namespace ParcelLane.Game;

/// <summary>Gives the ground the level's colour.</summary>
public sealed class GroundControl : Component
{
    public required Material groundMaterial;
    public Color groundColor = Color.White;

    protected override void OnFirstFrame() => groundMaterial.Color = groundColor;
}
