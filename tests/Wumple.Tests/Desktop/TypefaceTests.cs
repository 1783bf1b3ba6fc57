/*
 * Checks text drawing through the shared Inter typeface: which characters have a glyph, in what
 * order shaped glyphs come out, and how wide text is. Coverage is asked of CanDraw character by
 * character, while order and missing glyphs are read from Shape, which Glyphs runs with a Recorder
 * as its sink. Widths are compared with each other and not with fixed numbers, so the tests do not
 * depend on the font's exact measures.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Wumple.Desktop.Painting;
using Wumple.Game.Core;

namespace Wumple.Tests.Desktop;

public sealed class TypefaceTests
{
    private static readonly Typeface Type = Typeface.Inter;

    /// <summary>The scripts whose typefaces come with the game, so that they draw on any system.</summary>
    [Theory]
    [InlineData("Éloïse Ñandú Łódź Ærø")]
    [InlineData("开心农场")]
    [InlineData("ひよこ カタカナ")]
    [InlineData("행복한 농장")]
    [InlineData("مزرعة سعيدة")]
    [InlineData("חווה שמחה")]
    [InlineData("Ферма Ωμέγα")]
    [InlineData("e\u0301 \u200D \uFE0F \u200B")]
    public void Every_letter_of_the_shipped_scripts_draws(string name)
    {
        Assert.All(name.EnumerateRunes(), letter => Assert.True(Type.CanDraw(letter), $"{letter.Value:X}"));
        // CanDraw only answers for single characters, so both weights are shaped as well. Glyph 0
        // is the font's mark for a missing character and must not turn up in the result.
        foreach (var bold in new[] { false, true })
            Assert.DoesNotContain(0u, Glyphs(name, bold).Select(glyph => glyph.Glyph));
    }

    [Fact]
    public void Arabic_joins_and_right_to_left_reads_from_the_right_among_left_to_right()
    {
        // One letter written three times needs three shapes, for the start, middle and end of a
        // word. Unjoined letters would give one distinct glyph and exactly three times the single
        // width.
        var joined = Glyphs("ببب", bold: false);
        Assert.Equal(3, joined.Select(glyph => glyph.Glyph).Distinct().Count());
        Assert.True(Type.Width("ببب", false) < 3 * Type.Width("ب", false));

        // Seen from the left: the Latin word, then the Hebrew word from its last letter to its first.
        Assert.Equal([0, 1, 2, 3, 5, 4], Glyphs("abc אב", bold: false).Select(glyph => glyph.Cluster));
        // A Hebrew line starts at the right, with its number read from the left.
        Assert.Equal([3, 4, 2, 1, 0], Glyphs("אב 12", bold: true).Select(glyph => glyph.Cluster));
    }

    [Theory]
    [InlineData("ab", "a\u200Db")]
    [InlineData("ab", "ab\u200B")]
    [InlineData("ab", "a\u2060b\uFE0F")]
    public void Joiners_and_invisible_marks_take_no_room(string plain, string marked) =>
        Assert.Equal(Type.Width(plain, false), Type.Width(marked, false), 3);

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("ar-EG")]
    [InlineData("fa-IR")]
    [InlineData("he-IL")]
    [InlineData("hi-IN")]
    [InlineData("zh-CN")]
    [InlineData("de-CH")]
    [InlineData("fr-FR")]
    [InlineData("ps-AF")]
    public void Numbers_draw_in_every_locale(string locale)
    {
        var before = CultureInfo.CurrentCulture;
        // The interpolated texts below take their decimal separator and minus sign from the
        // current culture, so it has to be set before they are built.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        try
        {
            string[] texts =
            [
                GameController.FormatNumber(10_000),
                GameController.FormatNumber(-999_999),
                GameController.FormatNumber(1_234_567),
                GameController.FormatNumberNoCash(1_236_000),
                $"{12.5f}",
                $"{-3}",
            ];
            foreach (var text in texts)
                Assert.All(text.EnumerateRunes(), letter => Assert.True(Type.CanDraw(letter), $"{text}: {letter}"));
        }
        finally
        {
            // Restored even when an assertion throws, or later tests on this thread would format
            // by this locale.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>Colour emoji come from the system, which may have none: then the field refuses them instead.</summary>
    [Fact]
    public void An_emoji_with_its_joined_parts_is_one_glyph_where_the_system_has_emoji()
    {
        var farmer = "\U0001F469\u200D\U0001F33E";
        if (!Type.CanDraw(new Rune(0x1F469)))
            return;
        Assert.Single(Glyphs(farmer, bold: false));
        // What is left after taking away both words is the space alone, so changing from the emoji
        // to Latin letters must add no width.
        var space = Type.Width("🐔 Pip", false) - Type.Width("🐔", false) - Type.Width("Pip", false);
        Assert.Equal(Type.Width(" ", false), space, 3);
    }

    private static List<(uint Glyph, uint Cluster)> Glyphs(string text, bool bold)
    {
        // The struct only wraps the list, so whatever Add appends is still reachable here after
        // shaping, in the order in which it was handed over.
        var sink = new Recorder([]);
        Type.Shape(text, bold, ref sink);
        return sink.Glyphs;
    }

    private readonly struct Recorder(List<(uint Glyph, uint Cluster)> glyphs) : IGlyphSink
    {
        public List<(uint Glyph, uint Cluster)> Glyphs => glyphs;

        public void Add(
            Wumple.Desktop.Painting.Face face,
            ReadOnlySpan<GlyphInfo> infos,
            ReadOnlySpan<GlyphPosition> positions
        )
        {
            // After shaping, HarfBuzz keeps the glyph index in Codepoint, not a character. Cluster
            // leads back to the position in the text that the glyph came from.
            foreach (var info in infos)
                glyphs.Add((info.Codepoint, info.Cluster));
        }
    }
}
