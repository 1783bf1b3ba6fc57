namespace Wumple.Engine.UI;

/// <summary>Scales the canvas on its object with the screen, so that one layout serves every window size.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1600f, 900f);

    /// <summary>
    /// 0 keeps the canvas as wide as the reference, 1 as high, and values between blend the two. With none, the canvas
    /// is never smaller than the reference either way.
    /// </summary>
    public float? MatchWidthOrHeight { get; set; }

    internal float ScaleFor(Vector2 screenSize)
    {
        var ratio = screenSize / ReferenceResolution;
        return MatchWidthOrHeight is { } match
            ? MathF.Pow(ratio.X, 1f - match) * MathF.Pow(ratio.Y, match)
            : MathF.Min(ratio.X, ratio.Y);
    }
}
