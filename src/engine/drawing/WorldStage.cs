namespace ParcelLane.Engine;

/// <summary>What there is to draw in 3D. The renderer reads it between steps.</summary>
public sealed class WorldStage
{
    public Roster<MeshView> Meshes { get; } = [];
    public Roster<Effect> Effects { get; } = [];
    public Atmosphere Atmosphere { get; set; } = new();
    public bool Fog { get; set; } = true;

    /// <summary>The running camera marked as main.</summary>
    public Camera? MainCamera => Pick(static camera => camera.IsMain);

    /// <summary>The one camera that is drawn: the running one with the highest priority.</summary>
    public Camera? ShownCamera => Pick(static _ => true);

    internal Roster<Camera> Cameras { get; } = [];
    internal Roster<CameraRig> Rigs { get; } = [];

    /// <summary>In the order in which they were enabled.</summary>
    internal List<VirtualCamera> VirtualCameras { get; } = [];

    internal void EndStep()
    {
        foreach (var rig in Rigs)
            rig.Follow();
        foreach (var effect in Effects.Snapshot())
            effect.Advance();
    }

    private Camera? Pick(Func<Camera, bool> accepts)
    {
        Camera? best = null;
        foreach (var camera in Cameras)
            if (accepts(camera) && (best is null || camera.Priority > best.Priority))
                best = camera;
        return best;
    }
}
