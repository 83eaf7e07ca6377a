/*
 * Starts SDL's video subsystem, opens a window, creates a core-profile OpenGL context on it and
 * loads the GL functions through SDL. Each stage needs the one before, and a failure up to the
 * context ends in a CannotStartException that tells the player what to do. Dispose undoes the
 * stages in reverse.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace ParcelLane.Desktop;

/// <summary>A window, hidden at first, with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GlWindow(string title)
    {
        // SDL reads this hint as it starts, so it has to come before SDL_InitSubSystem.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Left to itself, SDL falls back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException(
                $"No display can be opened ({SDL_GetError()}). Start the game from a graphical desktop, or set DISPLAY."
            );

        DriverThread.Request();
        // These attributes shape only what is created later, so they must precede
        // SDL_CreateWindow.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // Asks for no depth bits in the window's own buffer; depth-tested drawing needs a
        // framebuffer that has them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(
            title,
            Screen.Width / 4,
            Screen.Height / 4,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        // Without a window no context is tried, so one check covers both and SDL_GetError still
        // tells of the call that failed.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new CannotStartException(
                $"OpenGL 3.3 is not available ({SDL_GetError()}). Update the graphics driver (on Debian or Ubuntu: libgl1-mesa-dri)."
            );
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
