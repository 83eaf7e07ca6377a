using Silk.NET.OpenGL;
using SkiaSharp;

namespace ParcelLane.Desktop;

/// <summary>Pictures of whichever world is current, drawn as the player would see them but without showing a window.</summary>
public sealed unsafe class Snapshots : IDisposable
{
    private readonly GlWindow window = new("Parcel Lane snapshots");
    private readonly Renderer renderer;

    public Snapshots(int width, int height) => (Width, Height, renderer) = (width, height, new Renderer(window.Gl));

    public int Width { get; set; }
    public int Height { get; set; }

    /// <summary>Of the last picture.</summary>
    public FrameCost Cost => renderer.Cost;

    /// <summary>Returns when the device has finished, so that the call can be timed.</summary>
    public void Draw()
    {
        window.MakeCurrent();
        renderer.Draw(Width, Height);
        window.Gl.Finish();
    }

    public SKBitmap Take()
    {
        Draw();
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < Height; row++)
            window.Gl.ReadPixels(
                0,
                Height - 1 - row,
                (uint)Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row)
            );
        return bitmap;
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        using var bitmap = Take();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => window.Dispose();
}
