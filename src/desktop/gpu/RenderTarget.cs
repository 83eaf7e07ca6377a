/*
 * Gives a picture an antialiased surface to be drawn on and a plain texture to end up in. The
 * order is Begin, drawing, Resolve, then any drawing that needs neither depth nor multisampling,
 * and at last CopyToWindow or use of the texture. Two framebuffers stand behind this, one over
 * multisampled colour and depth buffers and one over the texture. The size is fixed at
 * construction, so another size needs a new target.
 */
using Silk.NET.OpenGL;

namespace ParcelLane.Desktop;

/// <summary>A multisampled buffer for 3D, and the texture that it resolves into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint multisampled,
        resolved,
        color,
        depth;

    public RenderTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // Has to be bound before the two Attach calls, which work on whichever framebuffer is
        // bound and read the Width and Height set above.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled = gl.GenFramebuffer());
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        Texture = new GpuTexture(gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture.Handle,
            0
        );
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Outlives the target; whoever made the target disposes of it.</summary>
    public GpuTexture Texture { get; }

    /// <summary>Clears the target and draws into it from then on.</summary>
    public void Begin(Color background)
    {
        Bind();
        gl.ClearColor(background.R, background.G, background.B, background.A);
        // Clearing obeys the depth mask, so if earlier drawing had left it off, the old depths
        // would stay and hide the new picture.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws into the target again, onto what it holds.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>What is drawn after this goes straight into the texture.</summary>
    public void Resolve()
    {
        // Averages the samples into the texture. Such a copy may not scale or shift the picture,
        // hence the equal rectangles from 0, 0.
        Copy(multisampled, resolved, 0, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
    }

    /// <summary>
    /// Framebuffer 0 is the window's own, and it is left bound for drawing. The position is in
    /// pixels from the lower left, and the picture keeps its size. Without Resolve first, the
    /// texture lacks what was drawn.
    /// </summary>
    public void CopyToWindow(int left, int bottom) => Copy(resolved, 0, left, bottom);

    /// <summary>
    /// Leaves the texture alone, so that it can still be shown after the buffers are gone.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffers([multisampled, resolved]);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private void Copy(uint from, uint to, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
