using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>
/// Culls a scene and sorts what is left into the passes of one picture. Once all that is seen is known, each thing that
/// casts a shadow on it is drawn into the shadow map as soon as it is placed, so that the cores that shade the map need
/// not wait for the rest.
/// </summary>
internal sealed class DrawList
{
    // Ground is drawn after what stands on it and from the top layer down, so that hidden pixels are never shaded.
    private const float GroundOrder = 4096f;

    // Detail finer than this is welded away.
    private const float DetailPixels = 3f;

    // Placing a few triangles here costs less than a draw call of their own.
    private const int MostMergedTriangles = 64;
    private const float MostMergedPixels = 160f;

    private static readonly Material Plain = new();

    private readonly GpuNames names;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly DetailLevels details = new();
    private readonly MergedMesh effects,
        trifles,
        castingTrifles;
    private Frustum seen,
        shadowed;
    private Viewpoint viewpoint;
    private readonly List<Found> found = [];
    private float lowestShaded;
    private int sceneLoads;
    private bool trimDue;

    public DrawList(GL gl)
    {
        names = new GpuNames(gl);
        meshes = new(TimeSpan.FromSeconds(10), mesh => new GpuMesh(names, gl).Fill(mesh));
        (effects, trifles, castingTrifles, Shadows) = (new(gl), new(gl), new(gl), new(gl));
    }

    public ShadowMap Shadows { get; }
    public List<Batch> Opaque { get; } = [];

    /// <summary>Opaque too, but beyond the shadows, and so much cheaper to shade.</summary>
    public List<Batch> Distant { get; } = [];

    /// <summary>From far to near, less the veils.</summary>
    public List<Batch> Blended { get; } = [];

    /// <summary>Blended too, far to near, and drawn together after the first <see cref="VeilsAt"/> others.</summary>
    public List<Batch> Veils { get; } = [];

    /// <summary>How many blended batches are farther than the farthest veil.</summary>
    public int VeilsAt { get; private set; }

    /// <summary>The depth of the nearest corner of any veil; whatever is nearer still is in front of them all.</summary>
    public float VeilsFrom { get; private set; }

    public void Begin(in Viewpoint view)
    {
        // The last scene's meshes were in the last picture, so most of them go only at the first sweep after the new
        // scene's have been seen; the pages that they held are handed back then.
        if (sceneLoads != Scenes.LoadCount)
        {
            sceneLoads = Scenes.LoadCount;
            meshes.Sweep(now: true);
            NativeHeap.GiveBack();
            trimDue = true;
        }
        else if (meshes.Sweep() && trimDue)
        {
            trimDue = false;
            NativeHeap.GiveBack();
        }
        names.Refill();
        Opaque.Clear();
        Distant.Clear();
        Blended.Clear();
        Veils.Clear();
        VeilsFrom = float.PositiveInfinity;
        effects.Triangles.Clear();
        trifles.Triangles.Clear();
        castingTrifles.Triangles.Clear();
        (seen, shadowed) = (new Frustum(view.ToClip), new Frustum(ShadowMap.SeenToClip(view)));
        lowestShaded = float.MaxValue;
        viewpoint = view;
        Shadows.Begin(view);
    }

    /// <summary>Keeps a mesh for the picture if it may be seen or cast a shadow that is.</summary>
    public void Add(MeshView view)
    {
        var material = view.Material ?? Plain;
        var box = view.Mesh.Bounds.Transformed(view.Node.Matrix);
        var solid = material.Blend == Blend.Opaque;
        var visible =
            (solid || (view.Tint * material.Color).A > 0f) && seen.Touches(box) && !viewpoint.IsLostInFog(box);
        var sun = viewpoint.Atmosphere.SunDirection;
        var mayCast = solid && view.CastsShadow && shadowed.Touches(box, sun) && seen.Touches(box, sun);
        if (!(visible || mayCast) || box.Size == Vector3.Zero)
            return;
        if (visible && !viewpoint.IsBeyondShadows(box))
            lowestShaded = MathF.Min(lowestShaded, box.Min.Y);
        found.Add(new Found(view, box, visible, mayCast));
    }

    public void Add(Effect effect, Camera camera)
    {
        var triangles = effects.Triangles;
        var (firstVertex, firstIndex) = (triangles.Vertices.Count, triangles.Indices.Count);
        effect.Write(triangles, camera);
        if (triangles.Indices.Count == firstIndex)
            return;

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref var vertex in CollectionsMarshal.AsSpan(triangles.Vertices)[firstVertex..])
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        var box = new Bounds(min, max);

        // Ribbons lie on the road, under every other blended thing.
        var distance = effect is Trail or Line ? GroundOrder - max.Y : Vector3.Distance(viewpoint.Eye, box.Center);
        if (seen.Touches(box))
            Add(effects.From(firstIndex, effect.Material ?? Plain), box, distance);
    }

    public void End()
    {
        foreach (ref var thing in CollectionsMarshal.AsSpan(found))
            Place(thing);
        found.Clear();
        effects.Upload();
        if (trifles.Upload())
            Opaque.Add(trifles.From(0, Plain));
        if (castingTrifles.Upload())
            Shadows.Cast(castingTrifles.From(0, Plain));
        Shadows.End();
        Opaque.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Distant.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Blended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Veils.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        VeilsAt = Blended.Count;
        if (Veils.Count > 0)
            while (VeilsAt > 0 && Blended[VeilsAt - 1].Order >= Veils[0].Order)
                VeilsAt--;
    }

    private void Place(in Found thing)
    {
        var (view, box, visible) = (thing.View, thing.Box, thing.Visible);
        var (mesh, material) = (view.Mesh, view.Material ?? Plain);
        var tint = view.Tint * material.Color;
        var solid = material.Blend == Blend.Opaque;
        var casts = thing.MayCast && CastsOnWhatIsShaded(box);
        if (!(visible || casts))
            return;

        var (model, pixel) = (view.Node.Matrix, viewpoint.PixelSizeAt(box));
        var scale = new Vector3(model.X.Length(), model.Y.Length(), model.Z.Length());
        var largestScale = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var small = box.Size.Length() < MostMergedPixels * pixel;

        // Stretches of ground keep their corners, or they would part at the seams.
        if (solid && (small || view.CastsShadow))
            mesh = details.Coarsen(mesh, DetailPixels * pixel / largestScale);

        var shapeKept = model.GetDeterminant() > 0.9f * largestScale * largestScale * largestScale;
        if (
            small
            && shapeKept
            && mesh.TriangleCount <= MostMergedTriangles
            && material is { Blend: Blend.Opaque, Unlit: false, DoubleSided: false }
        )
        {
            if (visible)
                trifles.Triangles.Add(mesh, model, tint);
            if (casts)
                castingTrifles.Triangles.Add(mesh, model, tint);
            return;
        }

        var batch = new Batch(meshes[mesh], 0, mesh.Indices.Length, model, material, tint);
        if (casts)
            Shadows.Cast(batch);
        if (visible)
            Add(
                batch,
                box,
                solid && !view.CastsShadow ? GroundOrder - box.Max.Y : Vector3.Distance(viewpoint.Eye, box.Center)
            );
    }

    // A shadow falls no lower than the lowest thing that is seen near enough to show it, so a caster is followed
    // down the sun's rays only that far.
    private bool CastsOnWhatIsShaded(in Bounds box)
    {
        var sun = viewpoint.Atmosphere.SunDirection;
        if (sun.Y >= 0f)
            return true;
        var fall = MathF.Max(box.Max.Y - lowestShaded, 0f) / -sun.Y;
        return seen.TouchesSwept(box, sun * fall);
    }

    private void Add(in Batch batch, in Bounds box, float distance)
    {
        if (batch.Material.Blend == Blend.Opaque)
            (viewpoint.IsBeyondShadows(box) ? Distant : Opaque).Add(batch with { Order = distance });
        else if (batch.Material.Veil)
        {
            Veils.Add(batch with { Order = -distance });
            VeilsFrom = MathF.Min(VeilsFrom, viewpoint.NearestDepth(box));
        }
        else
            Blended.Add(batch with { Order = -distance });
    }

    /// <summary>A mesh that is kept for the picture, before it is known how low its shadow may fall.</summary>
    private readonly record struct Found(MeshView View, Bounds Box, bool Visible, bool MayCast);
}
