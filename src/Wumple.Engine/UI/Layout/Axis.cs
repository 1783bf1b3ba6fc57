namespace Wumple.Engine.UI;

/// <summary>The value is the index into a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
