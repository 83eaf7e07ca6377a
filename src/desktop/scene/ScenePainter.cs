using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>Draws a 3D scene: shadows, solid things, the sky, and then what is blended.</summary>
internal sealed class ScenePainter(GL gl)
{
    private readonly DrawList list = new(gl);
    private readonly ShaderProgram opaque = new(gl, "mesh");
    private readonly ShaderProgram distant = new(gl, "mesh", "DISTANT");
    private readonly ShaderProgram blended = new(gl, "mesh", "BLENDED");
    private readonly ShaderProgram sky = new(gl, "sky");
    private readonly uint noVertices = gl.GenVertexArray();

    public FrameCost DrawStage(RenderTarget target, in Viewpoint view, Camera camera)
    {
        Begin(target, view, view.Atmosphere.Horizon);
        foreach (var mesh in Stage.Meshes)
            list.Add(mesh);
        foreach (var effect in Stage.Effects)
            list.Add(effect, camera);
        return DrawFarther(target, view, withSky: true);
    }

    /// <summary>
    /// After <see cref="DrawStage"/>, draws the veils, leaving their depth behind. What is drawn between the two, as the
    /// world's labels behind them, is covered by the veils.
    /// </summary>
    public FrameCost DrawVeils(in Viewpoint view)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        return new FrameCost(DrawVeilsDepthFirst(view), 2 * list.Veils.Count);
    }

    /// <summary>Last of the stage, after <see cref="DrawVeils"/>: what is blended in front of the farthest veil.</summary>
    public FrameCost DrawNearerThanVeils(in Viewpoint view)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        var triangles = DrawBatches(blended, Span(list.Blended)[list.VeilsAt..], view);
        return new FrameCost(triangles, list.Blended.Count - list.VeilsAt);
    }

    /// <summary>Of the last stage drawn, the depth in front of which nothing is veiled.</summary>
    public float VeilsFrom => list.VeilsFrom;

    /// <summary>Draws meshes that are in no scene, on a clear ground.</summary>
    public void DrawLoose(RenderTarget target, in Viewpoint view, List<MeshView> meshes)
    {
        Begin(target, view, Color.Clear);
        meshes.ForEach(list.Add);
        DrawFarther(target, view, withSky: false);
        DrawVeils(view);
        DrawNearerThanVeils(view);
    }

    // Both clears are handed over before culling starts, so that the cores that draw clear while this one culls.
    private void Begin(RenderTarget target, in Viewpoint view, Color background)
    {
        target.Begin(background);
        list.Begin(view);
        gl.Flush();
    }

    /// <summary>Draws what is solid, the sky, and what is blended behind the farthest veil.</summary>
    private FrameCost DrawFarther(RenderTarget target, in Viewpoint view, bool withSky)
    {
        list.End();
        target.Bind();
        gl.DepthMask(true);
        var triangles = DrawBatches(opaque, Span(list.Opaque), view) + DrawBatches(distant, Span(list.Distant), view);
        gl.DepthMask(false);
        if (withSky)
            DrawSky(view);
        gl.Enable(EnableCap.Blend);
        triangles += DrawBatches(blended, Span(list.Blended)[..list.VeilsAt], view);
        return new FrameCost(triangles, list.Opaque.Count + list.Distant.Count + list.VeilsAt);
    }

    private static ReadOnlySpan<Batch> Span(List<Batch> batches) => CollectionsMarshal.AsSpan(batches);

    // The veils' depth is laid first, with the very program that then draws their colour where it matches, so that only
    // the nearest surface of each pixel is blended, once. Their colour is pulled nearer by the least step of depth and
    // drawn where it is strictly nearer, which covers a coplanar veil drawn after it, as a decal crossing another.
    private int DrawVeilsDepthFirst(in Viewpoint view)
    {
        if (list.Veils.Count == 0)
            return 0;
        var veils = Span(list.Veils);
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        var triangles = DrawBatches(blended, veils, view);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(0f, -1f);
        triangles += DrawBatches(blended, veils, view);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        return triangles;
    }

    private int DrawBatches(ShaderProgram shader, ReadOnlySpan<Batch> batches, in Viewpoint view)
    {
        shader.Use();
        list.Shadows.BindTo(shader, view);
        shader.Set("viewProjection", view.ToClip);
        shader.Set("eye", view.Eye);
        shader.Set("toSun", -view.Atmosphere.SunDirection.Normalized);
        shader.SetRgb("sun", view.Atmosphere.Sun);
        shader.SetRgb("ambient", view.Atmosphere.Ambient);
        shader.SetRgb("fogColor", view.Atmosphere.Horizon);
        shader.Set("fogRamp", view.FogRamp);

        var flushes = new Flushes(gl);
        foreach (ref readonly var batch in batches)
        {
            var (model, material) = (batch.Model, batch.Material);
            var stretch = new Vector3(model.X.LengthSquared(), model.Y.LengthSquared(), model.Z.LengthSquared());
            gl.CullFor(batch);
            shader.Set("model", model);
            shader.Set("normalScale", Vector3.One / Vector3.Max(stretch, new Vector3(1e-8f)));
            shader.SetRgba("tint", batch.Tint);
            shader.Set("surface", new Vector2(material.Unlit ? 1f : 0f, material.DoubleSided ? 1f : 0f));
            shader.Set("additive", material.Blend == Blend.Additive ? 1f : 0f);
            flushes.Drawn(batch.Draw(new Vector4(view.Eye, 1f)));
        }
        return flushes.Triangles;
    }

    private void DrawSky(in Viewpoint view)
    {
        // Below the horizon the sky has the colour that the picture was cleared to.
        if (view.Ray(-1f, 1f).Y <= 0f && view.Ray(1f, 1f).Y <= 0f)
            return;
        sky.Use();
        sky.Set("middle", view.Ray(0f, 0f));
        sky.Set("right", view.Ray(1f, 0f) - view.Ray(0f, 0f));
        sky.Set("up", view.Ray(0f, 1f) - view.Ray(0f, 0f));
        sky.SetRgb("horizon", view.Atmosphere.Horizon);
        sky.SetRgb("zenith", view.Atmosphere.Zenith);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
