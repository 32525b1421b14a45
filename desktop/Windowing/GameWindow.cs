using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vantorel.Desktop;

/// <summary>
/// A resizable portrait window with an OpenGL context. It belongs to the thread that opened it and may outlive many games.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDesktopHeight = 0.88f;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly Int2 UsualSize = new(540, 960);
    private static readonly Int2 LeastSize = new(90, 160);

    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private WindowInput? _input;
    private Loudspeaker? _loudspeaker;
    private bool? _waitsForDisplay;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        Handle = window;
        _context = context;
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Graphics = new WindowGraphics(_gl, this);
    }

    /// <summary>The user's preferred language and region, such as "en-US", if the machine names one.</summary>
    public static string? Locale
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 })
                return null;
            var language = PtrToStringUTF8(locales[0].language);
            return PtrToStringUTF8(locales[0].country) is { Length: > 0 } country ? $"{language}-{country}" : language;
        }
    }

    public WindowGraphics Graphics { get; }

    /// <summary>The window's events. From its first use on, SIGINT and SIGTERM arrive as a request to quit.</summary>
    public IInputPort Input => _input ??= new WindowInput(this);

    public string Title
    {
        get => SDL_GetWindowTitle(Handle) ?? "";
        set => SDL_SetWindowTitle(Handle, value);
    }

    /// <summary>In the desktop's units, which on a dense display are larger than pixels.</summary>
    public Int2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Int2(width, height);
        }
        set
        {
            SDL_SetWindowSize(Handle, value.X, value.Y);
            SDL_SyncWindow(Handle);
        }
    }

    internal SDL_Window* Handle { get; private set; }

    internal Int2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Int2(width, height);
        }
    }

    /// <param name="size">Without one, the window takes a size that fits the desktop.</param>
    /// <exception cref="DisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public static GameWindow Open(string title, Int2? size = null)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? SizeForDesktop();
        var window = SDL_CreateWindow(title, width, height, Flags);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DisplayException($"This display does not offer OpenGL 3.3 ({reason}).");
        }
        SDL_SetWindowMinimumSize(window, LeastSize.X, LeastSize.Y);

        // SDL loses a resize that comes before it has seen the window appear.
        SDL_PumpEvents();
        return new GameWindow(window, context);
    }

    /// <summary>A host that shows a game in this window, in real time and with sound, and listens to its events.</summary>
    public Host CreateHost() => new()
    {
        Graphics = Graphics,
        Input = Input,
        Sound = _loudspeaker ??= new Loudspeaker(),
        Clock = new SystemClock(),
        Locale = Locale,
    };

    public void Dispose()
    {
        if (Handle is null)
            return;
        _input?.Dispose();
        _loudspeaker?.Dispose();
        SDL_GL_DestroyContext(_context);
        _gl.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        Handle = null;
    }

    internal void Flip()
    {
        if (_waitsForDisplay != App.WaitsForDisplay)
        {
            _waitsForDisplay = App.WaitsForDisplay;
            SDL_GL_SetSwapInterval(App.WaitsForDisplay ? 1 : 0);
        }
        SDL_GL_SwapWindow(Handle);

        // A window that never looks at its events is reported as hung.
        if (_input is null)
            SDL_PumpEvents();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");

        // Left to choose, SDL falls back on a driver that shows nothing, and the game would run unseen.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static Int2 SizeForDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return UsualSize;
        var density = MathF.Max(1f, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var height = (int)MathF.Min(UsualSize.Y * density, desktop.h * ShareOfDesktopHeight);
        return Int2.Round(Letterbox.Fit(new Int2(desktop.w, height)).Size);
    }
}
