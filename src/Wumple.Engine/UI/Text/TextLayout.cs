using System.Globalization;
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

    /// <summary>
    /// More characters than any label has room for. A longer text, as a file may hold, is laid out only this far and
    /// cut, so that its length costs nothing.
    /// </summary>
    public const int MostLaidOut = 4096;

    private readonly List<TextLine> _lines = [];
    private TextRequest _request;

    /// <summary>Where the laid-out part of the text ends.</summary>
    private int _end;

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
        _end = EndOfLaidOut(request.Text);
        Version++;

        FontSize = request.FontSize;
        while (!TryBreakLines(splitWords: false) && FontSize > request.MinFontSize)
            FontSize = MathF.Max(request.MinFontSize, FontSize - 1f);
        IsClipped = (!Fits() && !TryBreakLines(splitWords: request.Wrap)) || _end < request.Text.Length;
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
        foreach (var paragraph in text.AsSpan(0, _end).Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                // Past the room's last line the text is clipped whatever follows, so it is not broken further.
                if (_lines.Count > MaxLines)
                    return false;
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
            return start + Math.Max(FirstLetter(start, lineEnd), LongestFitting(start, lineEnd - start, MaxWidth));

        while (lineEnd < end && EndOfWord(lineEnd, end) is var next && WidthOf(start, next - start) <= MaxWidth)
            lineEnd = next;
        return lineEnd;
    }

    private int EndOfWord(int from, int end)
    {
        var rest = _request.Text.AsSpan(from, end - from).TrimStart(' ');
        return rest.IndexOf(' ') is >= 0 and var space ? end - rest.Length + space : end;
    }

    /// <summary>
    /// The most whole letters from the start that are no wider than the width. A letter is what the player sees as
    /// one: with its accents, or an emoji with its joined parts. The search gallops, then halves, so that a long text
    /// is measured only a few times.
    /// </summary>
    private int LongestFitting(int start, int length, float width)
    {
        var (fits, over) = (0, 1);
        while (over < length && WidthOf(start, over) <= width)
            (fits, over) = (over, over * 2);
        if (over >= length)
            (fits, over) = WidthOf(start, length) <= width ? (length, length) : (fits, length);
        while (over - fits > 1)
        {
            var middle = fits + (over - fits) / 2;
            if (WidthOf(start, middle) <= width)
                fits = middle;
            else
                over = middle;
        }
        return WholeLetters(start, fits);
    }

    /// <summary>The longest run of whole letters from the start that is no longer than the length.</summary>
    private int WholeLetters(int start, int length)
    {
        var whole = 0;
        while (whole < length && FirstLetter(start + whole, _end) is > 0 and var next && whole + next <= length)
            whole += next;
        return whole;
    }

    private int FirstLetter(int start, int end) =>
        StringInfo.GetNextTextElementLength(_request.Text.AsSpan(start, Math.Min(end, _request.Text.Length) - start));

    /// <summary>Leaves out what lies past the most that is laid out, never splitting a letter.</summary>
    private static int EndOfLaidOut(string text)
    {
        if (text.Length <= MostLaidOut)
            return text.Length;
        var end = 0;
        while (StringInfo.GetNextTextElementLength(text.AsSpan(end)) is > 0 and var next && end + next <= MostLaidOut)
            end += next;
        return end;
    }

    private void CutToRoom()
    {
        var kept = (int)Scalar.Clamp(MaxLines, 1f, _lines.Count);
        var dropsLines = kept < _lines.Count || _end < _request.Text.Length;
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
