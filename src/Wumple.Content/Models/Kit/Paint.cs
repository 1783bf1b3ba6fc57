namespace Wumple.Content.Models;

/// <summary>How a shape is coloured. A plain <see cref="Color"/> converts to one.</summary>
public sealed class Paint
{
    private readonly Func<Vector3, Color> _colorAt;

    private Paint(Func<Vector3, Color> colorAt) => _colorAt = colorAt;

    public static implicit operator Paint(Color color) => new(_ => color);

    /// <summary>Blends from the shape's foot to its top, before the shape is turned.</summary>
    public static Paint Gradient(Color bottom, Color top) => new(share => Color.Lerp(bottom, top, share.Y));

    /// <summary>Darker underneath and lighter on top, which gives foliage, stone and straw their depth.</summary>
    public static Paint Shaded(Color color, float depth = 0.16f) =>
        Gradient(color.Darker(depth), color.Lighter(depth / 2f));

    /// <summary>Asks for the colour at each place in the shape's box, given from 0 to 1 along each axis.</summary>
    public static Paint Pattern(Func<Vector3, Color> colorAt) => new(colorAt);

    internal Color At(Vector3 share) => _colorAt(share);
}
