/*
 * Draws a label's lines from text blobs that are cached per label. Paint compares the cached
 * version with the layout's and, if they differ, has Glyphs shape each line again through
 * Typeface, which hands its runs to a BlobMaker. Colours and outline are read at each paint and
 * need no new shaping. Dispose frees the blobs and both paints.
 */
using System.Runtime.CompilerServices;
using HarfBuzzSharp;
using SkiaSharp;
using Wumple.Engine.UI;

namespace Wumple.Desktop.Painting;

/// <summary>Paints labels, keeping each one's glyphs until its layout changes.</summary>
internal sealed class TextPainter : IDisposable
{
    /// <summary>Half the height of a capital, in font sizes: this centres capitals and figures on the line.</summary>
    private const float BaselineBelowMiddle = 0.364f;

    /// <summary>
    /// Holds its labels weakly, so that cached glyphs don't keep a discarded label alive.
    /// </summary>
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
            // The stroke is centred on the letter's edge, so an outline of 2 needs a stroke of 4.
            // The fill covers the inner half, and comes after the outlines of all lines so that no
            // outline hides a neighbouring line's letters.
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
            // Blobs are matched to the layout's lines by index, which is why an empty line keeps
            // its place as null.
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
            foreach (var line in layout.Lines)
            {
                // Drops the carriage return of a Windows line ending, which is not to be shaped.
                var text = label.Text.AsSpan(line.Start, line.Length).TrimEnd('\r');
                // A mutable struct, so it is passed by reference: a copy would collect the glyphs
                // and leave this one empty.
                var blob = new BlobMaker(layout.FontSize, label.Bold);
                Typeface.Inter.Shape(
                    line.IsCut ? string.Concat(text, TextLayout.Ellipsis) : text,
                    label.Bold,
                    ref blob
                );
                Lines.Add(blob.Make());
            }
        }

        public void Clear()
        {
            Lines.ForEach(static line => line?.Dispose());
            Lines.Clear();
        }
    }

    /// <summary>Lays the runs of shaped glyphs side by side into one blob.</summary>
    private struct BlobMaker(float size, bool bold) : IGlyphSink
    {
        private SKTextBlobBuilder? _builder;
        private float _x;

        public void Add(Face face, ReadOnlySpan<GlyphInfo> glyphs, ReadOnlySpan<GlyphPosition> positions)
        {
            if (glyphs.IsEmpty)
                return;
            // Shaped positions are in font units: at size 20 with 1000 units per em, an advance of
            // 500 becomes 10. The pen position carries over from run to run, so runs of different
            // typefaces follow each other in one blob.
            var scale = size / face.UnitsPerEm;
            using var font = Typeface.CreateFont(face, size, bold);
            var run = (_builder ??= new()).AllocatePositionedRun(font, glyphs.Length);
            var ids = run.Glyphs;
            var points = run.Positions;
            for (var i = 0; i < glyphs.Length; i++)
            {
                // After shaping, HarfBuzz's Codepoint holds a glyph index, no longer a Unicode
                // letter.
                ids[i] = (ushort)glyphs[i].Codepoint;
                points[i] = new(_x + positions[i].XOffset * scale, -positions[i].YOffset * scale);
                _x += positions[i].XAdvance * scale;
            }
        }

        /// <summary>
        /// Gives null if no glyphs were added. It disposes the builder, so it is called once, after
        /// the last run.
        /// </summary>
        public readonly SKTextBlob? Make()
        {
            using var builder = _builder;
            return builder?.Build();
        }
    }
}
