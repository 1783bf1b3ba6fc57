namespace Wumple.Engine.UI;

/// <summary>A stretch of a laid-out text that is drawn as one line.</summary>
/// <param name="Width">In canvas units, with the ellipsis if it has one.</param>
/// <param name="IsCut">More text follows than there is room for, so an ellipsis ends the line.</param>
public readonly record struct TextLine(int Start, int Length, float Width, bool IsCut = false);
