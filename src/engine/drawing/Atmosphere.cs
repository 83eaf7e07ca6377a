namespace ParcelLane.Engine;

/// <summary>Sky, light and fog. The fog fades into the horizon's colour.</summary>
public sealed record Atmosphere : IAsset
{
    public Color Zenith { get; init; } = Color.Hex(0x5DB2FF);
    public Color Horizon { get; init; } = Color.Hex(0xCFEBFF);

    /// <summary>The way that the light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Forward.Rotated(Quaternion.FromEuler(50f, 40f, 0f));

    /// <summary>Added to the ambient light on a surface that faces the sun.</summary>
    public Color Sun { get; init; } = new(0.56f, 0.44f, 0.26f);

    public Color Ambient { get; init; } = new(0.61f, 0.70f, 0.82f);
    public float ShadowStrength { get; init; } = 0.75f;
    public float FogStart { get; init; } = 70f;
    public float FogEnd { get; init; } = 150f;
}
