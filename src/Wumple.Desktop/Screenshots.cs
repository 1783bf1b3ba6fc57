using Silk.NET.OpenGL;
using SkiaSharp;
using Wumple.Desktop.Platform;
using Wumple.Desktop.Rendering;

namespace Wumple.Desktop;

/// <summary>
/// Takes pictures of the running world as the game would show it, at the size of its screen and its quality level.
/// Nothing appears on the display, but one is needed; a virtual one will do. Use it on the thread that made it.
/// </summary>
public sealed class Screenshots : IDisposable
{
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly RenderTarget _target;

    /// <param name="painterStandIns">
    /// The address for the interface painter to call for each OpenGL function, from its name and the driver's address.
    /// The painter asks for every function that it may call, once, here.
    /// </param>
    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public Screenshots(Func<string, nint, nint>? painterStandIns = null)
    {
        _window = new();
        _renderer = new(_window, painterStandIns);
        _target = new(_window.Gl, InternalFormat.Rgba8, InternalFormat.Depth24Stencil8);
    }

    /// <summary>What the latest picture took.</summary>
    public FrameCounts Counts => _renderer.Counts;

    /// <summary>Draws a frame and waits until it is finished, for timing.</summary>
    public void Draw()
    {
        _target.Use(PixelSize.Of(World.Current.ScreenSize));
        _renderer.Draw(_target.Framebuffer);
        _window.Gl.Finish();
    }

    /// <summary>
    /// Draws a frame, calling each OpenGL function of the world at the address that <paramref name="standIns"/> gives
    /// for its name and the driver's address, and waits until it is finished. The interface painter calls what it was
    /// given at the start. <paramref name="worldDrawn"/> hears when the world is drawn and the interface is next.
    /// </summary>
    public void Draw(Func<string, nint, nint> standIns, Action? worldDrawn = null)
    {
        _target.Use(PixelSize.Of(World.Current.ScreenSize));
        _window.Reroute(standIns);
        try
        {
            _renderer.Draw(_target.Framebuffer, worldDrawn);
        }
        finally
        {
            _window.Reroute(null);
        }
        _window.Gl.Finish();
    }

    /// <summary>Draws the world alone, without the interface over it, and waits until it is finished.</summary>
    public void DrawWorld()
    {
        _target.Use(PixelSize.Of(World.Current.ScreenSize));
        _renderer.DrawWorld(_target.Framebuffer);
        _window.Gl.Finish();
    }

    /// <summary>
    /// Draws the world alone, calling each OpenGL function at the address that <paramref name="standIns"/> gives for
    /// its name and the driver's address. A function that the drawing does not call is not asked for.
    /// </summary>
    public void DrawWorld(Func<string, nint, nint> standIns)
    {
        _target.Use(PixelSize.Of(World.Current.ScreenSize));
        _window.Reroute(standIns);
        try
        {
            _renderer.DrawWorld(_target.Framebuffer);
        }
        finally
        {
            _window.Reroute(null);
        }
        _window.Gl.Finish();
    }

    /// <summary>Lets go of what the drawing keeps that can be made again, as the game does once a scene has loaded.</summary>
    public void PurgeCaches() => _renderer.PurgeCaches();

    /// <summary>How many objects the context holds now, of each kind.</summary>
    public LiveObjects LiveGlObjects() => LiveObjects.In(_window.Gl);

    /// <summary>How many textures and buffers Skia keeps for reuse, and their bytes.</summary>
    public (int Resources, long Bytes) SkiaCache => _renderer.SkiaCache;

    /// <summary>How many pictures of sprites the interface's painter keeps, and their bytes.</summary>
    public (int Count, long Bytes) KeptPictures => _renderer.KeptPictures;

    /// <summary>Waits until OpenGL has done all that was asked of it on this thread, for timing.</summary>
    public void Finish() => _window.Gl.Finish();

    /// <summary>Draws a frame and returns it. The caller owns the image.</summary>
    public SKImage Take()
    {
        Draw();
        return Picture();
    }

    /// <summary>What was drawn last, however it was drawn. The caller owns the image.</summary>
    public SKImage Picture()
    {
        _window.Gl.ResetState();
        return _target.Read(SKAlphaType.Opaque);
    }

    /// <summary>Draws a frame and writes it as a PNG file.</summary>
    public void Save(string path)
    {
        using var image = Take();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
