/*
 * Builds a shape from filled round rectangles, back to front: shadow, outline, lip, face and
 * gloss. Paint narrows the rectangle and radius after each layer, so the order of the steps
 * matters. A hollow shape gets only a stroked border and ignores the highlight. Fill and stroke
 * paints are reused with a new colour for each draw, while shadow paints are kept by their reach
 * until Dispose.
 */
using SkiaSharp;
using Wumple.Engine.UI;

namespace Wumple.Desktop.Painting;

/// <summary>Paints rounded shapes with their shadow, border, lip and sheen.</summary>
internal sealed class ShapePainter : IDisposable
{
    /// <summary>
    /// Only red and green are compared with this, so a pale yellow counts as too pale as well.
    /// </summary>
    private const float Pale = 0.9f;

    private static readonly Color Glow = Color.Hex(0xFFCF5A);
    private static readonly Color ShadowColor = Color.Hex(0x2B1A10).WithAlpha(0.28f);

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly Dictionary<float, SKPaint> _shadows = [];

    public void Paint(SKCanvas canvas, Image image, ShapeSprite shape, SKRect rect, Color color)
    {
        // Pressing lowers the top while the bottom stays, so the lip shrinks: with a Lip of 6 and
        // a Sink of 4, 2 remain. The radius is measured on the face without that rest. At a height
        // of 46 it is at most 20 both unpressed (46 - 6) and pressed (42 - 2), so the corners
        // don't change.
        var sink = MathF.Min(image.Sink, shape.Lip);
        rect.Top += sink;
        var radius = MathF.Min(shape.Radius, MathF.Min(rect.Width, rect.Height - (shape.Lip - sink)) * 0.5f);
        if (shape.IsHollow)
        {
            PaintBorder(canvas, rect, radius, shape.Outline, color);
            return;
        }

        if (shape.Shadow > 0f)
            PaintShadow(canvas, rect, radius, shape.Shadow, color.A);
        if (shape.Outline > 0f)
        {
            // The outline is a whole shape underneath, not a ring, and shows only where the
            // smaller layers above leave it uncovered or are translucent.
            Fill(canvas, rect, radius, shape.OutlineColor.WithAlpha(shape.OutlineColor.A * color.A));
            rect.Inflate(-shape.Outline, -shape.Outline);
            radius = MathF.Max(0f, radius - shape.Outline);
        }

        color = Highlighted(color, image.Highlight);
        if (shape.Lip > 0f)
        {
            // Without a rim, the lip starts lower than the face, or its dark edge would fringe the top.
            var lip = shape.Rim > 0f ? rect : rect with { Top = rect.Top + shape.Lip - sink };
            Fill(canvas, lip, radius, color * shape.LipTint);
            // The face leaves the rim free on three sides and what remains of the lip at the
            // bottom.
            rect = new(
                rect.Left + shape.Rim,
                rect.Top + shape.Rim,
                rect.Right - shape.Rim,
                rect.Bottom - shape.Lip + sink
            );
            radius -= shape.Rim;
        }
        Fill(canvas, rect, radius, color);
        if (shape.Gloss > 0f)
            PaintGloss(canvas, rect, radius, shape.Gloss * color.A);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _stroke.Dispose();
        foreach (var shadow in _shadows.Values)
            shadow.Dispose();
    }

    /// <summary>What is too pale to lighten turns golden instead.</summary>
    private static Color Highlighted(Color color, float share) =>
        color is { R: > Pale, G: > Pale } ? Color.Lerp(color, Glow.WithAlpha(color.A), share) : color.Lighter(share);

    private void Fill(SKCanvas canvas, SKRect rect, float radius, Color color)
    {
        _paint.ColorF = color.ToSkia();
        canvas.DrawRoundRect(rect, radius, radius, _paint);
    }

    private void PaintBorder(SKCanvas canvas, SKRect rect, float radius, float width, Color color)
    {
        (_stroke.ColorF, _stroke.StrokeWidth) = (color.ToSkia(), width);
        // A stroke lies half on each side of its path, so the path moves inwards by half the width
        // to keep the border inside the rectangle. A width of 4 turns a radius of 10 into 8.
        rect.Inflate(-width * 0.5f, -width * 0.5f);
        canvas.DrawRoundRect(rect, radius - width * 0.5f, radius - width * 0.5f, _stroke);
    }

    private void PaintShadow(SKCanvas canvas, SKRect rect, float radius, float reach, float opacity)
    {
        if (!_shadows.TryGetValue(reach, out var paint))
            _shadows[reach] = paint = new() { MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach * 0.4f) };
        paint.ColorF = ShadowColor.WithAlpha(ShadowColor.A * opacity).ToSkia();
        rect.Offset(0f, reach * 0.4f);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private void PaintGloss(SKCanvas canvas, SKRect face, float radius, float opacity)
    {
        // The sheen covers the upper half of the face. A face 20 high gives an inset of 2.8, and
        // from about 29 upwards it stays at 4.
        var inset = MathF.Min(4f, face.Height * 0.14f);
        var sheen = new SKRect(face.Left + inset * 1.5f, face.Top + inset, face.Right - inset * 1.5f, face.MidY);
        Fill(canvas, sheen, MathF.Min(radius - inset, sheen.Height * 0.5f), Color.White.WithAlpha(opacity));
    }
}
