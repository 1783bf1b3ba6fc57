using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Wumple.Desktop.Painting;
using static SDL.SDL3;

namespace Wumple.Desktop.Platform;

/// <summary>A window with an OpenGL 3.3 context, current on the thread that made it. It is hidden until shown.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Wumple";
    public const string NeedsOpenGl = "Wumple needs OpenGL 3.3, which this computer's graphics driver does not offer";
    public const int StencilBits = 8;

    private const string NeedsScreen = "Wumple needs a screen to open its window on, and found none";
    private const int IconSide = 128;
    private const float UsualRefreshRate = 60f;

    private static readonly (int Width, int Height) WantedSize = (1600, 900);
    private static readonly (int Width, int Height) SmallestSize = (1024, 600);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private SDL_Cursor* _hand;
    private bool _showsHand;
    private Func<string, nint, nint>? _standIns;

    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var (width, height) = StartingSize();
        _window = SDL_CreateWindow(Title, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Failure(NeedsOpenGl);

        Gl = GL.GetApi(Resolve);
        var renderer = Gl.GetStringS(StringName.Renderer);
        DrawsInSoftware = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (DrawsInSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public GL Gl { get; }

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public bool DrawsInSoftware { get; }

    /// <summary>The size of the picture, in pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels for each of the points in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Whether nothing of it can be seen, so that drawing would be wasted.</summary>
    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED))
        != 0;

    /// <summary>How often its display shows a new picture, per second.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0f ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Tells a player why the game cannot start, in a window of the system's, on Windows and macOS: there a game is
    /// started from the desktop, with no terminal to read its standard error in.
    /// </summary>
    public static void SayWhyNot(string reason)
    {
        if (!OperatingSystem.IsLinux())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, reason, null);
    }

    /// <summary>
    /// Sends each function of <see cref="Gl"/> that is called from now on to the address that the stand-ins give for
    /// its name and the driver's address; without stand-ins, straight to the driver again. The addresses are looked up
    /// once and kept, so calls cost the same either way.
    /// </summary>
    public void Reroute(Func<string, nint, nint>? standIns)
    {
        _standIns = standIns;
        Gl.PurgeEntryPoints();
    }

    public void Show()
    {
        SetIcon();
        SDL_SetWindowMinimumSize(_window, SmallestSize.Width, SmallestSize.Height);
        SDL_ShowWindow(_window);
        SDL_GL_SetSwapInterval(1);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    /// <summary>Shows what was drawn, at the display's next refresh.</summary>
    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Whether key presses also arrive as text, which may bring up an input method or a screen keyboard.</summary>
    public void TakeText(bool isWanted)
    {
        if (isWanted != SDL_TextInputActive(_window))
            _ = isWanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public void ShowHandCursor(bool isWanted)
    {
        if (isWanted != _showsHand && _hand is not null)
            SDL_SetCursor(isWanted ? _hand : SDL_GetDefaultCursor());
        _showsHand = isWanted;
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Without it the window's class is the name of the program that started it, which may be the runtime's.
        SDL_SetHint(SDL_HINT_APP_ID, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // The engine makes its own touches from the mouse, so any made here would count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // The click that gives the window the focus counts as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure(NeedsScreen);

        // With no display these stand in, and the game would run where nobody can see it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new PlatformException($"{NeedsScreen}.");
    }

    private nint Resolve(string name)
    {
        var driver = FindFunction(name);
        return _standIns is null ? driver : _standIns(name, driver);
    }

    private static PlatformException Failure(string what) =>
        new($"{what} ({SDL_GetError()?.ReplaceLineEndings(" ")}).");

    /// <summary>The wanted size at the display's scale, or as much of it as fits.</summary>
    private static (int Width, int Height) StartingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1f, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / (float)WantedSize.Width, room.h / (float)WantedSize.Height));
        return (Scalar.RoundToInt(WantedSize.Width * scale), Scalar.RoundToInt(WantedSize.Height * scale));
    }

    private void SetIcon()
    {
        using var images = new SvgImages();
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        images.Get(new("Icon", EmbeddedText.Read("Icon.svg")), IconSide).ReadPixels(bitmap.Info, bitmap.GetPixels());

        const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
