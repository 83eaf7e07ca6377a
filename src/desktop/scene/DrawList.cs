using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>Culls a scene and sorts what is left into the passes of one picture.</summary>
internal sealed class DrawList(GL gl)
{
    // Ground is drawn after what stands on it and from the top layer down, so that hidden pixels are never shaded.
    private const float GroundOrder = 4096f;

    private static readonly Material Plain = new();

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(
        TimeSpan.FromSeconds(10),
        mesh => new GpuMesh(gl).Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw)
    );
    private readonly GpuMesh effectMesh = new(gl);
    private readonly TriangleBuffer effectTriangles = new();
    private Frustum seen,
        shadowed;
    private Viewpoint viewpoint;

    public List<Batch> Casters { get; } = [];
    public List<Batch> Opaque { get; } = [];

    /// <summary>Opaque too, but beyond the shadows, and so much cheaper to shade.</summary>
    public List<Batch> Distant { get; } = [];

    public List<Batch> Blended { get; } = [];

    public void Begin(in Viewpoint view)
    {
        meshes.Sweep();
        Casters.Clear();
        Opaque.Clear();
        Distant.Clear();
        Blended.Clear();
        effectTriangles.Clear();
        (seen, shadowed) = (new Frustum(view.ToClip), new Frustum(ShadowMap.ToClip(view)));
        viewpoint = view;
    }

    public void Add(MeshView view)
    {
        var (mesh, material) = (view.Mesh, view.Material ?? Plain);
        var box = mesh.Bounds.Transformed(view.Node.Matrix);
        var (tint, sun) = (view.Tint * material.Color, viewpoint.Atmosphere.SunDirection);
        var solid = material.Blend == Blend.Opaque;
        var visible = (solid || tint.A > 0f) && seen.Touches(box) && !viewpoint.IsLostInFog(box);
        var casts = solid && view.CastsShadow && shadowed.Touches(box, sun) && seen.Touches(box, sun);
        if (!(visible || casts) || box.Size == Vector3.Zero)
            return;

        var batch = new Batch(meshes[mesh], 0, mesh.Indices.Length, view.Node.Matrix, material, tint);
        if (casts)
            Casters.Add(batch);
        if (visible)
            Add(
                batch,
                box,
                solid && !view.CastsShadow ? GroundOrder - box.Max.Y : Vector3.Distance(viewpoint.Eye, box.Center)
            );
    }

    public void Add(Effect effect, Camera camera)
    {
        var (firstVertex, firstIndex) = (effectTriangles.Vertices.Count, effectTriangles.Indices.Count);
        effect.Write(effectTriangles, camera);
        var count = effectTriangles.Indices.Count - firstIndex;
        if (count == 0)
            return;

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref var vertex in CollectionsMarshal.AsSpan(effectTriangles.Vertices)[firstVertex..])
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        var (box, material) = (new Bounds(min, max), effect.Material ?? Plain);

        // Ribbons lie on the road, under every other blended thing.
        var distance = effect is Trail or Line ? GroundOrder - max.Y : Vector3.Distance(viewpoint.Eye, box.Center);
        if (seen.Touches(box))
            Add(new Batch(effectMesh, firstIndex, count, Matrix4x4.Identity, material, material.Color), box, distance);
    }

    public void End()
    {
        Opaque.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Distant.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Blended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        if (effectTriangles.Indices.Count > 0)
            effectMesh.Fill(
                CollectionsMarshal.AsSpan(effectTriangles.Vertices),
                CollectionsMarshal.AsSpan(effectTriangles.Indices),
                BufferUsageARB.StreamDraw
            );
    }

    private void Add(in Batch batch, in Bounds box, float distance)
    {
        if (batch.Material.Blend == Blend.Opaque)
            (viewpoint.IsBeyondShadows(box) ? Distant : Opaque).Add(batch with { Order = distance });
        else
            Blended.Add(batch with { Order = -distance });
    }
}
