namespace Wumple.Engine.UI;

public static class Alignments
{
    /// <summary>The place as shares of a rectangle from its bottom left, as anchors and pivots count.</summary>
    public static Vector2 ToShares(this Alignment alignment) =>
        new((int)alignment % 3 * 0.5f, 1f - (int)alignment / 3 * 0.5f);
}
