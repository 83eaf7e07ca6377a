/*
 * Owns the window with its GL context and puts the rendered world on it. The constructor sizes and
 * centres the window and sets its icon; after Show, each Present renders at the viewport's size,
 * clears the whole window to the colour of the bars, copies the picture in and swaps.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace ParcelLane.Desktop;

/// <summary>The player's window: it shows the current world, with bars where it is not 9:16.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int IconSize = 128;

    private readonly GlWindow window = new("包裹快跑 Parcel Lane");
    private readonly Renderer renderer;

    public GameWindow()
    {
        renderer = new Renderer(window.Gl);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_GL_SetSwapInterval(1);
        FitToDisplay();
        SetIcon();
    }

    public void Show() => SDL_ShowWindow(window.Handle);

    public void Present()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
        // A minimized window is neither drawn nor counted in FramesShown.
        if ((SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;
        var viewport = Screen.Viewport(new Vector2(width, height));
        var picture = renderer.Draw((int)viewport.Size.X, (int)viewport.Size.Y);

        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        window.Gl.ClearColor(0.06f, 0.07f, 0.12f, 1f);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        // GL counts rows from the bottom: in a window 1000 pixels high, a viewport ending at 900
        // from the top starts at row 100.
        picture.CopyToWindow((int)viewport.Min.X, height - (int)viewport.Max.Y);
        SDL_GL_SwapWindow(window.Handle);
        Device.FramesShown++;
    }

    public void Dispose() => window.Dispose();

    private void FitToDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h) * ShareOfDisplay
            : Screen.Size / 2f;
        // Whole units keep the size at exactly 9:16. A usable area of 1920 by 1080 leaves 1728 by
        // 972, so the unit is 60 and the window 540 by 960.
        var unit = (int)MathF.Min(room.X / 9f, room.Y / 16f);
        SDL_SetWindowSize(window.Handle, 9 * unit, 16 * unit);
        SDL_SetWindowMinimumSize(window.Handle, Screen.Width / 6, Screen.Height / 6);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void SetIcon()
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Draw((VectorSprite)Icons.Box, IconSize, IconSize);
        // The surface borrows the bitmap's pixels without copying them, so it must be destroyed
        // before the bitmap is. ARGB8888 names a packed 32-bit value, which on a little-endian
        // machine lies in memory as the bitmap's B, G, R, A.
        var surface = SDL_CreateSurfaceFrom(
            IconSize,
            IconSize,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
