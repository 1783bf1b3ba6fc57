namespace Wumple.Engine.UI;

/// <summary>Knows the widths of the typeface that the driver draws with. Worlds on several threads may share one.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of one line at a font size of 1.</summary>
    float Width(ReadOnlySpan<char> text, bool bold);

    /// <summary>Whether the letter can be drawn as itself, and not as a box for want of a typeface that holds it.</summary>
    bool CanDraw(System.Text.Rune letter) => true;
}
