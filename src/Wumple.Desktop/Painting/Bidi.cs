using System.Globalization;
using System.Text;

namespace Wumple.Desktop.Painting;

/// <summary>
/// Puts the letters of one line in the order in which they are seen: Arabic and Hebrew from right to left, with the
/// numbers in them and every other script from left to right. It knows strong letters, numbers and the rest, which
/// is all that names and the game's own texts hold; it has no embeddings or isolates.
/// </summary>
internal static class Bidi
{
    public enum Kind : byte
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    public static Kind KindOf(Rune letter)
    {
        var value = letter.Value;
        if (value is (>= 0x0660 and <= 0x0669) or (>= 0x06F0 and <= 0x06F9))
            return Kind.Number;
        if (
            value
            is (>= 0x0590 and <= 0x08FF)
                or (>= 0xFB1D and <= 0xFDFF)
                or (>= 0xFE70 and <= 0xFEFF)
                or (>= 0x10800 and <= 0x10FFF)
                or (>= 0x1E800 and <= 0x1EFFF)
        )
        {
            // Arabic's separators and marks go with what is around them.
            return
                Rune.GetUnicodeCategory(letter)
                    is UnicodeCategory.LetterNumber
                        or UnicodeCategory.OtherLetter
                        or UnicodeCategory.ModifierLetter
                ? Kind.RightToLeft
                : Kind.Neutral;
        }
        return Rune.GetUnicodeCategory(letter) switch
        {
            UnicodeCategory.DecimalDigitNumber => Kind.Number,
            UnicodeCategory.UppercaseLetter
            or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.ModifierLetter
            or UnicodeCategory.OtherLetter
            or UnicodeCategory.LetterNumber
            or UnicodeCategory.SpacingCombiningMark => Kind.LeftToRight,
            _ => Kind.Neutral,
        };
    }

    public static bool IsRightToLeft(ReadOnlySpan<Kind> kinds) =>
        kinds.IndexOfAnyExcept(Kind.Neutral, Kind.Number) is >= 0 and var first && kinds[first] == Kind.RightToLeft;

    /// <summary>Gives each piece its level: even runs from left to right, odd from right to left.</summary>
    public static void Resolve(ReadOnlySpan<Kind> kinds, Span<byte> levels)
    {
        var paragraph = IsRightToLeft(kinds) ? Kind.RightToLeft : Kind.LeftToRight;
        var before = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            if (kind == Kind.Neutral)
            {
                // Between two of a kind it takes that kind, and otherwise the line's. A number counts as
                // right to left here, unless it follows left-to-right letters.
                var after = NextStrong(kinds, i + 1, paragraph);
                kind = before == after ? before : paragraph;
            }
            levels[i] = kind switch
            {
                Kind.RightToLeft => 1,
                Kind.Number when before == Kind.RightToLeft => 2,
                _ => (byte)(paragraph == Kind.RightToLeft ? 2 : 0),
            };
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
                before = kinds[i];
        }
    }

    /// <summary>The order in which the pieces are seen, from the left: runs of odd levels read backwards.</summary>
    public static void Order(ReadOnlySpan<byte> levels, Span<int> order)
    {
        for (var i = 0; i < order.Length; i++)
            order[i] = i;
        var highest = levels.Length == 0 ? 0 : levels[0];
        var lowestOdd = 255;
        foreach (var level in levels)
        {
            highest = Math.Max(highest, level);
            if (level % 2 == 1)
                lowestOdd = Math.Min(lowestOdd, level);
        }
        for (var level = highest; level >= lowestOdd && level > 0; level--)
        {
            for (var start = 0; start < order.Length; start++)
            {
                if (levels[order[start]] < level)
                    continue;
                var end = start;
                while (end + 1 < order.Length && levels[order[end + 1]] >= level)
                    end++;
                order[start..(end + 1)].Reverse();
                start = end;
            }
        }
    }

    private static Kind NextStrong(ReadOnlySpan<Kind> kinds, int from, Kind paragraph)
    {
        for (var i = from; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
                return kinds[i];
            if (kinds[i] == Kind.Number)
                return Kind.RightToLeft;
        }
        return paragraph;
    }
}
