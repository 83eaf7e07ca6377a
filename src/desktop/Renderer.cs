using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>Draws the current world into a target of its own. What it holds on the device goes with the GL context.</summary>
internal sealed class Renderer
{
    private static readonly Color Backdrop = Color.Hex(0x2B3A67);

    private readonly GL gl;
    private readonly ScenePainter scene;
    private readonly QuadList quads;
    private readonly QuadPainter quadPainter;
    private readonly List<Quad> behindVeils = [],
        beforeVeils = [];
    private RenderTarget? target;

    public Renderer(GL gl)
    {
        (this.gl, scene, quadPainter) = (gl, new ScenePainter(gl), new QuadPainter(gl));
        quads = new QuadList(new Pictures(gl, scene, new Typefaces()));
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public FrameCost Cost { get; private set; }

    /// <summary>Answers the target, which is left bound.</summary>
    public RenderTarget Draw(int width, int height)
    {
        if (target is null || (target.Width, target.Height) != (width, height))
        {
            target?.Texture.Dispose();
            target?.Dispose();
            target = new RenderTarget(gl, width, height);
        }

        // Gathering comes first, as it may take pictures of models in targets of their own.
        var camera = Stage.ShownCamera;
        Viewpoint? view = camera is null ? null : Viewpoint.Of(camera, target.Size);
        quads.Gather(target.Size, view);

        // The world's own labels behind a veil lie under it, which covers them as it covers the rest of what is
        // behind it; those in front of every veil are drawn over the veils, and under what is blended nearer still.
        Cost = default;
        if (view is { } viewpoint)
            Cost = scene.DrawStage(target, viewpoint, camera!);
        else
            target.Begin(Backdrop);
        quads.PartInWorld(view is null ? float.PositiveInfinity : scene.VeilsFrom, behindVeils, beforeVeils);
        quadPainter.Draw(behindVeils, target.Size);
        if (view is { } seen)
            Cost += scene.DrawVeils(seen);
        quadPainter.Draw(beforeVeils, target.Size);
        if (view is { } near)
            Cost += scene.DrawNearerThanVeils(near);
        quadPainter.Draw(quads.OverWorld, target.Size);
        target.Resolve();
        quadPainter.Draw(quads.OnScreen, target.Size);
        return target;
    }
}
