namespace Wumple.Desktop.Rendering;

public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>The whole pixels of a size, and at least one.</summary>
    public static PixelSize Of(Vector2 size) => new(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));

    /// <summary>So many times smaller, but never empty.</summary>
    public static PixelSize operator /(PixelSize size, int divisor) =>
        new(Math.Max(1, size.Width / divisor), Math.Max(1, size.Height / divisor));

    public Vector2 ToVector2() => new(Width, Height);
}
