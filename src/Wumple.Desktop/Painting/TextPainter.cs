using System.Runtime.CompilerServices;
using SkiaSharp;
using Wumple.Engine.UI;

namespace Wumple.Desktop.Painting;

/// <summary>Paints labels, keeping each one's glyphs until its layout changes.</summary>
internal sealed class TextPainter : IDisposable
{
    /// <summary>Half the height of a capital, in font sizes: this centres capitals and figures on the line.</summary>
    private const float BaselineBelowMiddle = 0.364f;

    private readonly ConditionalWeakTable<TextLabel, Glyphs> _glyphs = [];
    private readonly SKPaint _fill = new() { IsAntialias = true };

    private readonly SKPaint _outline = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.StrokeAndFill,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public void Paint(SKCanvas canvas, TextLabel label, Color color)
    {
        var glyphs = _glyphs.GetOrCreateValue(label);
        if (glyphs.Version != label.Layout.Version)
            glyphs.Shape(label);

        if (label.Outline > 0f)
        {
            _outline.StrokeWidth = label.Outline * 2f;
            _outline.ColorF = label.OutlineColor.WithAlpha(label.OutlineColor.A * color.A).ToSkia();
            PaintLines(canvas, label, glyphs, _outline);
        }
        _fill.ColorF = color.ToSkia();
        PaintLines(canvas, label, glyphs, _fill);
    }

    public void Dispose()
    {
        foreach (var (_, glyphs) in _glyphs)
            glyphs.Clear();
        _fill.Dispose();
        _outline.Dispose();
    }

    private static void PaintLines(SKCanvas canvas, TextLabel label, Glyphs glyphs, SKPaint paint)
    {
        var drop = label.Layout.FontSize * BaselineBelowMiddle;
        for (var i = 0; i < glyphs.Lines.Count; i++)
        {
            var start = label.StartOfLine(i);
            if (glyphs.Lines[i] is { } line)
                canvas.DrawText(line, start.X, drop - start.Y, paint);
        }
    }

    private sealed class Glyphs
    {
        /// <summary>An empty line has none.</summary>
        public List<SKTextBlob?> Lines { get; } = [];

        public int Version { get; private set; }

        public void Shape(TextLabel label)
        {
            Clear();
            var layout = label.Layout;
            Version = layout.Version;
            using var font = Typeface.Inter.CreateFont(layout.FontSize, label.Bold);
            foreach (var line in layout.Lines)
            {
                var text = label.Text.AsSpan(line.Start, line.Length).TrimEnd('\r');
                Lines.Add(SKTextBlob.Create(line.IsCut ? string.Concat(text, TextLayout.Ellipsis) : text, font));
            }
        }

        public void Clear()
        {
            Lines.ForEach(static line => line?.Dispose());
            Lines.Clear();
        }
    }
}
