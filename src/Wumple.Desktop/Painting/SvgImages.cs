using SkiaSharp;
using Svg.Skia;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Painting;

/// <summary>Draws each SVG sprite once for each size that is asked for, and keeps the result.</summary>
public sealed class SvgImages : IDisposable
{
    private readonly Dictionary<SvgSprite, SKSvg> _drawings = [];
    private readonly Dictionary<(SvgSprite, int), SKImage> _images = [];

    /// <summary>How many pictures it keeps, and their bytes.</summary>
    public (int Count, long Bytes) Kept => (_images.Count, _images.Values.Sum(image => (long)image.Info.BytesSize));

    /// <summary>A square of premultiplied RGBA pixels with the sprite in its middle. The cache owns it.</summary>
    public SKImage Get(SvgSprite sprite, int pixels)
    {
        if (!_images.TryGetValue((sprite, pixels), out var image))
            _images[(sprite, pixels)] = image = Rasterise(PictureOf(sprite), pixels);
        return image;
    }

    public void Dispose()
    {
        foreach (var image in _images.Values)
            image.Dispose();
        foreach (var drawing in _drawings.Values)
            drawing.Dispose();
    }

    private static SKImage Rasterise(SKPicture picture, int pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        var box = picture.CullRect;
        surface.Canvas.Translate(pixels * 0.5f, pixels * 0.5f);
        surface.Canvas.Scale(pixels / MathF.Max(box.Width, box.Height));
        surface.Canvas.DrawPicture(picture, -box.MidX, -box.MidY);
        return surface.Snapshot();
    }

    private SKPicture PictureOf(SvgSprite sprite)
    {
        if (!_drawings.TryGetValue(sprite, out var drawing))
            _drawings[sprite] = drawing = SKSvg.CreateFromSvg(sprite.Svg);
        return drawing.Picture ?? throw new InvalidDataException($"'{sprite.Name}' is not a picture.");
    }
}
