namespace ParcelLane.Content;

/// <summary>How one kind of animal is put together. It faces +z.</summary>
/// <param name="Trunk">The size of the body, which rides on legs of that length.</param>
/// <param name="Body">Drawn around the trunk's centre.</param>
/// <param name="Head">Drawn around the neck's joint, at the trunk's upper front.</param>
public sealed record Species(
    string Name,
    ZoneName[] Zones,
    Vector3 Trunk,
    float LegLength,
    Swatch Legs,
    Swatch Feet,
    Action<MeshBuilder> Body,
    Action<MeshBuilder> Head
)
{
    public bool TwoLegged { get; init; }
}
