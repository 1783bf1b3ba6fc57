using Silk.NET.OpenGL;
using SkiaSharp;
using Wumple.Desktop.Painting;
using Wumple.Desktop.Platform;

namespace Wumple.Desktop.Rendering;

/// <summary>Draws whole frames: the world with OpenGL, then its interface over it with Skia on the same context.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const uint Rgba8 = (uint)InternalFormat.Rgba8;

    /// <summary>
    /// Textures that Skia hasn't drawn with for this long are let go, in milliseconds, and it is checked as often. Every
    /// blurred shadow that Skia can't draw directly is a new texture, and by itself it would keep them until they filled
    /// a quarter of a gigabyte. A smaller cap instead would have it upload every picture anew each frame on a large
    /// screen, where its own buffers fill most of it.
    /// </summary>
    private const long UnusedTextureAge = 2000;

    private readonly WorldRenderer _world;
    private readonly InterfacePainter _painter;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private (uint Framebuffer, PixelSize Size) _surfaceTarget;
    private long _nextCleanup;

    /// <param name="window">The window whose context both draw on.</param>
    /// <param name="painterStandIns">
    /// The address for the interface painter to call for each OpenGL function, from its name and the driver's address.
    /// The painter looks every function up once, as it starts; without stand-ins it calls the driver.
    /// </param>
    public FrameRenderer(GameWindow window, Func<string, nint, nint>? painterStandIns = null)
    {
        // Under GLX every name gets an address, and Skia would crash calling the EGL ones.
        _functions =
            GRGlInterface.Create(name =>
                name.StartsWith("egl", StringComparison.Ordinal) ? 0
                : painterStandIns is null ? GameWindow.FindFunction(name)
                : painterStandIns(name, GameWindow.FindFunction(name))
            ) ?? throw new PlatformException(GameWindow.NeedsOpenGl);
        _skia = GRContext.CreateGl(_functions) ?? throw new PlatformException(GameWindow.NeedsOpenGl);
        _world = new(window.Gl);
        _world.Portraits.Drew += () => _skia.ResetContext();
        _painter = new(_world.Portraits.Of);
    }

    public FrameCounts Counts => _world.Counts;

    public (int Count, long Bytes) KeptPictures => _painter.KeptPictures;

    public (int Resources, long Bytes) SkiaCache
    {
        get
        {
            _skia.GetResourceCacheUsage(out var resources, out var bytes);
            return (resources, bytes);
        }
    }

    /// <summary>Draws the running world, as large as its screen, to a framebuffer that has a stencil.</summary>
    /// <param name="framebuffer">The framebuffer to draw on.</param>
    /// <param name="worldDrawn">Hears that the world is drawn, just before its interface is painted over it.</param>
    public void Draw(uint framebuffer, Action? worldDrawn = null)
    {
        DrawWorld(framebuffer);
        worldDrawn?.Invoke();
        _skia.ResetContext();
        _painter.Paint(SurfaceFor(framebuffer, PixelSize.Of(World.Current.ScreenSize)).Canvas, World.Current);
        _skia.Flush();
        LetGoOfUnusedTextures();
    }

    /// <summary>Draws the running world alone, without its interface.</summary>
    public void DrawWorld(uint framebuffer) => _world.Draw(framebuffer, PixelSize.Of(World.Current.ScreenSize));

    /// <summary>Lets go of the pictures and glyphs that nothing uses now; those wanted again are made again.</summary>
    public void PurgeCaches()
    {
        _skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        SKGraphics.PurgeAllCaches();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
        _skia.Dispose();
        _functions.Dispose();
    }

    private void LetGoOfUnusedTextures()
    {
        var now = Environment.TickCount64;
        if (now < _nextCleanup)
            return;
        _nextCleanup = now + UnusedTextureAge;
        _skia.PurgeUnusedResources(UnusedTextureAge);
    }

    private SKSurface SurfaceFor(uint framebuffer, PixelSize size)
    {
        if (_surface is not null && _surfaceTarget == (framebuffer, size))
            return _surface;

        _surface?.Dispose();
        _surfaceTarget = (framebuffer, size);
        using var target = new GRBackendRenderTarget(
            size.Width,
            size.Height,
            0,
            GameWindow.StencilBits,
            new GRGlFramebufferInfo(framebuffer, Rgba8)
        );
        return _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
