using SkiaSharp;
using Wumple.Engine.UI;

namespace Wumple.Desktop.Painting;

/// <summary>The engine counts y upwards and Skia downwards, on the screen and inside each rectangle.</summary>
internal static class SkiaConversions
{
    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <param name="top">The height that becomes 0.</param>
    public static SKRect ToSkia(this Rect rect, float top = 0f) =>
        new(rect.Min.X, top - rect.Max.Y, rect.Max.X, top - rect.Min.Y);

    public static SKMatrix ToSkia(this ScreenMapping mapping, float screenHeight)
    {
        var (x, y, origin) = (Flip(mapping.X), Flip(-mapping.Y), Flip(mapping.Origin));
        return new(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, x.Z, y.Z, origin.Z);

        Vector3 Flip(Vector3 point) => (point with { Y = screenHeight * point.Z - point.Y }) / mapping.Origin.Z;
    }
}
