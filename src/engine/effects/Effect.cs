namespace ParcelLane.Engine;

/// <summary>Something whose triangles are made anew for every picture. It casts no shadow.</summary>
public abstract class Effect : Component
{
    /// <summary>None is white, opaque and lit.</summary>
    public Material? Material { get; set; }

    /// <summary>Appends the triangles, in world space, as seen by that camera.</summary>
    public abstract void Write(TriangleBuffer buffer, Camera camera);

    internal virtual void Advance() { }

    protected override void OnEnable() => Stage.Effects.Add(this);

    protected override void OnDisable() => Stage.Effects.Remove(this);
}
