using Silk.NET.OpenGL;
using SkiaSharp;

namespace ParcelLane.Desktop;

/// <summary>Pixels with premultiplied alpha, the bottom row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private bool hasMipmaps;

    public GpuTexture(GL gl, int width, int height, nint pixels = 0)
    {
        (this.gl, Handle) = (gl, Create(gl));
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)pixels
        );
    }

    public uint Handle { get; }

    /// <summary>A bound, empty texture that is filtered and does not repeat.</summary>
    public static uint Create(GL gl)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        Set(gl, TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(gl, TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(gl, TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(gl, TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return handle;
    }

    public static void Set(GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>The canvas runs right and down from the top left, in pixels.</summary>
    public static GpuTexture Paint(GL gl, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1f, -1f, 0f, height / 2f);
        paint(canvas);
        return new GpuTexture(gl, width, height, bitmap.GetPixels());
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>
    /// Makes the smaller copies of itself that the texture needs where it is seen at an angle, once. Call it before a
    /// picture's scene is handed over: where pixels are drawn in software, making each copy waits for all that is
    /// queued to be drawn.
    /// </summary>
    public void AllowSlant()
    {
        if (hasMipmaps)
            return;
        hasMipmaps = true;
        Bind();
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(gl, TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
