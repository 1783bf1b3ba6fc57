using Silk.NET.OpenGL;
using SkiaSharp;

namespace Wumple.Desktop.Rendering;

/// <summary>Something to draw on besides the window. It is remade whenever it is used at another size.</summary>
/// <param name="color">The format of its colours, if it has any.</param>
/// <param name="depth">The format of its depths, if it has any.</param>
internal sealed class RenderTarget(GL gl, InternalFormat? color, InternalFormat? depth = null)
{
    private readonly int _mostSamples = gl.GetInteger(GLEnum.MaxSamples);
    private readonly List<uint> _renderbuffers = [];
    private int _samples;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public PixelSize Size { get; private set; }

    /// <summary>The texture of its colours; none with several samples a pixel.</summary>
    public uint Color { get; private set; }

    /// <summary>The texture of its depths; none with several samples a pixel, or with a stencil.</summary>
    public uint Depth { get; private set; }

    /// <summary>Makes it the one drawn on. True when it had to be remade, and so has lost its picture.</summary>
    public bool Use(PixelSize size, int samples = 1)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        samples = Math.Min(samples, _mostSamples);
        if (size == Size && samples == _samples)
            return false;

        (Size, _samples) = (size, samples);
        Remake();
        return true;
    }

    /// <summary>Copies to another target, merging the samples of each pixel, and leaves that one in use.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what)
    {
        other.Use(Size);
        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, BlitFramebufferFilter.Nearest);
    }

    /// <summary>A copy of its colours, top row first.</summary>
    public unsafe SKImage Read(SKAlphaType alpha)
    {
        var info = new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888, alpha);
        using var bitmap = new SKBitmap(info);
        var pixels = (byte*)bitmap.GetPixels();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        for (var row = 0; row < Size.Height; row++)
        {
            var line = pixels + (Size.Height - 1 - row) * info.RowBytes;
            gl.ReadPixels(0, row, (uint)Size.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void Remake()
    {
        gl.DeleteTextures([Color, Depth]);
        _renderbuffers.ForEach(gl.DeleteRenderbuffer);
        _renderbuffers.Clear();

        if (color is { } colorFormat)
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, colorFormat, GLEnum.Linear);
        }
        else
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        if (depth == InternalFormat.Depth24Stencil8)
            AttachRenderbuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        else if (depth is { } depthFormat)
            Depth = Attach(FramebufferAttachment.DepthAttachment, depthFormat, GLEnum.Nearest);
    }

    private uint Attach(FramebufferAttachment place, InternalFormat format, GLEnum filter)
    {
        if (_samples > 1)
        {
            AttachRenderbuffer(place, format);
            return 0;
        }

        var texture = gl.NewTexture(filter);
        gl.FillTexture(format, Size);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, texture, 0);
        return texture;
    }

    private void AttachRenderbuffer(FramebufferAttachment place, InternalFormat format)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        var buffer = gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        gl.BindRenderbuffer(target, buffer);
        var samples = _samples > 1 ? (uint)_samples : 0;
        gl.RenderbufferStorageMultisample(target, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, target, buffer);
    }
}
