/*
 * Checks where the layout puts things and how text is fitted, with the expected numbers worked out
 * by hand. Positions are measured from the lower left corner of the screen, with y growing
 * upwards. Most tests build a small tree, let a TestScreen lay it out and compare rectangles
 * through AssertAt; the last one watches memory instead.
 */
using Wumple.Content.Screens;
using Wumple.Engine.UI;
using Wumple.Workbench;

namespace Wumple.Tests.Engine.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1600 and height / 900. For 1024 by 600 these are 0.64
    /// and 0.667, so the width decides; for 5040 by 2160 they are 3.15 and 2.4, so the height does.
    /// </summary>
    [Theory]
    [InlineData(1024, 600, 0.64f)]
    [InlineData(1200, 900, 0.75f)]
    [InlineData(5040, 2160, 2.4f)]
    public void The_canvas_scales_to_stay_whole_and_corners_follow_the_window(float width, float height, float scale)
    {
        var card = Ui.Card().Size(100, 50).At(Alignment.TopRight, 20, 10);
        using var screen = new TestScreen(card);

        screen.World.ScreenSize = new(width, height);
        screen.Step();

        AssertAt(screen.RectOf(card), width - 120 * scale, height - 60 * scale, 100 * scale, 50 * scale);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_skips_what_is_hidden_or_laid_over_it()
    {
        var row = Ui.Box().Size(500, 100).At(Alignment.BottomLeft).AsRow(gap: 10, padding: 20);
        row.Holding(Ui.Card().Size(140, 20), Ui.Card().Size(99, 99).Hidden()).Over(Ui.Badge());
        row.Holding(Ui.Card().Height(40).Flex().Keep(out var narrow), Ui.Card().Height(60).Flex(2).Keep(out var wide));
        using var screen = new TestScreen(row);

        // Padding leaves 460 of the 500, and the fixed card and two gaps take 160 of that. The
        // spare 300 is shared 1 to 2, giving 100 and 200. The first share starts at 20 + 140 + 10
        // = 170. The hidden card and the badge take neither room nor a gap.
        AssertAt(screen.RectOf(narrow), 170, 30, 100, 40);
        AssertAt(screen.RectOf(wide), 280, 20, 200, 60);
    }

    [Fact]
    public void A_card_grows_around_wrapped_text_and_a_grid_within_the_frame_of_the_change()
    {
        var text = Ui.Text("", size: 20);
        var grid = Ui.Grid(60, 30, gap: 10).Holding(Enumerable.Range(0, 4).Select(_ => Ui.Tile()));
        var card = Ui.Card().Width(220).At(Alignment.BottomLeft).AsColumn(gap: 0, padding: 10).Holding(text, grid);
        using var screen = new TestScreen(card);

        text.Text = "Sell the eggs to make room";
        screen.Step();

        // Inside the padding 200 is left, just enough for three tiles of 60 with two gaps of 10.
        // Four tiles make two rows, 30 + 10 + 30 = 70, below two lines of text.
        AssertAt(screen.RectOf(card), 0, 0, 220, 20 + 2 * 20 * TextLayout.LineHeight + 70);
        Assert.False(text.IsClipped);
    }

    /// <summary>
    /// A character is half as wide as the font size, so seven of them fit a width of 105 at size
    /// 30. A word is split only when it is too long at the smallest size, 20.
    /// </summary>
    [Theory]
    [InlineData("one two", true, 200, 40, 40, "one two")]
    [InlineData("one two three", true, 200, 100, 40, "one two|three")]
    [InlineData("a\n\nb", true, 200, 200, 40, "a||b")]
    [InlineData("one two", false, 105, 100, 30, "one two")]
    [InlineData("unbroken", true, 100, 100, 25, "unbroken")]
    [InlineData("unbrokenword", true, 100, 100, 20, "unbrokenwo|rd")]
    [InlineData("one two three four", true, 100, 20, 20, "one two…")]
    [InlineData("abc", true, 0, 0, 20, "…")]
    public void Text_wraps_then_shrinks_then_is_cut(
        string text,
        bool wrap,
        int width,
        int height,
        int size,
        string lines
    )
    {
        var label = Ui.Text(text, size: 40).Size(width, height);
        (label.Wrap, label.MinFontSize) = (wrap, 20);
        using var screen = new TestScreen(label);

        var shown = label
            .Layout.Lines.ToArray()
            .Select(line => text.Substring(line.Start, line.Length) + (line.IsCut ? "…" : ""));

        Assert.Equal(lines, string.Join('|', shown));
        Assert.Equal(size, label.Layout.FontSize);
        Assert.Equal(lines.EndsWith('…'), label.IsClipped);
    }

    [Fact]
    public void A_busy_screen_allocates_nothing_under_a_moving_mouse()
    {
        using var screen = new TestScreen(KitGallery.Controls().RequireComponent<Canvas>().Fill());
        // The first sweep warms everything up, such as compiled code and buffers that grow once,
        // so that the second shows only what each frame costs.
        Sweep();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Sweep();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Sweep()
        {
            for (var x = 0; x < 1600; x += 16)
            {
                screen.Input.MoveMouse(new(x, 500));
                screen.Step();
            }
        }
    }

    private static void AssertAt(Rect? actual, float x, float y, float width, float height)
    {
        var rect = Assert.NotNull(actual);
        // Position and size are compared as one distance, with a little slack for rounding in the
        // scaled cases. A null rectangle, meaning nothing is shown, fails before this.
        var error = Vector4.Distance(new(rect.Min, rect.Width, rect.Height), new(x, y, width, height));
        Assert.True(error < 0.01f, $"It lies at {rect.Min} with size {rect.Size}.");
    }
}
