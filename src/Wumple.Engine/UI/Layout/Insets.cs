namespace Wumple.Engine.UI;

/// <summary>Room kept free inside each edge of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0f, float Top = 0f, float Right = 0f, float Bottom = 0f)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float x, float y) => new(x, y, x, y);
}
