namespace Wumple.Engine.UI;

/// <summary>
/// A rectangle tied to its parent's by anchors. Anchors and pivot are shares of a rectangle, from its bottom left.
/// Under a canvas on the screen, <see cref="Transform.Position"/> is in pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the pivot lies from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY;
        set => Offset = value.WithZ(Offset.Z);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size);
        }
    }

    public float Length(Axis axis) => Size[(int)axis];

    public void SetLength(Axis axis, float length) =>
        SizeDelta = SizeDelta.WithElement((int)axis, length - AnchorSpan[(int)axis]);

    protected override Vector3 Origin =>
        Parent is RectTransform { Rect: var parent }
            ? (parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot)).WithZ(0f)
            : Vector3.Zero;

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is RectTransform parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Invalidate();
    }
}
