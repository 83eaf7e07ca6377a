using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>The scene's depths as the sun sees them.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Size = 2048;

    // How far a point is lifted off its surface before it is looked up, so that the surface does not shade itself.
    private const float LiftInTexels = 1.5f;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint texture,
        framebuffer;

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

    public void Draw(List<Batch> casters, in Viewpoint view)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim stays empty, so that all that lies outside the map is in the sun.
        gl.Viewport(0, 0, Size, Size);
        gl.Scissor(1, 1, Size - 2, Size - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1f, 4f);

        shader.Use();
        var toClip = ToClip(view);
        foreach (ref var batch in CollectionsMarshal.AsSpan(casters))
        {
            gl.CullFor(batch);
            shader.Set("toClip", batch.Model * toClip);
            batch.Mesh.Draw(batch.FirstIndex, batch.IndexCount);
        }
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

    private static float Texel(in Viewpoint view) => 2f * view.Shadowed.Radius / Size;
}
