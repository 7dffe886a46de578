using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tautline.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Tautline";
    public const float Aspect = 9f / 16;

    const string NoDisplay = "Tautline needs a desktop to open its window on, and found no display.";
    const string NoOpenGl = "Tautline needs a graphics driver with OpenGL 3.3 or later.";
    const string OffscreenDriver = "offscreen";

    // The rest of the desktop's height is left for the title bar.
    const float ShareOfDesktop = 0.92f;
    const int FallbackHeight = 960;
    const int SmallestHeight = 320;
    const int DepthBits = 24;
    const int StencilBits = 8;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;

    GlWindow(int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        _window = SDL_CreateWindow(Title, (int)(height * Aspect), height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            SDL_Quit();
            throw new StartupException(NoOpenGl);
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one of the units in which pointer events come.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Opens the player's window, as tall as fits the desktop.</summary>
    public static GlWindow Open()
    {
        // With this extension on, a release outside the window can be lost.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        StartVideo();

        // Left to choose, SDL settles for a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_Quit();
            throw new StartupException(NoDisplay);
        }

        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h * ShareOfDesktop : FallbackHeight;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow((int)height / 16 * 16, flags);
        SDL_SetWindowMinimumSize(window._window, (int)(SmallestHeight * Aspect), SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Opens a context that needs no display.</summary>
    public static GlWindow OpenOffscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GlWindow(FallbackHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Opens a window whose frames can be timed: on the display when there is one, and never waiting for it.</summary>
    public static GlWindow OpenUnsynced()
    {
        if (!TryStartVideo())
        {
            return OpenOffscreen();
        }

        var window = new GlWindow(FallbackHeight, flags: default);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    public void Clear()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Shows a message and waits until the player has closed it.</summary>
    /// <summary>Shows a message with no window of the game's own, when there is a display to show it on.</summary>
    public static void ShowAlone(string message)
    {
        if (TryStartVideo() && SDL_GetCurrentVideoDriver() is not (OffscreenDriver or "dummy"))
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
        }

        SDL_Quit();
    }

    public void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, _window);

    public void MakeCurrent() => SDL_GL_MakeCurrent(_window, _context);

    /// <summary>Lets another thread take the context.</summary>
    public void ReleaseCurrent() => SDL_GL_MakeCurrent(_window, null);

    public void Swap() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        if (!TryStartVideo())
        {
            throw new StartupException(NoDisplay);
        }
    }

    static bool TryStartVideo()
    {
        // The program answers signals itself, and one that only takes pictures must stay easy to stop.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
