using System.Runtime.InteropServices;

namespace Wumple.Engine.UI;

/// <summary>A text broken into lines, at the largest size that fits its room.</summary>
public sealed class TextLayout
{
    public const string Ellipsis = "…";

    /// <summary>From baseline to baseline, in font sizes.</summary>
    public const float LineHeight = 1.28f;

    /// <summary>Keeps rounding from breaking a text whose room was cut to its measure, in canvas units.</summary>
    private const float Slack = 0.05f;

    private readonly List<TextLine> _lines = [];
    private TextRequest _request;

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public float FontSize { get; private set; }

    /// <summary>Even the smallest size was too large, so some of the text is left out.</summary>
    public bool IsClipped { get; private set; }

    /// <summary>Changes whenever the lines may have, so that a painter can cache them.</summary>
    public int Version { get; private set; }

    public Vector2 Size { get; private set; }

    private float MaxWidth => _request.Room.X + Slack;

    /// <summary>The leading above the first line and below the last may stand out of the room.</summary>
    private float MaxLines => MathF.Floor((_request.Room.Y + Slack - FontSize) / (FontSize * LineHeight)) + 1f;

    internal TextLayout For(TextRequest request)
    {
        if (request == _request)
            return this;
        _request = request;
        Version++;

        FontSize = request.FontSize;
        while (!TryBreakLines(splitWords: false) && FontSize > request.MinFontSize)
            FontSize = MathF.Max(request.MinFontSize, FontSize - 1f);
        IsClipped = !Fits() && !TryBreakLines(splitWords: request.Wrap);
        if (IsClipped)
            CutToRoom();
        Size = new(WidestLine(), _lines.Count * FontSize * LineHeight);
        return this;
    }

    internal float WidthOf(int start, int length) => WidthOf(_request.Text.AsSpan(start, length));

    private float WidthOf(ReadOnlySpan<char> text) =>
        World.Current.Settings.TextMeasurer.Width(text, _request.Bold) * FontSize;

    private bool Fits() => _request.Text.Length == 0 || (_lines.Count <= MaxLines && WidestLine() <= MaxWidth);

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        return widest;
    }

    private bool TryBreakLines(bool splitWords)
    {
        _lines.Clear();
        var text = _request.Text;
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var lineEnd = _request.Wrap ? EndOfLine(start, end, splitWords) : end;
                _lines.Add(new(start, lineEnd - start, WidthOf(start, lineEnd - start)));
                start = end - text.AsSpan(lineEnd, end - lineEnd).TrimStart(' ').Length;
            } while (start < end);
        }
        return Fits();
    }

    private int EndOfLine(int start, int end, bool splitWords)
    {
        var lineEnd = EndOfWord(start, end);
        if (splitWords && WidthOf(start, lineEnd - start) > MaxWidth)
            return start + Math.Max(1, LongestFitting(start, lineEnd - start, MaxWidth));

        while (lineEnd < end && EndOfWord(lineEnd, end) is var next && WidthOf(start, next - start) <= MaxWidth)
            lineEnd = next;
        return lineEnd;
    }

    private int EndOfWord(int from, int end)
    {
        var rest = _request.Text.AsSpan(from, end - from).TrimStart(' ');
        return rest.IndexOf(' ') is >= 0 and var space ? end - rest.Length + space : end;
    }

    private int LongestFitting(int start, int length, float width)
    {
        while (
            length > 0 && (WidthOf(start, length) > width || char.IsHighSurrogate(_request.Text[start + length - 1]))
        )
            length--;
        return length;
    }

    private void CutToRoom()
    {
        var kept = (int)Scalar.Clamp(MaxLines, 1f, _lines.Count);
        var dropsLines = kept < _lines.Count;
        _lines.RemoveRange(kept, _lines.Count - kept);
        for (var i = 0; i < kept; i++)
        {
            var line = _lines[i];
            if (line.Width <= MaxWidth && !(dropsLines && i == kept - 1))
                continue;
            var length = LongestFitting(line.Start, line.Length, MaxWidth - WidthOf(Ellipsis));
            _lines[i] = new(line.Start, length, WidthOf(line.Start, length) + WidthOf(Ellipsis), IsCut: true);
        }
    }
}
