namespace ParcelLane.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshView(Mesh mesh) : Component
{
    public Mesh Mesh => mesh;

    /// <summary>None is white, opaque and lit.</summary>
    public Material? Material { get; set; }

    /// <summary>Multiplies the tintable vertex colours of this view alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Switch this off for flat ground, which only receives shadows.</summary>
    public bool CastsShadow { get; set; } = true;

    protected override void OnEnable() => Stage.Meshes.Add(this);

    protected override void OnDisable() => Stage.Meshes.Remove(this);
}
