using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Skulker.Desktop.Hosting;

/// <summary>A native window with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Skulker";
    private const float PortraitRatio = 828f / 1792f;

    /// <summary>Of the usable screen, what a window of the game's own choice takes, leaving room for its frame.</summary>
    private const float ShareOfScreen = 0.9f;
    private const int FallbackHeight = 896;
    private const int FallbackRefreshRate = 60;
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>The smallest size at which the screens can still be read.</summary>
    public static readonly PixelSize MinimumSize = new(160, 320);

    private readonly SDL_GLContextState* _context;

    private GameWindow(PixelSize size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Failure("StartNoOpenGl");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>The size of the picture, which on a dense display is more than the window's size in points.</summary>
    public PixelSize Size
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Where the window's top left is on the desktop, in points.</summary>
    public Vector2 Position
    {
        get
        {
            int left;
            int top;
            SDL_GetWindowPosition(Handle, &left, &top);
            return new Vector2(left, top);
        }
    }

    /// <summary>Pixels per point; pointer events come in points.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>False while nothing of the window can be seen, when drawing would be wasted.</summary>
    public bool IsOnScreen => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    public bool HasFocus => SDL_GetKeyboardFocus() == Handle;

    /// <summary>Frames a second of the display that holds the window.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshRate;
        }
    }

    /// <summary>Opens the player's window; with no size, as tall as suits the screen.</summary>
    public static GameWindow Open(PixelSize? size)
    {
        StartVideo();

        // With no display SDL falls back on its windowless drivers, and the game would run unseen for ever.
        var wasAskedFor = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!wasAskedFor && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartupException("StartNoDisplay");
        }

        var window = new GameWindow(
            size is { } asked ? FitToScreen(asked) : SizeForScreen(),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(window.Handle, MinimumSize.Width, MinimumSize.Height);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Makes a context for tools that draw into pictures; it needs no display.</summary>
    public static GameWindow OpenUnseen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        StartVideo();
        return new GameWindow(MinimumSize, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Sets the icon from rows of red, green, blue and alpha bytes, top row first.</summary>
    public void SetIcon(ReadOnlySpan<byte> pixels, int side)
    {
        fixed (byte* first = pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(side, side, format, (nint)first, side * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // The click that brings the window to the front is a touch like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("StartNoDisplay");
    }

    private static PixelSize SizeForScreen()
    {
        var height = UsableArea() is { } usable ? (int)(usable.Height * ShareOfScreen) : FallbackHeight;
        return new PixelSize((int)MathF.Round(height * PortraitRatio), height);
    }

    /// <summary>
    /// A size that does not fit the screen would put the header or the tab bar out of reach, so it is shrunk, keeping
    /// its shape, into the share of the screen that a window of the game's own choice takes.
    /// </summary>
    private static PixelSize FitToScreen(PixelSize asked)
    {
        if (UsableArea() is not { } usable)
            return asked;

        var room = new PixelSize((int)(usable.Width * ShareOfScreen), (int)(usable.Height * ShareOfScreen));
        var size =
            asked.Width <= usable.Width && asked.Height <= usable.Height ? asked : asked.FitWithin(room, MinimumSize);
        if (size != asked)
            Log.Info($"A window of {asked} does not fit the screen's {usable}, so it opens at {size}.");
        return size;
    }

    /// <summary>The part of the main screen that windows may take, less the system's bars and docks.</summary>
    private static PixelSize? UsableArea()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new PixelSize(usable.w, usable.h) : null;
    }

    private static StartupException Failure(string textKey)
    {
        var failure = new StartupException(textKey, SDL_GetError());
        SDL_Quit();
        return failure;
    }
}
