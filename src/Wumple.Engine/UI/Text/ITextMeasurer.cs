namespace Wumple.Engine.UI;

/// <summary>Knows the widths of the typeface that the driver draws with. Worlds on several threads may share one.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of one line at a font size of 1.</summary>
    float Width(ReadOnlySpan<char> text, bool bold);
}
