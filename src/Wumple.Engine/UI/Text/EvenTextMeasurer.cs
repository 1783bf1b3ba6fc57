namespace Wumple.Engine.UI;

/// <summary>Gives every character the same, typical width, for worlds that have no typeface.</summary>
public sealed class EvenTextMeasurer : ITextMeasurer
{
    private const float Regular = 0.5f;
    private const float Bold = 0.55f;

    public float Width(ReadOnlySpan<char> text, bool bold) => text.Length * (bold ? Bold : Regular);
}
