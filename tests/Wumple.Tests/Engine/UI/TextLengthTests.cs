using System.Globalization;
using System.Text;
using Wumple.Content.Screens;
using Wumple.Engine.UI;

namespace Wumple.Tests.Engine.UI;

public sealed class TextLengthTests
{
    /// <summary>A save file may hold this many characters in a name: all of its eight megabytes.</summary>
    private const int LongestLoaded = 8 << 20;

    /// <summary>Far more than a label needs to measure to lay out what it has room for.</summary>
    private const long MostMeasured = 20_000_000;

    public static TheoryData<string, int> Names =>
        new()
        {
            { "a", 0 },
            { "a", 1 },
            { "W", 24 },
            { "ab ", 1_000 },
            { "W", 100_000 },
            { "farm ", 100_000 },
            { "农场", 100_000 },
            { "e\u0301", 100_000 },
            { "\U0001F469\u200D\U0001F33E", 100_000 },
            { "مزرعة ", 100_000 },
            { "a", LongestLoaded },
            { "\u0301", 10_000 },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_of_any_length_is_laid_out_quickly_and_cut_where_it_has_no_room(string letters, int length)
    {
        var name = Repeated(letters, length);
        var ruler = new CountingRuler();
        using var world = new TestWorld(settings => settings with { TextMeasurer = ruler });
        var oneLine = Ui.Heading(name).Size(400, 40);
        var wrapped = Ui.Heading(name).Size(400, 80);
        wrapped.Wrap = true;
        var sign = Ui.Text(name, 128f, bold: true).Size(700, 200);
        (sign.MinFontSize, sign.Wrap) = (60f, true);
        Ui.Screen("Test").Holding(oneLine, wrapped, sign).SceneObject.Spawn();

        world.Step();

        foreach (var label in new[] { oneLine, wrapped, sign })
        {
            var layout = label.Layout;
            Assert.InRange(layout.Size.X, 0f, label.RectTransform.Size.X + 0.1f);
            Assert.InRange(layout.Lines.Length, 1, 3);
            Assert.Equal(length >= 1_000, label.IsClipped);
            var lines = layout.Lines.ToArray();
            Assert.All(lines, line => Assert.True(IsWhole(name, line.Start, line.Length), "A letter is split."));
            var shown = lines.Sum(line => line.Length);
            Assert.True(shown > 0 || length == 0 || letters == "\u0301", "Nothing of the name shows.");
        }
        Assert.InRange(ruler.Measured, 0, MostMeasured);
    }

    private static string Repeated(string letters, int length)
    {
        var text = new StringBuilder(length + letters.Length);
        while (text.Length < length)
            text.Append(letters);
        return text.ToString(0, length);
    }

    /// <summary>No letter is split, and no accent or joined part of an emoji is left without what it belongs to.</summary>
    private static bool IsWhole(string text, int start, int length)
    {
        var near = text[..Math.Min(text.Length, start + length + 16)];
        var starts = StringInfo.ParseCombiningCharacters(near).Append(near.Length).ToHashSet();
        return starts.Contains(start) && (starts.Contains(start + length) || start + length == text.Length);
    }

    /// <summary>Gives every character the same width and counts how many it was asked to measure.</summary>
    private sealed class CountingRuler : ITextMeasurer
    {
        public long Measured { get; private set; }

        public float Width(ReadOnlySpan<char> text, bool bold)
        {
            Measured += text.Length;
            return Measured > MostMeasured
                ? throw new InvalidOperationException("The text was measured over and over.")
                : text.Length * 0.6f;
        }
    }
}
