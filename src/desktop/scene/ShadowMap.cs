using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>The scene's depths as the sun sees them.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Size = 2048;

    // How far a point is lifted off its surface before it is looked up, so that the surface does not shade itself.
    private const float LiftInTexels = 1.5f;

    // How far from the point that is looked up the filter reaches, and the lift with it.
    private const int ReachInTexels = 4;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint texture,
        framebuffer;
    private Matrix4x4 toClip;
    private Vector4 toSun;
    private Flushes flushes;

    public ShadowMap(GL gl)
    {
        (this.gl, shader, texture) = (gl, new ShaderProgram(gl, "shadow"), GpuTexture.Create(gl));
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            Size,
            Size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        GpuTexture.Set(gl, TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        GpuTexture.Set(gl, TextureParameterName.TextureCompareFunc, GLEnum.Lequal);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            texture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The map moves by whole texels, which keeps the shadows' edges still while the camera travels.</summary>
    public static Matrix4x4 ToClip(in Viewpoint view)
    {
        var (center, radius) = view.Shadowed;
        var toSunSpace = Viewpoint.ViewFrom(Vector3.Zero, Quaternion.Looking(view.Atmosphere.SunDirection));
        var snapped = Vector3.Round(Vector3.Transform(center, toSunSpace) / Texel(view)) * Texel(view);
        return toSunSpace
            * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.CreateScale(1f / radius, 1f / radius, 0.5f / radius);
    }

    /// <summary>
    /// The texels that the picture may look up: those under the part of the view that is near enough for shadows.
    /// Nothing is drawn into the rest of the map.
    /// </summary>
    public static (int Left, int Bottom, int Right, int Top) Seen(in Viewpoint view)
    {
        // The rim stays empty, so that all that lies outside the map is in the sun.
        var whole = (1, 1, Size - 1, Size - 1);
        var (fade, toClip) = (view.ShadowFade, view.ToClip);
        if (fade.X <= 0f || !Matrix4x4.Invert(toClip, out var fromClip))
            return whole;

        var (reach, toMap) = ((1f - fade.Y) / fade.X, ToClip(view));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, y) = (corner % 2 * 2f - 1f, corner / 2 * 2f - 1f);
            var (near, far) = (Unproject(fromClip, x, y, -1f), Unproject(fromClip, x, y, 1f));
            var (nearDepth, farDepth) = (Depth(toClip, near), Depth(toClip, far));
            var share = Math.Clamp((reach - nearDepth) / (farDepth - nearDepth), 0f, 1f);
            foreach (var point in (ReadOnlySpan<Vector3>)[near, Vector3.Lerp(near, far, share)])
            {
                var onMap = Vector3.Transform(point, toMap).XY;
                (min, max) = (Vector2.Min(min, onMap), Vector2.Max(max, onMap));
            }
        }
        if (!float.IsFinite(min.X + min.Y + max.X + max.Y))
            return whole;

        // From -1..1 to texels, widened by what a look-up reaches.
        var (low, high) = ((min + Vector2.One) * (Size / 2f), (max + Vector2.One) * (Size / 2f));
        return (
            Math.Clamp((int)MathF.Floor(low.X) - ReachInTexels, 1, Size - 1),
            Math.Clamp((int)MathF.Floor(low.Y) - ReachInTexels, 1, Size - 1),
            Math.Clamp((int)MathF.Ceiling(high.X) + ReachInTexels, 1, Size - 1),
            Math.Clamp((int)MathF.Ceiling(high.Y) + ReachInTexels, 1, Size - 1)
        );
    }

    /// <summary>Like <see cref="ToClip"/>, but -1 to 1 spans only what is <see cref="Seen"/>.</summary>
    public static Matrix4x4 SeenToClip(in Viewpoint view)
    {
        var (left, bottom, right, top) = Seen(view);
        var (width, height) = (Math.Max(right - left, 1), Math.Max(top - bottom, 1));
        var middle = new Vector2(left + right, bottom + top) / Size - Vector2.One;
        return ToClip(view)
            * Matrix4x4.CreateTranslation(new Vector3(-middle, 0f))
            * Matrix4x4.CreateScale((float)Size / width, (float)Size / height, 1f);
    }

    /// <summary>Clears the map; what is cast from then on is drawn into what the picture can see of it, at once.</summary>
    public void Begin(in Viewpoint view)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        var (left, bottom, right, top) = Seen(view);
        gl.Viewport(0, 0, Size, Size);

        // All of it: where pixels are drawn in software, clearing a part is drawn texel by texel like any face, while
        // the whole is cleared in bulk at far less cost.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Scissor(left, bottom, (uint)Math.Max(right - left, 0), (uint)Math.Max(top - bottom, 0));
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1f, 4f);
        shader.Use();
        (toClip, toSun, flushes) = (ToClip(view), new(-view.Atmosphere.SunDirection.Normalized, 0f), new(gl));
    }

    public void Cast(in Batch batch)
    {
        gl.CullFor(batch);
        shader.Set("toClip", batch.Model * toClip);
        flushes.Drawn(batch.Draw(toSun));
    }

    public void End()
    {
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void BindTo(ShaderProgram receiver, in Viewpoint view)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        receiver.Set("toShadowMap", ToClip(view) * ClipToTexture);
        receiver.Set("shadowLift", LiftInTexels * Texel(view));
        receiver.Set("shadowTexel", 1f / Size);
        receiver.Set("shadowFade", view.ShadowFade);
        receiver.Set("shadowStrength", view.Atmosphere.ShadowStrength);
    }

    private static Vector3 Unproject(in Matrix4x4 fromClip, float x, float y, float z)
    {
        var point = Vector4.Transform(new Vector4(x, y, z, 1f), fromClip);
        return point.AsVector3() / point.W;
    }

    private static float Depth(in Matrix4x4 toClip, Vector3 point) => Vector4.Transform(point, toClip).W;

    private static float Texel(in Viewpoint view) => 2f * view.Shadowed.Radius / Size;
}
