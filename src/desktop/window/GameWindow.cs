using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Crunchway.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Crunchway";

    // Leaves room for the title bar, which the display's usable area does not count.
    private const float ShareOfDisplay = 0.92f;

    private static readonly PixelSize Smallest = new(135, 240);
    private static readonly PixelSize Usual = new(540, 960);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="size">Without one, the window is as tall as fits.</param>
    public GameWindow(PixelSize? size, bool hidden = false)
    {
        StartVideo();
        var (width, height) = size ?? TallestThatFits();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        _window = SDL_CreateWindow(Title, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new CannotRunException($"Crunchway needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, Smallest.Width, Smallest.Height);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public PixelSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelSize(width, height);
        }
    }

    public void WaitForDisplayRefresh(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void AcceptTyping() => SDL_StartTextInput(_window);

    /// <summary>Where a point of the window, as the pointer's events give it, lies on the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) =>
        Letterbox.Within(Pixels).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    public void SetIcon(Texture icon)
    {
        fixed (Color32* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * sizeof(Color32));
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    // The display stays open: a virtual one resets when its last client leaves, and would refuse the next window.
    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }

    private static void StartVideo()
    {
        RasterizerThreads.Limit();

        // With XInput2, a short click under a window manager is reported twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Left to choose, SDL would fall back on drivers that show nothing, and a search for Wayland complains aloud.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotRunException("Crunchway found no display to open its window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static PixelSize TallestThatFits()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return Usual;

        return Letterbox.Within(new PixelSize(usable.w, (int)(usable.h * ShareOfDisplay))).Size;
    }
}
