/*
 * Walks the elements that Shown() gives and draws each with its own clip, mapping and faded
 * colour. Labels go to TextPainter. Images go to PaintImage, which cuts them to their fill amount
 * and then draws by kind of sprite: shapes through ShapePainter, SVG pictures through the
 * SvgImages cache, models through the portraits callback, and the rest as a plain rectangle. The
 * paints are reused, so their colour is set just before each draw. Wedges stay cached until
 * Dispose, while tints may be dropped sooner.
 */
using SkiaSharp;
using Wumple.Engine.Graphics;
using Wumple.Engine.UI;

namespace Wumple.Desktop.Painting;

/// <summary>Paints a world's interface over whatever a Skia canvas already holds.</summary>
/// <param name="portraits">
/// Gives a square picture of a model, about so many pixels wide, or none while it has none. The giver keeps and owns it.
/// </param>
public sealed class InterfacePainter(Func<ModelSprite, int, SKImage?>? portraits = null) : IDisposable
{
    private const int SmallestPicture = 16;
    private const int LargestPicture = 1024;

    /// <summary>Pictures are drawn at this many sizes per doubling, so that one that grows isn't redrawn every frame.</summary>
    private const float SizesPerOctave = 3f;

    private const int MostTints = 64;

    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Linear);
    /// <summary>
    /// Mipmaps keep a portrait smooth when it is drawn smaller than it is, as the callback is asked
    /// only for an approximate width.
    /// </summary>
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SvgImages _svgImages = new();
    private readonly ShapePainter _shapes = new();
    private readonly TextPainter _texts = new();
    private readonly SKPaint _plain = new() { IsAntialias = true };
    private readonly SKPaint _picture = new() { IsAntialias = true };
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly Dictionary<int, SKPath> _wedges = [];

    /// <summary>How many pictures of sprites it keeps, and their bytes.</summary>
    public (int Count, long Bytes) KeptPictures => _svgImages.Kept;

    /// <summary>The canvas must be as large as the world's screen.</summary>
    public void Paint(SKCanvas canvas, World world)
    {
        var height = world.ScreenSize.Y;
        foreach (var shown in world.Interface.Shown())
        {
            var color = shown.Graphic.Color.WithAlpha(shown.Graphic.Color.A * shown.Opacity);
            if (color.A <= 0f)
                continue;

            // Clip and mapping pile up on the canvas, so each element saves before and restores
            // after, or it would distort the next one. The clip comes before the mapping because
            // it is in screen coordinates.
            var saved = canvas.Save();
            canvas.ClipRect(shown.Clip.ToSkia(height));
            canvas.Concat(shown.Mapping.ToSkia(height));
            if (shown.Graphic is TextLabel label)
                _texts.Paint(canvas, label, color);
            else if (shown.Graphic is Image { FillAmount: > 0f } image)
                PaintImage(canvas, image, color, MathF.Min(shown.Bounds.Width, shown.Bounds.Height));
            canvas.RestoreToCount(saved);
        }
    }

    public void Dispose()
    {
        ForgetTints();
        foreach (var part in (IDisposable[])[_svgImages, _shapes, _texts, _plain, _picture, .. _wedges.Values])
            part.Dispose();
    }

    /// <summary>
    /// Rounds up to the next third of a doubling: 100 pixels give 2^(20/3), about 102, and so does
    /// 101. Between the two limits that leaves 19 sizes, which bounds how many pictures one sprite
    /// can add to the cache.
    /// </summary>
    private static int PictureSize(float pixels)
    {
        var size = MathF.Pow(2f, MathF.Ceiling(MathF.Log2(pixels) * SizesPerOctave) / SizesPerOctave);
        return Math.Clamp(Scalar.RoundToInt(size), SmallestPicture, LargestPicture);
    }

    private void PaintImage(SKCanvas canvas, Image image, Color color, float pixels)
    {
        var rect = image.RectTransform.Rect.ToSkia();
        if (image.FillAmount < 1f)
            rect = CutToFill(canvas, image, rect);

        switch (image.Sprite)
        {
            case ShapeSprite shape:
                _shapes.Paint(canvas, image, shape, rect, color);
                break;
            case SvgSprite svg:
                PaintPicture(canvas, _svgImages.Get(svg, PictureSize(pixels)), rect, color, Sharp);
                break;
            case ModelSprite model:
                if (portraits?.Invoke(model, PictureSize(pixels)) is { } portrait)
                    PaintPicture(canvas, portrait, rect, color, Reduced);
                break;
            default:
                _plain.ColorF = color.ToSkia();
                canvas.DrawRect(rect, _plain);
                break;
        }
    }

    /// <summary>Clips the canvas to the filled part. A shape in a bar gets shorter instead, so that its end stays round.</summary>
    private SKRect CutToFill(SKCanvas canvas, Image image, SKRect rect)
    {
        if (image.FillMethod == FillMethod.Radial)
        {
            // The unit wedge is scaled by the longer side, so it reaches past the corners, which
            // lie at most 0.71 of that side from the middle. The clip stays in place when the
            // matrix is put back, and the image is then drawn in its usual coordinates.
            var matrix = canvas.TotalMatrix;
            canvas.Translate(rect.MidX, rect.MidY);
            canvas.Scale(MathF.Max(rect.Width, rect.Height));
            canvas.ClipPath(Wedge(Scalar.RoundToInt(image.FillAmount * 360f)), antialias: true);
            canvas.SetMatrix(matrix);
            return rect;
        }

        var filled =
            image.FillMethod == FillMethod.Horizontal
                ? rect with
                {
                    Right = rect.Left + rect.Width * image.FillAmount,
                }
                : rect with
                {
                    Top = rect.Bottom - rect.Height * image.FillAmount,
                };
        // A 200 by 20 bar filled to 0.25 is 50 wide, still at least as long as it is thick, so the
        // shape is drawn shorter. At 0.05 it is only 10 wide, which would squeeze the round ends,
        // so the full shape is clipped instead. Pictures are clipped too, since a smaller
        // rectangle would shrink them. The 0.01 absorbs rounding.
        var thickness = MathF.Min(rect.Width, rect.Height);
        if (image.Sprite is ShapeSprite && MathF.Min(filled.Width, filled.Height) >= thickness - 0.01f)
            return filled;
        canvas.ClipRect(filled);
        return rect;
    }

    /// <summary>A slice of the unit circle, clockwise from the top.</summary>
    private SKPath Wedge(int degrees)
    {
        if (_wedges.TryGetValue(degrees, out var wedge))
            return wedge;

        using var path = new SKPathBuilder();
        path.MoveTo(0f, 0f);
        // Skia takes a sweep modulo 360, so a full turn would become an empty slice. Fills just
        // below 1 can round to 360 degrees.
        path.ArcTo(new SKRect(-1f, -1f, 1f, 1f), -90f, MathF.Min(degrees, 359.9f), forceMoveTo: false);
        path.Close();
        return _wedges[degrees] = path.Detach();
    }

    private void PaintPicture(SKCanvas canvas, SKImage picture, SKRect rect, Color color, SKSamplingOptions sampling)
    {
        // Opacity goes through the paint and hue through the filter. The filter's colour is made
        // opaque, so that a fading picture keeps one cached tint and its opacity isn't applied
        // twice.
        _picture.ColorF = Color.White.WithAlpha(color.A).ToSkia();
        _picture.ColorFilter = TintFor((SKColor)color.WithAlpha(1f).ToSkia());
        var half = MathF.Min(rect.Width, rect.Height) * 0.5f;
        var square = new SKRect(rect.MidX - half, rect.MidY - half, rect.MidX + half, rect.MidY + half);
        canvas.DrawImage(picture, square, sampling, _picture);
    }

    private SKColorFilter? TintFor(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (_tints.TryGetValue(color, out var tint))
            return tint;
        // Emptied as a whole when full, before the new tint is added, so that animated colours
        // can't make the cache grow without end.
        if (_tints.Count >= MostTints)
            ForgetTints();
        return _tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var tint in _tints.Values)
            tint.Dispose();
        _tints.Clear();
    }
}
