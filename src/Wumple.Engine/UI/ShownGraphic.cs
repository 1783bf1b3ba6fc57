namespace Wumple.Engine.UI;

/// <summary>A graphic as it appears on the screen.</summary>
/// <param name="Bounds">The box around all of it, in pixels.</param>
/// <param name="Clip">What the screen's edges and the masks above it leave open, in pixels.</param>
/// <param name="Opacity">Of the groups above it; its own colour is not included.</param>
public readonly record struct ShownGraphic(
    Graphic Graphic,
    ScreenMapping Mapping,
    Rect Bounds,
    Rect Clip,
    float Opacity,
    bool BlocksPointer
)
{
    public Rect VisibleRect => Bounds.Within(Clip);

    public bool IsHitAt(Vector2 point) =>
        BlocksPointer
        && Clip.Contains(point)
        && Bounds.Contains(point)
        && Graphic.RectTransform.Rect.Contains(Mapping.ToLocal(point));
}
